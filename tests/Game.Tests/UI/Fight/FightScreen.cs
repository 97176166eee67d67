namespace Ironvale.Game.Tests;

/// <summary>Looks at, and clicks on, the panels of a staged fight.</summary>
static class FightScreen
{
    extension(FightFixture arena)
    {
        public DemoFightPanelRef Hud => arena.Fight.UIManager.FightPanel;

        /// <summary>Waits for a panel to be there and to have finished opening.</summary>
        public TView Panel<TView>(UIType panel)
            where TView : UIBehaviour
        {
            arena.WaitFor(() => FightFixture.IsOpen(panel));
            arena.Run(0.5f);
            return UIManager.GetActiveUI<TView>(panel);
        }

        public void Press(UIButton button)
        {
            arena.Host.Click(button.RectNode.ScreenCenter());
            arena.Step(2);
        }
    }

    public static int ShownChildren(this Node parent) => parent.Children.Count(child => child.ActiveSelf);
}
