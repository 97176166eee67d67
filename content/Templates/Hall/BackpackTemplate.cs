using static Ironvale.Content.HallCells;
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The backpack.</summary>
static class BackpackTemplate
{
    /// <summary>The tabs' names, by the items' <c>backPackType</c>.</summary>
    static readonly string[] TabNames = ["全", "背包材料", "背包图纸"];

    [Template]
    static Node BackPackPanel() =>
        Dialog<BackPackPanelRef>(
            UIType.BackPackPanel,
            "背包",
            view =>
            {
                foreach (var (type, name) in TabNames.Index())
                {
                    view.buttonDic[type] = Tab(name);
                    // The open tab is enlarged, and the spring after a press would undo that.
                    view.buttonDic[type].isPlayScaleAnim = false;
                }
                return
                [
                    Tabs(view.buttonDic.Values).Padded(28, 16).Spaced(Theme.Gap),
                    Tray(view.infiniteScrollRect = LongList())
                        .High(1000)
                        .With(view.emptyTip = Caption("背包为空", Style.Note).Fill(Theme.Inset).Node),
                    Patterns(view.item = ListedItem(216)),
                ];
            }
        );
}
