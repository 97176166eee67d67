using System.Reflection;

namespace Ironvale.Engine;

/// <summary>All that the engine takes from the machine it runs on.</summary>
public sealed record HostSetup
{
    /// <summary>The assemblies above the engine, lowest first: scanned for hooks, and trusted by the template loader.</summary>
    public Assembly[] Assemblies { get; init; } = [];

    /// <summary>The built-in scene to start in; with none the run starts in an empty scene.</summary>
    public string FirstScene { get; init; }

    /// <summary>Where the built bundles are; with none, built-in resources are only what is added by hand.</summary>
    public string ContentFolder { get; init; }

    /// <summary>Where saves and preferences go.</summary>
    public string DataFolder { get; init; }

    /// <summary>Another copy of the game has the data folder: this one writes nothing in it, and only says so.</summary>
    public bool DataFolderInUse { get; init; }

    /// <summary>
    /// Why the data folder's lock could not be taken of what stands in its place. The folder is then treated as in use:
    /// a second copy must never be let in beside this one.
    /// </summary>
    public string DataFolderLockRefused { get; init; }

    /// <summary>Where something that stood in the place of the data folder's lock was moved, for the player to hear.</summary>
    public string DataFolderLockMovedTo { get; init; }

    /// <summary>The wall clock and the time zone. A <see cref="VirtualTime"/> advances with the frames.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = 1;
    public DeviceInfo Device { get; init; } = new();

    /// <summary>With none, sounds advance in silence.</summary>
    public IAudioDevice Audio { get; init; }

    /// <summary>Only a phone has one.</summary>
    public INativeBridge Bridge { get; init; }

    public Action<LogEntry> Log { get; init; }
}

public enum PlatformName
{
    Linux,
    Windows,
    MacOS,
    Android,
    IPhone,
    Web,
}

/// <summary>How a phone is held. The game's own screen stays portrait whichever it is.</summary>
public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The numbers are stored in the player's preferences.</summary>
public enum SystemLanguage
{
    /// <summary>Simplified Chinese as the game names it; a device reports <see cref="ChineseSimplified"/>.</summary>
    Chinese = 6,
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}

/// <summary>The defaults describe a fast machine: the game picks its graphics level from them, once and for good.</summary>
public sealed record DeviceInfo
{
    public PlatformName Platform { get; init; } = PlatformName.Linux;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public ScreenOrientation Orientation { get; init; } = ScreenOrientation.Portrait;
    public int ProcessorMegahertz { get; init; } = 4000;
    public int MemoryMegabytes { get; init; } = 16384;
}
