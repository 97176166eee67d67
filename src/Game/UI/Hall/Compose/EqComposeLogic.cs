/*
 * Lets the player put a main piece and its materials into slots and merge them. The slots
 * themselves are the state: index 0 is the preview, 1 the main piece, the rest materials, and
 * Main, Inputs and Batch read them afresh on each use. AddComposeEq and RemoveComposeEq change the
 * slots, then Redraw derives the preview, texts, filter and list from them. A successful compose
 * closes this screen and opens the one that shows the result.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>How a listed piece stands to the compose that is being put together.</summary>
public enum ComposeFit
{
    Unfit,
    Chosen,
    Fit,
}

/// <summary>The compose screen. This file: its slots, its list and the compose itself.</summary>
public sealed partial class EqComposeLogic : UIBaseLogic<EqComposeRef>
{
    const int PreviewSlot = 0;
    const int MainSlot = 1;

    /// <summary>The pieces that the list shows.</summary>
    public List<BackPackInfo> tempshowList = [];

    /// <summary>Every piece, in the order for composing.</summary>
    List<BackPackInfo> showList = [];

    BackPackInfo Main => Slot(MainSlot).saveData;

    /// <summary>The slots of the main piece and the materials.</summary>
    IEnumerable<EqComposeButtonItemLogic> Inputs => viewRef.eqComposeList.Skip(MainSlot).Select(slot => slot.logic);

    /// <summary>
    /// The main piece comes first, because Inputs starts at its slot; empty slots are left out.
    /// </summary>
    List<BackPackInfo> Batch => [.. Inputs.Select(slot => slot.saveData).Where(piece => piece != null)];

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.composeButton.AddOnClickListener(ComposeOnClick);
        viewRef.oneComposeButton.AddOnClickListener(OneComposeOnClick);
        viewRef.siftButton.AddOnClickListener(() => TurnSiftAnim(!isOpenSift));
        foreach (var (position, button) in viewRef.siftList)
            button.AddOnClickListener(() => Sift(position));
        // Numbered before the skip, so the index is the slot's place in the whole list and the
        // main piece's button passes 1.
        foreach (var (index, slot) in viewRef.eqComposeList.Index().Skip(MainSlot))
            slot.clickButton.AddOnClickListener(() => RemoveComposeEq(index));
    }

    public void SetData(bool isInit)
    {
        viewRef.titleText.Value = Translation("我的装备");
        viewRef.composeText.Value = Translation("合成");
        viewRef.oneComposeText.Value = Translation("一键合成");
        viewRef.siftTipText.Value = Translation("筛选");
        if (isInit)
        {
            // Order matters here: Listed needs the sorted pieces and empty slots, and HostCell
            // must be attached before Init starts making cells. A call with isInit false keeps the
            // slots and the sorted list.
            showList = PlayerHandle.ComposeSortEQ(BackpackHandle.GetItemsByType(BackPackType.Equipment));
            ClearSlots();
            TurnSiftAnim(false, seconds: 0);
            viewRef.scrollRect.OnChildCreate += HostCell;
            viewRef.scrollRect.Init(Listed().Count(), viewRef.itemRef.Node).Forget();
        }
        Redraw();
    }

    /// <summary>A listed piece was tapped: it goes into the next slot, or comes out of the one it is in.</summary>
    public void AddComposeEq(EqItemRef eqItemRef)
    {
        var piece = eqItemRef.logic.saveData;
        // The search starts at the main slot, so the preview is never taken for a held piece.
        if (viewRef.eqComposeList.FindIndex(MainSlot, slot => slot.logic.saveData == piece) is >= 0 and var held)
        {
            RemoveComposeEq(held);
            return;
        }
        // Hidden slots do not count as empty, so a fitting piece is ignored once the visible slots
        // are full. The first empty one is taken, which makes the first piece the main one.
        if (
            FitOf(piece) != ComposeFit.Fit
            || Inputs.FirstOrDefault(slot => slot.State == ComposeSlotState.Empty) is not { } free
        )
            return;
        // Must run before the slot is filled, since Main reads that slot. The list then narrows to
        // the main piece's position.
        if (Main == null)
            (tempsiftType, siftType) = (siftType, PlayerHandle.SlotOf(piece));
        free.SetData(piece);
        Redraw();
    }

    /// <summary>Empties a slot. Without the main piece the others go too, and the filter is the player's again.</summary>
    public void RemoveComposeEq(int index)
    {
        // Without this, a tap on an empty main slot would bring back an outdated tempsiftType over
        // the filter the player has chosen since.
        if (IsHaveDataSlotposition(index) != ComposeSlotState.Filled)
            return;
        // The other materials keep their places, and the next piece added fills the gap.
        if (index > MainSlot)
            Slot(index).ClearItem();
        else
        {
            siftType = tempsiftType;
            ClearSlots();
        }
        Redraw();
    }

    public ComposeSlotState IsHaveDataSlotposition(int index) => Slot(index).State;

    public ComposeFit EqLook(EqItemRef eqItemRef) => FitOf(eqItemRef.logic.saveData);

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        viewRef.scrollRect.OnChildCreate -= HostCell;
        base.OnDispose();
    }

    EqComposeButtonItemLogic Slot(int index) => viewRef.eqComposeList[index].logic;

    void ClearSlots() => viewRef.eqComposeList.ForEach(slot => slot.logic.ClearItem());

    void HostCell(Node cell) => cell.GetComponent<EqItemRef>().logic.uIType = UIType.EqCompose;

    /// <summary>
    /// Chosen is tested first, because a piece already in a slot would also pass the test for a
    /// fit.
    /// </summary>
    ComposeFit FitOf(BackPackInfo piece) =>
        Batch.Contains(piece) ? ComposeFit.Chosen
        : (Main == null ? PlayerHandle.IsQualificationComposeEQ(piece.uuid) : IsCanCom(piece, Main)) ? ComposeFit.Fit
        : ComposeFit.Unfit;

    /// <summary>
    /// Quality must match in each case. A wildcard then needs only the same position, but a main
    /// piece with composeNumber 0; a normal piece needs the same id and composeNumber. A main piece
    /// with composeNumber 1 thus takes no wildcard.
    /// </summary>
    static bool IsCanCom(BackPackInfo piece, BackPackInfo main) =>
        piece.quality == main.quality
        && (
            PlayerHandle.IsWildcard(piece)
                ? main.composeNumber == 0 && PlayerHandle.SlotOf(piece) == PlayerHandle.SlotOf(main)
                : piece.id == main.id && piece.composeNumber == main.composeNumber
        );

    void Redraw()
    {
        // Goes first: it fills the preview slot that UpAttribute compares with the main piece.
        UpSlots();
        UpAttribute();
        UpSift();
        UpList();
    }

    void UpSlots()
    {
        // The number includes the main piece: 3 shows indexes 0 to 3, which is the preview, the
        // main piece and two materials. Without a main piece, only the preview and the main slot
        // show.
        int needed = Main == null ? 1 : PlayerHandle.EQComposeNeedNumber(Main.quality);
        foreach (var (index, slot) in viewRef.eqComposeList.Index())
            slot.Node.SetActive(index <= needed);
        viewRef.eqComposeBgRoot.SetActive(needed > 1);
        // Relies on the loop above, as State depends on which slots are active. With no main piece
        // its slot counts as empty, so the button is hidden.
        viewRef.composeButton.Node.SetActive(!Inputs.Any(slot => slot.State == ComposeSlotState.Empty));
        Slot(PreviewSlot).SetData(Main == null ? null : PlayerHandle.ComposeNextEQData(Main, Batch));
    }

    void UpAttribute()
    {
        var comparison = ComposeComparison.In(viewRef.attributeRoot, first: 1);
        if (Main == null)
            comparison.Prompt(Translation("请选择武器"));
        else
            comparison.Show(Main, Slot(PreviewSlot).saveData);
    }

    void UpList()
    {
        // Copied into a list, so that the count and the contents agree during the refresh.
        tempshowList = [.. Listed()];
        viewRef.emptyTip.SetActive(tempshowList.Count == 0);
        viewRef.scrollRect.Resize(tempshowList.Count);
        viewRef.scrollRect.Refresh();
    }

    /// <summary>Without a main piece, those that could be one; with it, that piece and then those that can join it.</summary>
    IEnumerable<BackPackInfo> Listed()
    {
        var pieces = PlayerHandle.SiftEQ(showList, siftType);
        // False sorts before true, so the main piece leads and those that can join it follow. The
        // rest stay listed at the end, and the sort is stable, so each group keeps the order of
        // showList.
        return Main == null
            ? pieces.Where(piece => !PlayerHandle.IsWildcard(piece))
            : pieces.OrderBy(piece => piece != Main).ThenBy(piece => !IsCanCom(piece, Main));
    }

    void ComposeOnClick()
    {
        // Cloned first, so that the comparison keeps the old values even if the compose changes
        // the piece itself. Main is set here, as the button shows only when no visible slot is
        // empty.
        var before = Main.Clone();
        if (PlayerHandle.EQCompose(Batch, out var used) is { } after)
            Celebrate(success => success.SetData(before, after, used));
    }

    void OneComposeOnClick()
    {
        // Null or an empty list means that nothing was composed, and the screen stays as it is.
        if (PlayerHandle.OneEQCompose(out var used) is [_, ..] results)
            Celebrate(success => success.SetData(results, used));
    }

    void Celebrate(Action<EqComposeSuccessLogic> fill)
    {
        // This screen closes before the next one opens, so fill may use only values captured
        // beforehand, not the slots.
        CloseOnClick();
        NotifyRefresh(UIType.RolePanel);
        Panels.Open<EqComposeSuccessRef>(UIType.EqComposeSuccess, view => fill(view.logic));
    }
}

[KernelIEnumerator]
sealed class EqComposeLogicStart() : StartSystem<EqComposeLogic>(x => x.Start());
