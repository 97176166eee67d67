namespace Ironvale.Game;

/// <summary>The few places where a rule of the player's data puts something on screen by itself.</summary>
static class PlayerPanels
{
    public static Action<List<BPItem>> ShowRewards { get; set; } = OpenRewardPanel;

    public static Action<ShopType> ShowGiftPack { get; set; } = OpenGiftPackPanel;

    [OnReset]
    static void ResetStatics()
    {
        ShowRewards = OpenRewardPanel;
        ShowGiftPack = OpenGiftPackPanel;
    }

    static void OpenRewardPanel(List<BPItem> rewards) => ToolControler.ShowRewards(rewards);

    static void OpenGiftPackPanel(ShopType type)
    {
        UIManager.Open<GoldGiftPackRef>(UIType.GoldGiftPack).Completed += view =>
        {
            view.logic.OpenPlane(true);
            view.logic.SetData(type);
        };
        MainPanelLogic.UpButtonIfOpen();
    }
}
