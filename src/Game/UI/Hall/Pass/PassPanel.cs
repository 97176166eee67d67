using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The battle pass: the player's level on it, and the rewards of every level.</summary>
public sealed class PassPanelRef : UIBaseRef<PassPanelLogic>
{
    public Text levelTitle;
    public Text levelT;
    public Slider expSlider;
    public Text expT;
    public Text freeDesc;

    /// <summary>Takes the place of the buy button once the pass is bought.</summary>
    public Node vipOwnedShow;
    public Text vipOwnedShowDesc;
    public UIButton vipBuyButton;
    public PriceTextRef priceT;

    /// <summary>Full while the list is in its upper half, and empty in its lower.</summary>
    public Slider bgSlider;
    public InfiniteScrollRectUIRef infiniteScrollRectUI;
}

public sealed class PassPanelLogic : UIBaseLogic<PassPanelRef>
{
    const float ExperiencePerSecond = 100;

    /// <summary>The level that the bar shows, which lags while the bar catches up.</summary>
    public int nowLevel;
    public BattleLvDefine levelData;

    /// <summary>The experience at which that level began.</summary>
    public int firstUpgrade;

    /// <summary>The pass panel, while it is open.</summary>
    public static PassPanelLogic Current =>
        UIManager.GetActiveUI<PassPanelRef>(UIType.PassPanel) is var view && view != null ? view.logic : null;

    int ExperienceInLevel => BackpackHandle.GetItemCount(ConsumableID.BattlePassExp) - firstUpgrade;

    /// <summary>The experience at which a level begins.</summary>
    public static int StartOf(int level) => level > 1 ? Tables.GetBattleLvByid(level - 1).upgrade : 0;

    public override void Start()
    {
        base.Start();
        viewRef.vipBuyButton.AddOnClickListener(OnBuyPassClick);
        viewRef.infiniteScrollRectUI.OnValueChange += OnValueChange;
    }

    /// <param name="jumpNum">-1 scrolls to the last of the levels that have nothing left to claim.</param>
    public void SetData(int jumpNum)
    {
        SetPassExp();
        PassItemRef.ReCount();
        // The list keeps the calls that follow until it is laid out.
        viewRef.infiniteScrollRectUI.Init(Tables.BattleLv.Count, PassItemRef.TemplateName).Forget();
        UpPass(true, jumpNum);
    }

    /// <summary>Shows the real level and experience at once.</summary>
    public void SetPassExp()
    {
        viewRef.levelTitle.Value = Translation("人物等级");
        viewRef.freeDesc.Value = Translation("特工");
        ShowLevel(PassHandle.GetPassLevel());
        ShowExperience(ExperienceInLevel);
    }

    /// <summary>Lets the bar catch up with the experience, level by level.</summary>
    public void Update()
    {
        if (levelData == null)
            return;
        var bar = viewRef.expSlider;
        ShowExperience(MathF.Min(ExperienceInLevel, bar.Value + ExperiencePerSecond * Time.deltaTime));
        if (bar.Value < bar.MaxValue || nowLevel >= PassHandle.GetPassLevel())
            return;
        ShowLevel(nowLevel + 1);
        ShowExperience(0);
    }

    public void UpPass(bool isMove, int jumpNum)
    {
        VipBuyButShow();
        viewRef.infiniteScrollRectUI.Refresh();
        if (isMove)
            viewRef.infiniteScrollRectUI.MoveTo(
                jumpNum < 0 ? jumpNum + Tables.BattleLv.TakeWhile(IsFullyTaken).Count() : jumpNum
            );
    }

    public void VipBuyButShow()
    {
        bool isBought = PassHandle.GetPassBuy();
        if (isBought)
            viewRef.vipOwnedShowDesc.Value = Translation("精英特工");
        else if (FindOffer() is { } offer)
            viewRef.priceT.logic.SetData(offer.Cost[0]);
        viewRef.vipOwnedShow.SetActive(isBought);
        viewRef.vipBuyButton.Node.SetActive(!isBought);
    }

    public void OnBuyPassClick()
    {
        if (FindOffer() is { } offer)
            Global.Instance.ShopBuyItem(offer, offer.Cost[0], Unlock);
    }

    public void OnValueChange(Vector2 position) => viewRef.bgSlider.Value = position.Y > 0.5f ? 1 : 0;

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        viewRef.infiniteScrollRectUI.OnValueChange -= OnValueChange;
        MainPanelLogic.UpPassIfOpen();
        base.OnDispose();
    }

    static ShopDefine FindOffer()
    {
        if (Tables.GetShopByid(Consts.PassPrice) is { Cost: [_, ..] } offer)
            return offer;
        Log.Error("常量表或者商城的通行证配置错误！");
        return null;
    }

    // The store may answer after the panel has closed, or has been opened anew.
    static void Unlock()
    {
        PassHandle.SetPassBuy(true);
        RedDotHandle.UpdateAllNode();
        if (Current != null)
            Current.UpPass(true, -1);
    }

    static bool IsFullyTaken(BattleLvDefine row) =>
        row.id <= PassHandle.GetPassLevel()
        && PassHandle.CheckPickUp(row.id, isVip: false)
        && (!PassHandle.GetPassBuy() || PassHandle.CheckPickUp(row.id, isVip: true));

    void ShowLevel(int level)
    {
        (nowLevel, levelData, firstUpgrade) = (level, Tables.GetBattleLvByid(level), StartOf(level));
        viewRef.levelT.Value = $"{level}";
        viewRef.expSlider.MaxValue = levelData.upgrade - firstUpgrade;
    }

    void ShowExperience(float value)
    {
        var bar = viewRef.expSlider;
        bar.Value = value;
        viewRef.expT.Value = $"{Numbers.Fixed(bar.Value)}/{Numbers.Text(bar.MaxValue)}";
    }
}

[KernelIEnumerator]
sealed class PassPanelLogicStart() : StartSystem<PassPanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class PassPanelLogicUpdate() : UpdateSystem<PassPanelLogic>(x => x.Update());
