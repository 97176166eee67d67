using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Draws the shop from the player's records, a section at a time. The cells run their own purchases.</summary>
public sealed partial class StorePanelLogic : UIBaseLogic<StorePanelRef>
{
    long shownTimeLeft;

    /// <summary>The packs in the strip, without the template.</summary>
    int PackCount => viewRef.chapterGiftPackContent.ChildCount - 1;

    /// <summary>Redraws the shop if it is open. A purchase may be answered long after the player has left.</summary>
    public static void IfOpen(Action<StorePanelLogic> redraw)
    {
        var shop = UIManager.GetActiveUI<StorePanelRef>(UIType.StorePanel);
        if (shop != null)
            redraw(shop.logic);
    }

    public override void Start()
    {
        base.Start();
        viewRef.box1ADButton.AddOnClickListener(OnBox1Ad);
        viewRef.box2ADButton.AddOnClickListener(OnBox2Ad);
        viewRef.chapterGiftPackScrollRect.ValueChanged.Clear();
        viewRef.chapterGiftPackScrollRect.ValueChanged.Add(_ => ShowArrows());
        viewRef.chapterGiftJT1.AddOnClickListener(() => TurnPacks(-1));
        viewRef.chapterGiftJT2.AddOnClickListener(() => TurnPacks(1));
    }

    /// <param name="isInit">Scrolls to the top.</param>
    public void SetData(bool isInit)
    {
        UpGiftPack();
        UpDailyPack();
        UpSBox();
        UpBox();
        UpDim();
        UpGold();
        if (isInit)
            UpPro(1);
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.商城, true);
    }

    public void Update()
    {
        long left = StoreHandle.GetTimeLeft();
        if (left <= 0 || left == shownTimeLeft)
            return;
        shownTimeLeft = left;
        viewRef.dayTimeT.Value = $"{Translation("刷新倒计时")}: {left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
    }

    /// <summary>Scrolls the page once it has been laid out: 1 is the top, 0 the bottom.</summary>
    public void UpPro(float value) => ScrollTo(value).Forget();

    public void UpGiftPack()
    {
        var (template, strip) = (viewRef.chapterGiftPackItem, viewRef.chapterGiftPackContent);
        template.DestroyCopiesIn(strip);
        var packs = StoreHandle.GetUnlockBuyChapterGiftPack();
        viewRef.chapterGiftPackTitle.Value = Translation("礼包");
        viewRef.chapterGiftPack.SetActive(packs.Count > 0);
        foreach (var pack in packs)
            template.CopyInto(strip).logic.SetData(pack);
        Layout.Rebuild(strip);
        ShowArrows();
    }

    public void UpDailyPack() =>
        Fill(viewRef.dayItemList, StoreHandle.GetDailyPack(), (cell, offer) => cell.logic.SetData(offer));

    public void UpDim() => FillOffers(viewRef.dimList, ShopType.Dim);

    public void UpGold() => FillOffers(viewRef.goldList, ShopType.Gold);

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        Timer.Cancel(_box1TimerId);
        Timer.Cancel(_box2TimerId);
        base.OnDispose();
    }

    static void FillOffers(List<StorePanelItemRef> cells, ShopType type) =>
        Fill(cells, Tables.Shop.FindAll(row => row.ShopType == type), (cell, row) => cell.logic.SetData(row));

    static void Fill<TCell, TOffer>(List<TCell> cells, List<TOffer> offers, Action<TCell, TOffer> show)
        where TCell : UIItemBaseRef
    {
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.SetActive(index < offers.Count);
            if (index < offers.Count)
                show(cell, offers[index]);
        }
    }

    async Job ScrollTo(float position)
    {
        await AsyncTaskRunner.WaitForEndOfFrame();
        if (isDisposed)
            return;
        viewRef.scrollRect.StopMovement();
        viewRef.scrollRect.VerticalPosition = position;
    }

    void ShowArrows()
    {
        float position = viewRef.chapterGiftPackScrollRect.HorizontalPosition;
        viewRef.chapterGiftJT1.Node.SetActive(PackCount > 1 && position >= 0.01f);
        viewRef.chapterGiftJT2.Node.SetActive(PackCount > 1 && position <= 0.99f);
    }

    void TurnPacks(int step)
    {
        if (PackCount < 2)
            return;
        var strip = viewRef.chapterGiftPackScrollRect;
        float position = TurnedPosition(PackCount, strip.HorizontalPosition, step);
        strip.StopMovement();
        strip.HorizontalPosition = position;
    }

    /// <summary>Where a strip of at least two packs is after a turn of some packs from where it is.</summary>
    /// <remarks>The pack in view is the one whose share of the strip holds the position.</remarks>
    internal static float TurnedPosition(int packs, float position, int step)
    {
        int last = packs - 1;
        int current = Maths.Clamp((int)(position * packs), 0, last);
        return (float)Maths.Clamp(current + step, 0, last) / last;
    }
}

[KernelIEnumerator]
sealed class StorePanelLogicStart() : StartSystem<StorePanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class StorePanelLogicUpdate() : UpdateSystem<StorePanelLogic>(x => x.Update());
