/*
 * Slides a strip of pages sideways so that one of them fills the view. The button and the end of a
 * drag both lead to JumpIndex, which settles nowIndex, moves the strip and redraws the button and
 * the page markers. StartPaging has to run before any of this, since it hooks up the handlers and
 * gives the pages the width that the offsets count on.
 */
namespace Ironvale.Game;

// Turning between the offers and the items, by the button or by a swipe.
public sealed partial class FightStorePanelLogic
{
    const int OffersPage = 0;
    const int ItemsPage = 1;
    const float TurnSeconds = 0.1f;
    const float LeastSwipe = 0.15f * Screen.Width;

    public int nowIndex;

    /// <summary>Where the pages stood when the drag began.</summary>
    float startPos;

    RectNode Pages => viewRef.scrollRect.Content;
    float PageWidth => ((RectNode)viewRef.scrollRect.Node).Rect.Width;

    public void JumpIndex(int index, bool isAnim)
    {
        nowIndex = Maths.Clamp(index, 0, viewRef.autoSizeList.Count - 1);
        Pages.KillTweens();
        viewRef.scrollRect.StopMovement();
        // Page 1 of a strip with pages 800 wide lies at X = -800.
        var target = Pages.AnchoredPosition with { X = -nowIndex * PageWidth };
        if (isAnim)
            Pages.TweenAnchoredPosition(target, TurnSeconds);
        else
            Pages.AnchoredPosition = target;
        UpPropButton();
        foreach (var (page, marker) in viewRef.pointList.Index())
            marker.SetActive(page == nowIndex);
    }

    public void JumpItem() => JumpIndex(nowIndex == OffersPage ? ItemsPage : OffersPage, isAnim: true);

    void StartPaging()
    {
        viewRef.itemButton.AddOnClickListener(JumpItem);
        (viewRef.scrollRect.onBeginDrag, viewRef.scrollRect.onEndDrag) = (DropBegin, DropEnd);
        foreach (var page in viewRef.autoSizeList)
            ToolControler.SetUIW(page, PageWidth);
        viewRef.itemScrollRect.Init(viewRef.scrollRect, CustomScrollRect.SlidingType.SlideLock);
    }

    void DropBegin(PointerEvent pointer) => startPos = Pages.AnchoredPosition.X;

    void DropEnd(PointerEvent pointer)
    {
        float leftwards = startPos - Pages.AnchoredPosition.X;
        // A strip dragged left gives a positive distance and so the next page. A drag shorter than
        // LeastSwipe adds 0, which slides the current page back into place, and JumpIndex clamps a
        // swipe past either end.
        JumpIndex(nowIndex + (MathF.Abs(leftwards) < LeastSwipe ? 0 : MathF.Sign(leftwards)), isAnim: true);
    }

    /// <summary>The button names the page that it leads to.</summary>
    void UpPropButton()
    {
        viewRef.itemIcon.UpIcon(nowIndex == OffersPage ? ItemsPage : OffersPage);
        viewRef.itemText.Value = LocalizedTextManager.GetText(nowIndex == OffersPage ? "道具" : "商店");
        UpItemNuber();
    }

    /// <summary>
    /// The count is shown only while the button leads to the items.
    /// </summary>
    void UpItemNuber() => viewRef.itemNumT.Value = nowIndex == OffersPage ? $"x{itemNumber}" : "";
}
