namespace Ironvale.Playtest;

/// <summary>One fight for the bot.</summary>
/// <param name="Outfit">The chapter whose <see cref="Playtest.Outfit"/> the hero wears.</param>
sealed record Trial(LevelMode Mode, int LevelId, int RoleId, int WeaponId, int Seed, int Outfit = 1)
{
    /// <summary>A weapon is tried out in this wave, so many at a time.</summary>
    public const int TryOutWave = 6,
        TryOutCopies = 2;

    /// <summary>Whoever gets this far in Endless has long held its highest rank.</summary>
    const int LastEndlessWave = 50;

    public bool StandsStill { get; init; }

    /// <summary>Only one wave, with nothing but the weapon, by a hero who cannot be hurt.</summary>
    public bool IsTryOut { get; init; }

    public Outcome Play()
    {
        try
        {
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
sealed record Outcome(Trial Trial, bool IsWon, List<WaveLog> Waves, string Error = null);
