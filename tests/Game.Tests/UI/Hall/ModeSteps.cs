using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>What the tests of challenges and of Endless both do.</summary>
static class ModeSteps
{
    /// <summary>From the hero choice, with the first hero and weapon, to the first wave.</summary>
    public static FightManager SetOut(this GameDriver game)
    {
        game.Click<RoleChoiceRef>(view => view.sureButton);
        game.Click<WeaponChoiceRef>(view => view.sureButton);
        game.Click<ADUpgradeWeaponPanelRef>(view => view.cancelButton);
        game.WaitFor(Global.Instance.IsFinghting);
        return game.Fight;
    }

    public static void DismissRewards(this GameDriver game)
    {
        game.View<GetRewardPanelRef>();
        game.Run(1.5f);
        game.Tap(new(Screen.Width / 2, 200));
        game.WaitFor(() => !game.IsOpen<GetRewardPanelRef>());
    }
}
