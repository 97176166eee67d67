namespace Ironvale.Playtest;

/// <summary>Plays fights as a decent casual player would, through the pointer and the keys. It never revives.</summary>
public sealed partial class FightBot(GameDriver game)
{
    /// <summary>It thinks five times a second, and holds its keys in between.</summary>
    const int FramesForEachLook = 12;
    const float LongestFightSeconds = 2 * 3600;

    readonly Footwork footwork = new();

    /// <summary>Never takes a step, but still shops.</summary>
    public bool StandsStill { get; init; }

    /// <summary>What it has seen of the fight that it plays or played last.</summary>
    public FightLog Log { get; private set; }

    public bool IsAtSettlement => game.Fight != null && game.Fight.IsOver && game.IsOpen<SettlementPlaneRef>();

    FightManager Fight => game.Fight;

    /// <summary>From the choice of hero to the first wave. An id of 0 takes what is offered first.</summary>
    public void EnterFight(int roleId = 0, int weaponId = 0)
    {
        var heroes = game.View<RoleChoiceRef>();
        if (roleId != 0)
            game.Click(heroes.logic.roleObjList[heroes.logic.roleList.FindIndex(role => role.id == roleId)]);
        game.Click(heroes.sureButton);

        var weapons = game.View<WeaponChoiceRef>();
        if (weaponId != 0)
            game.Click(weapons.logic.weaponObjList[weapons.logic.waeponList.IndexOf(weaponId)]);
        game.Click(weapons.sureButton);
        game.Click<ADUpgradeWeaponPanelRef>(view => view.cancelButton);
        game.WaitFor(() => Global.Instance.IsFinghting(), what: "the first wave");
    }

    /// <summary>Plays until the settlement is up, or until something comes true between two of its acts.</summary>
    public FightLog Play(Func<bool> until = null)
    {
        float deadline = Clock.UnscaledTime + LongestFightSeconds;
        while (!IsAtSettlement && until?.Invoke() != true)
        {
            if (Clock.UnscaledTime > deadline)
                throw new PlaytestException($"The fight is stuck in wave {Log?.Waves.Count}.");
            Act();
        }
        game.Steer(Vector2.Zero);
        return Log;
    }

    /// <summary>Does one thing: a fifth of a second of a wave, or one choice in a panel, or else waits a moment.</summary>
    public void Act()
    {
        if (Fight == null || Fight.Hero == null)
        {
            game.Step(FramesForEachLook);
            return;
        }
        if (Log?.Fight != Fight)
            Log = new(Fight);

        bool isFighting = Fight.DataManager.IsFighting;
        game.Steer(isFighting && !StandsStill ? footwork.Choose(Fight) : Vector2.Zero);
        if (!isFighting && AnswerPanel())
            return;
        for (int frame = 0; frame < FramesForEachLook; frame++)
        {
            Log.Watch();
            game.Step();
        }
    }

    /// <summary>Takes the settlement's rewards, and waits until the hall is back.</summary>
    public void LeaveSettlement()
    {
        var settlement = game.View<SettlementPlaneRef>();
        if (settlement.quitButton.Node.ActiveSelf)
            game.Click(settlement.quitButton);
        else
        {
            game.Click(settlement.sureButton);
            game.View<GetRewardPanelRef>();
            game.WaitFor(
                () =>
                {
                    game.Settle();
                    if (!game.IsOpen<GetRewardPanelRef>())
                        return true;
                    game.TapAnew(new(Screen.Width / 2f, Screen.SafeArea.Min.Y + 40));
                    return false;
                },
                seconds: 0.2f,
                what: "the rewards to close"
            );
        }
        game.WaitFor(() => Fight == null, what: "the fight to be left");
        game.Settle();
    }
}
