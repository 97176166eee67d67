namespace Ironvale.Playtest;

/// <summary>Follows the guide and, whenever that is silent, fights the newest chapter.</summary>
public sealed class NewPlayer(GameDriver game)
{
    /// <summary>Enough for several chapters.</summary>
    const float LongestSeconds = 4 * 3600;

    public GuideFollower Guide { get; } = new(game);
    public FightBot Bot { get; } = new(game);

    /// <summary>Runs before each of the bot's acts in a wave, and may cut the wave short.</summary>
    public Action<FightManager> InWave { get; init; }

    /// <summary>Plays until something comes true between two acts.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        float deadline = Clock.UnscaledTime + LongestSeconds;
        while (!isDone())
        {
            if (Clock.UnscaledTime > deadline)
                throw new PlaytestException("The new player gets no further.");
            Act();
        }
        game.Steer(Vector2.Zero);
    }

    /// <summary>Does one thing: a click, a moment of a wave, or the way into or out of a fight.</summary>
    public void Act()
    {
        if (Guide.IsGuiding)
            Guide.Act();
        else if (game.IsBusy)
            game.Step();
        else if (Bot.IsAtSettlement)
            Bot.LeaveSettlement();
        else if (game.Fight != null)
            Fight();
        else
            HeadForTheNextFight();
    }

    void Fight()
    {
        if (game.Fight.IsWaveRunning)
            InWave?.Invoke(game.Fight);
        // The attributes that the guide opens are left for the player to close.
        if (game.IsOpen<FightAttributesPanelRef>())
            game.TapAnew(GuideFollower.BlankSpot);
        Bot.Act();
    }

    void HeadForTheNextFight()
    {
        game.Settle();
        if (Guide.IsGuiding || game.Fight != null)
            return;
        if (game.IsOpen<GetRewardPanelRef>() || game.IsOpen<SignInPanelRef>())
            game.TapAnew(GuideFollower.BlankSpot);
        else if (game.All<UIBaseRef>().LastOrDefault(IsInTheWay) is { } panel)
            game.Click(panel.returnButton);
        else if (game.IsOpen<RoleChoiceRef>())
            Bot.EnterFight();
        else if (game.IsOpen<MainPanelRef>())
            game.Click<MainPanelRef>(home => home.fightButton);
        else
            game.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)MainBottomButton.Hall - 1].button);

        static bool IsInTheWay(UIBaseRef panel) => panel is not RoleChoiceRef && panel.returnButton != null;
    }
}
