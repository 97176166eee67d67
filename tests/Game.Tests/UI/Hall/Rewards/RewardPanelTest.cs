using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The hall of a player who has won two chapters and claimed nothing yet.</summary>
public abstract class RewardPanelTest : IDisposable
{
    protected readonly GameDriver game = new();

    protected static Config Tables => ConfigHandle.Config;

    protected static ConstsDefine Consts => Tables.GetConsts();

    public void Dispose() => game.Dispose();

    protected static int Owned(ConsumableID item) => BackpackHandle.GetItemCount(item);

    protected static int Owned(BPItem item) => BackpackHandle.GetItemCountByType(item);

    protected TView Open<TView>(Func<MainPanelRef, EngineObject> button)
        where TView : UIBehaviour
    {
        game.Click(button);
        game.Settle();
        return game.View<TView>();
    }

    protected void Close(UIBaseRef view)
    {
        game.Click(view.returnButton);
        game.Settle();
    }

    protected void DoubleClick(NodeComponent button)
    {
        game.Click(button);
        game.Tap(button.RectNode.ScreenCenter());
    }

    /// <summary>Closes the pop-up of rewards, and gives what it showed.</summary>
    protected List<BPItem> TakeRewards()
    {
        var popUp = game.View<GetRewardPanelRef>();
        var shown = popUp.logic.list;
        game.WaitFor(() => popUp.button.Node.ActiveSelf);
        game.Tap(new(20, 400));
        game.Settle();
        Assert.False(game.IsOpen<GetRewardPanelRef>());
        return shown;
    }

    /// <summary>Checks that an action changes the player's items by just these amounts.</summary>
    protected static void AssertGains(IEnumerable<BPItem> gains, Action action)
    {
        var expected = BackpackHandle.MergeItem([.. gains.Where(gain => gain.type == BackPackType.Item)]);
        Assert.NotEmpty(expected);
        var totals = expected.ConvertAll(gain => Owned(gain) + gain.num);
        action();
        Assert.Equal(totals, expected.ConvertAll(Owned));
    }
}
