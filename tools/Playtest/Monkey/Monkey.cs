namespace Ironvale.Playtest;

/// <summary>Does at random whatever a player and a desktop can do to the game. Its seed repeats every act.</summary>
public sealed partial class Monkey
{
    readonly GameDriver game;
    readonly Watchdog watchdog;
    readonly Action<string> note;
    readonly GuideFollower guide;
    readonly Footwork footwork = new();

    /// <summary>Its own, so that what the monkey draws does not change what the game draws.</summary>
    readonly Random dice;

    /// <summary>How often each act is chosen among panels, and how often while a wave runs.</summary>
    readonly (Action Act, float InPanels, float InWave)[] habits;

    /// <param name="note">Is told each act before it is done.</param>
    /// <param name="isEvening">
    /// Plays as one long sitting: it never quits the game, and turns to a page of the hall's bar as often as a player
    /// browses them.
    /// </param>
    public Monkey(GameDriver game, Watchdog watchdog, int seed, Action<string> note, bool isEvening = false)
    {
        (this.game, this.watchdog, this.note, guide, dice) = (game, watchdog, note, new(game), new(seed));
        habits =
        [
            (ClickWidget, 56, 1),
            (DoubleClick, 8, 0.3f),
            (ClickTwoWidgets, 5, 0),
            (PressOn, 12, 0),
            (ClickBlindly, 10, 3),
            (Drag, 5, 5),
            (HoldPointer, 1, 1),
            (TurnWheel, 6, 1),
            (PressKey, 2, 3),
            (Dodge, 0, 60),
            (StandStill, 0, 4),
            (SkipAhead, 0, 12),
            (SlayAll, 0, 4),
            (Fall, 0, 1),
            (Wait, 2, 1),
            (LoseFocus, 0.7f, 0.7f),
            (Minimise, 0.5f, 0.5f),
            (JumpClock, 0.8f, 0.5f),
            isEvening ? (TurnPage, 8, 0) : (Restart, 0.4f, 0.6f),
        ];
    }

    public int Acts { get; private set; }
    public int Restarts { get; private set; }

    public void Act()
    {
        Acts++;
        bool isInWave = Global.Instance.IsFinghting();
        if (game.Fight == null)
            footwork.Forget();
        if (guide.IsAsking && Chance(0.3f))
        {
            note("do as the guide says");
            guide.Act();
        }
        else
            Draw(habits, habit => isInWave ? habit.InWave : habit.InPanels).First().Act();

        // Often too soon for whatever has just begun to load or to move.
        game.Step(Chance(0.3f) ? dice.Next(1, 6) : dice.Next(6, 36));
    }

    void Dodge()
    {
        note("dodge");
        for (int look = 0; look < 5 && Global.Instance.IsFinghting(); look++)
        {
            game.Steer(footwork.Choose(game.Fight));
            game.Step(12);
        }
    }

    void StandStill()
    {
        note("stand still");
        game.Steer(Vector2.Zero);
        for (int left = dice.Next(900); left > 0 && Global.Instance.IsFinghting(); left--)
            game.Step();
    }

    void Wait()
    {
        note("wait");
        game.Run(dice.NextSingle() * 3);
    }

    void LoseFocus()
    {
        note("lose the focus");
        App.SetFocus(false);
        game.Step(dice.Next(90));
        App.SetFocus(true);
    }

    // A minimised game gets no frames, and then one that is as long as its absence.
    void Minimise()
    {
        float seconds = Chance(0.5f) ? dice.Next(1, 60) : dice.Next(60, 100_000);
        note($"minimise for {seconds} s");
        App.SetFocus(false);
        App.SetPaused(true);
        App.SetPaused(false);
        App.SetFocus(true);
        game.Host.Step(frameTime: seconds);
    }

    void JumpClock()
    {
        var span = AnySpan();
        note($"move the clock by {span}");
        game.Host.Time.Advance(span);
    }

    void Restart()
    {
        // Each start begins the prologue anew, so too many of them would keep the monkey from the hall.
        if (watchdog.IsWorried || (!NoviceGHandle.ISPrefaceCompte() && Chance(0.7f)))
            return;
        var (crash, away) = (Chance(0.5f), Chance(0.5f) ? AnySpan() : TimeSpan.Zero);
        note($"{(crash ? "crash" : "quit")}, and start again after {away}");
        Restarts++;
        watchdog.Relaunch(crash, away);
    }

    /// <summary>From a minute to a month, more often forwards than back; or up to the last seconds of the day.</summary>
    TimeSpan AnySpan() =>
        Chance(0.2f)
            ? TimeSpan.FromDays(1) - game.Host.Time.Now.TimeOfDay - TimeSpan.FromSeconds(dice.Next(1, 5))
            : TimeSpan.FromMinutes((int)Math.Pow(45_000, dice.NextDouble()) * (Chance(0.7f) ? 1 : -1));

    bool Chance(float share) => dice.NextSingle() < share;

    /// <summary>Shuffles so that each comes first as often as its weight says.</summary>
    IEnumerable<T> Draw<T>(IEnumerable<T> choices, Func<T, float> weight) =>
        choices.OrderBy(choice => -Math.Log(dice.NextDouble()) / weight(choice));
}
