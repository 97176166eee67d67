using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The hall of a player who owns little, with a store and ads that answer when the test says so.</summary>
public abstract class StoreFixture : IDisposable
{
    protected readonly GameDriver game = new();
    private protected readonly SlowSdk sdk = new();

    protected StoreFixture() => SdkFuc.Instance = sdk;

    protected static int Diamonds => Held(ConsumableID.Diamond);

    public void Dispose() => game.Dispose();

    protected static int Held(ConsumableID item) => BackpackHandle.GetItemCount(item);

    protected static void Give(ConsumableID item, int amount) =>
        BackpackHandle.AddItem(BackPackType.Item, (int)item, amount);

    protected StorePanelRef OpenShop() => OpenTab<StorePanelRef>(MainBottomButton.Shop);

    protected TView OpenTab<TView>(MainBottomButton tab)
        where TView : UIBehaviour
    {
        game.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)tab - 1].button);
        game.Run(0.6f);
        return game.View<TView>();
    }

    /// <summary>Two clicks, too far apart for the button itself to drop the second.</summary>
    protected void ClickTwice(UIButton button)
    {
        game.Click(button);
        game.Click(button);
    }

    /// <summary>Closes the reward pop-up, and gives what it showed.</summary>
    protected List<BPItem> TakeRewards()
    {
        var popUp = game.View<GetRewardPanelRef>();
        var shown = popUp.logic.list;
        game.WaitFor(() => popUp.button.Node.ActiveSelf);
        game.Tap(new(Screen.Width / 2, 400));
        game.WaitFor(() => !game.IsOpen<GetRewardPanelRef>());
        return shown;
    }

    private protected sealed class SlowSdk : SdkEditor
    {
        public Queue<Action<int>> Waiting { get; } = [];

        public void Answer(ECallCode code = ECallCode.Suc) => Waiting.Dequeue()((int)code);

        public override void BuyProduct(VnOrderInfo orderInfo, Action<int, VnPayInfo> action) =>
            Waiting.Enqueue(code => action(code, new()));

        public override void OpenAd(string extInfo, Action<int, string> action, Action showBegin = null) =>
            Waiting.Enqueue(code => action(code, ""));
    }
}
