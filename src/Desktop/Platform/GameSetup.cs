using System.IO;
using Ironvale.Framework;
using Ironvale.Game;

namespace Ironvale.Desktop;

/// <summary>How the engine is started to play Ironvale on a desktop.</summary>
public static class GameSetup
{
    public const string FirstScene = "Logo";

    const string ArtBundle = "art";

    /// <summary>The whole game from its first scene, with the content that was built beside the program.</summary>
    /// <exception cref="StartupException">The content was never built.</exception>
    public static HostSetup Create() => Create(Path.Combine(AppContext.BaseDirectory, "Content"));

    // A build that has lost a file is told of in the window, which names the file; one that never was, here.
    internal static HostSetup Create(string contentFolder) =>
        File.Exists(Path.Combine(contentFolder, BuiltIn.BundleName))
        || File.Exists(Path.Combine(contentFolder, AssetsBundleDownloadInfo.FileName))
            ? new HostSetup
            {
                Assemblies = [FrameworkAssembly.Value, GameAssembly.Value],
                FirstScene = FirstScene,
                ContentFolder = contentFolder,
            }
            : throw new StartupException(
                $"Ironvale's content is missing from {contentFolder}: build it again with ./run.sh."
            );

    /// <summary>Read while the logo shows, so that the window has the pictures ready when the hall opens.</summary>
    internal static List<EngineObject> ReadArt() => Bundle.ReadAtlases(Path.Combine(App.ContentFolder, ArtBundle));

    /// <summary>This machine. It keeps the default, fast processor: any desktop runs the game at full rate.</summary>
    internal static DeviceInfo ThisDevice() =>
        new()
        {
            Platform =
                OperatingSystem.IsWindows() ? PlatformName.Windows
                : OperatingSystem.IsMacOS() ? PlatformName.MacOS
                : PlatformName.Linux,
            Language = LanguageOf(Sdl.PreferredLocale()),
        };

    internal static SystemLanguage LanguageOf(string locale) =>
        locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
            ["zh", ..] => SystemLanguage.ChineseSimplified,
            _ => SystemLanguage.English,
        };
}
