using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The hall's talent tab: a ladder that the player climbs level by level.</summary>
public sealed class EvolutionPanelRef : UIBaseRef<EvolutionPanelLogic>
{
    /// <summary>It lies in the list's content, and so scrolls with the talent that it points at.</summary>
    public EvolutionInfoRef infoPanel;
    public EvolutionPanelItemRef EvolutionItem;
    public InfiniteScrollRectUIRef infiniteScrollRect;

    /// <summary>Fills its parent, a rail, as talents are bought. Its first child shows when all are.</summary>
    public Image NormalLineGreen;

    /// <inheritdoc cref="NormalLineGreen"/>
    public Image AdvancedLineGreen;
}

public sealed class EvolutionPanelLogic : UIBaseLogic<EvolutionPanelRef>
{
    /// <summary>The rungs, from the top down.</summary>
    public List<EvolutionLocalInfo> EvolutionItems = [];

    public void SetData()
    {
        viewRef.infoPanel.Node.SetActive(false);
        InitDic();
        InitInfiniteScrollRect();
        ShowProgress();
    }

    /// <summary>A talent has been bought.</summary>
    public override void OnRefresh(string parameter) => ShowProgress();

    public void InfiniteCall(EvolutionPanelItemRef objItem, int index)
    {
        objItem.logic.SetData(EvolutionItems[index], viewRef.infoPanel);
        viewRef.infoPanel.Node.SetAsLastSibling();
    }

    public override void OnClose() => viewRef.Dispose();

    public override void OnDispose()
    {
        viewRef.infiniteScrollRect.OnChildCreate -= HostCell;
        base.OnDispose();
    }

    void InitDic() => EvolutionItems = EvolutionLocalInfo.Ladder(Tables.Evolution);

    void InitInfiniteScrollRect()
    {
        viewRef.infiniteScrollRect.OnChildCreate += HostCell;
        viewRef.infiniteScrollRect.Init(EvolutionItems.Count, viewRef.EvolutionItem.Node).Forget();
    }

    void HostCell(Node cell) => cell.GetComponent<EvolutionPanelItemRef>().call = InfiniteCall;

    void ShowProgress()
    {
        viewRef.infiniteScrollRect.MoveTo(MoveIndex(isNormal: true));
        viewRef.infiniteScrollRect.Refresh();
        UpNormalLine();
        UpAdvancedLine();
    }

    /// <summary>The highest rung whose talent of a kind is bought, or else the lowest.</summary>
    int MoveIndex(bool isNormal) =>
        EvolutionItems.Find(rung => IsBought(isNormal ? rung.NormalEvolutionDef : rung.AdvancedEvolutionDef))?.Index
        ?? EvolutionItems.Count - 1;

    // The rail runs from the lowest rung to one step above the highest.
    void UpNormalLine()
    {
        int rungs = EvolutionItems.Count;
        int bought = EvolutionItems.Count(rung => IsBought(rung.NormalEvolutionDef));
        LayRail(viewRef.NormalLineGreen, -1, rungs - 1);
        Fill(
            viewRef.NormalLineGreen,
            bought < 2 ? null
                : bought == rungs ? 1
                : (bought - 1f) / rungs
        );
    }

    void UpAdvancedLine()
    {
        var line = viewRef.AdvancedLineGreen;
        var all = EvolutionItems.FindAll(rung => rung.AdvancedEvolutionDef != null);
        var bought = all.FindAll(rung => IsBought(rung.AdvancedEvolutionDef));
        line.Node.Parent.SetActive(all.Count > 0);
        if (all.Count == 0)
            return;
        LayRail(line, all[0].Index, all[^1].Index);
        float climbed = bought.Count == 0 ? 0 : bought[^1].Index - bought[0].Index;
        Fill(
            line,
            climbed < 2 ? null
                : bought[0] == all[0] ? 1
                : climbed / (bought[^1].Index - all[0].Index) * 0.99f
        );
    }

    /// <summary>Stretches a line's rail between the middles of two rungs.</summary>
    void LayRail(Image line, int top, int bottom)
    {
        var rail = (RectNode)line.Node.Parent;
        float step = viewRef.EvolutionItem.RectNode.SizeDelta.Y;
        float depth = viewRef.infiniteScrollRect.margin.top + step * (top + bottom + 1) / 2;
        rail.SizeDelta = rail.SizeDelta with { Y = step * (bottom - top) };
        rail.AnchoredPosition = rail.AnchoredPosition with { Y = -depth };
    }

    /// <param name="share">None for a line that climbs less than two rungs: it is empty, and its end stays as it was.</param>
    static void Fill(Image line, float? share)
    {
        line.FillAmount = share ?? 0;
        if (share != null)
            line.Node.GetChild(0).SetActive(share == 1);
    }

    static bool IsBought(EvolutionDefine talent) => talent != null && EvolutionHandle.IsBuy(talent.id);
}

[KernelIEnumerator]
sealed class EvolutionPanelLogicStart() : StartSystem<EvolutionPanelLogic>(x => x.Start());
