namespace Ironvale.Playtest;

/// <summary>One fight for the bot.</summary>
/// <param name="Outfit">The chapter whose <see cref="Playtest.Outfit"/> the hero wears.</param>
sealed record Trial(LevelMode Mode, int LevelId, int RoleId, int WeaponId, int Seed, int Outfit = 1)
{
    /// <summary>A weapon is tried out in this wave, so many at a time.</summary>
    public const int TryOutWave = 6,
        TryOutCopies = 2;

    /// <summary>Whoever gets this far in Endless has long held its highest rank.</summary>
    const int LastEndlessWave = 40;

    public bool StandsStill { get; init; }

    /// <summary>Only one wave, with nothing but the weapon, by a hero who cannot be hurt.</summary>
    public bool IsTryOut { get; init; }

    /// <summary>Not one fight, but all that a new player does in an hour, from a fresh save.</summary>
    public bool IsFirstHour { get; init; }

    public Outcome Play()
    {
        try
        {
            if (IsFirstHour)
                return PlayFirstHour();
            using var game = new GameDriver(new() { Seed = Seed, Prepare = Playtest.Outfit.For(Outfit).Wear });
            var bot = new FightBot(game) { StandsStill = StandsStill };
            var fight = game.StartFight(Mode, LevelId, RoleId, WeaponId);
            if (IsTryOut)
                return new(this, false, TryOut(bot, fight).Waves);

            var log = bot.Play(until: () => fight.DataManager.WaveNumber >= LastEndlessWave);
            fight.EndGame();
            bot.LeaveSettlement();
            return new(this, log.IsWon, log.Waves);
        }
        catch (PlaytestException failure)
        {
            return new(this, false, [], failure.Message);
        }
    }

    Outcome PlayFirstHour()
    {
        using var game = new GameDriver(new() { Save = PreparedSave.Fresh, Seed = Seed });
        var player = new NewPlayer(game);
        float end = Clock.UnscaledTime + 3600;
        var (leftFight, longestOut) = (Clock.UnscaledTime, 0f);
        player.PlayUntil(() =>
        {
            if (game.Fight != null)
                leftFight = Clock.UnscaledTime;
            longestOut = Math.Max(longestOut, Clock.UnscaledTime - leftFight);
            return
                player.Guide.IsAsking && game.Texts.FirstOrDefault(text => text.StartsWith("Not enough")) is { } refusal
                ? throw new PlaytestException($"The guide asks for too much: {refusal}")
                : Clock.UnscaledTime > end;
        });
        int won = ChapterHandle.GetShowMainLevel().Count(level => ChapterHandle.IsCompleteChapter(Mode, level.id));
        return new(this, false, []) { ChaptersWon = won, LongestOutOfFight = longestOut };
    }

    FightLog TryOut(FightBot bot, FightManager fight)
    {
        for (int copy = 1; copy < TryOutCopies; copy++)
            fight.Hero.ProxyWeapon.AddWeapon(WeaponId, isFightingBuy: false).Forget();
        fight.StartWave(TryOutWave - 1);
        fight.Hero.IsNoInjury = true;
        return bot.Play(until: () => !fight.IsWaveRunning);
    }
}

/// <param name="Error">Null when the fight was settled and nothing went wrong.</param>
sealed record Outcome(Trial Trial, bool IsWon, List<WaveLog> Waves, string Error = null)
{
    public int ChaptersWon { get; init; }

    /// <summary>The longest time spent between two fights, in seconds.</summary>
    public float LongestOutOfFight { get; init; }
}
