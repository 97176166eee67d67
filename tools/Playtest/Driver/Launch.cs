namespace Ironvale.Playtest;

/// <summary>How a <see cref="GameDriver"/> starts the game.</summary>
public sealed record Launch
{
    public PreparedSave Save { get; init; } = PreparedSave.Unlocked;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public int Seed { get; init; } = 7;

    /// <summary>Opens the real window, which screenshots need. Only one can be open at a time.</summary>
    public bool InWindow { get; init; }

    /// <summary>Sits through the logo, as a player must.</summary>
    public bool FromLogo { get; init; }

    /// <summary>A data folder that outlives the driver, in place of a temporary one.</summary>
    public string DataFolder { get; init; }

    /// <summary>Where the start moved something that stood in the place of the folder's lock, as the desktop tells it.</summary>
    public string LockMovedTo { get; init; }

    /// <summary>
    /// Where the virtual clock starts, in this machine's time zone; with none, at noon on a fixed Wednesday. A save that
    /// the real game is to open on the same day, with nothing of a new day to greet, is made on today's clock.
    /// </summary>
    public DateTimeOffset? Now { get; init; }

    /// <summary>Changes the save further, through the handles, before the run that is played.</summary>
    public Action Prepare { get; init; }
}
