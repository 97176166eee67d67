/*
 * Fills one quality's row in a chest's help: title, odds text, coloured band and a small cell for
 * each pool entry. The cells are borrowed from ObjectPool and remembered in eqItemRefs.
 * StoreEqHelpPlaneLogic calls SetData once on each new row, and OnClose before it destroys the
 * rows, so that the cells go back.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>A chest's pieces in one quality.</summary>
public sealed class StoreEqHelpItemRef : UIItemBaseRef<StoreEqHelpItemLogic>
{
    public Text titleText;
    public Text descriptionText;

    /// <summary>A plain band that takes the quality's colour, and the rainbow of the top quality.</summary>
    public UIIconTurn iconTurn;

    /// <summary>Holds the pieces.</summary>
    public RectNode root;
}

public sealed class StoreEqHelpItemLogic : UIItemBaseLogic<StoreEqHelpItemRef>
{
    public const float PieceScale = 0.6f;

    readonly List<Node> eqItemRefs = [];

    public void SetData(int shopID, int quality, List<BPItem> pool)
    {
        viewRef.titleText.Value = Translation($"稀有度{quality}");
        // The key joins both numbers: shop 3 and quality 2 read 3军备概率说明稀有度2.
        viewRef.descriptionText.Value = Translation($"{shopID}军备概率说明稀有度{quality}");
        viewRef.iconTurn.UpIcon((Quality)quality == Quality.Colorful ? 1 : 0, isInit: true);
        viewRef.iconTurn.icon.Color = ToolControler.GetQualityColor((Quality)quality);
        foreach (var entry in pool)
        {
            var cell = ObjectPool.Pop("EqItem", viewRef.root);
            cell.LocalScale = new(PieceScale);
            // A sample built for display, not a piece from the bag: every row gets the same pool,
            // and only the quality differs.
            var sample = new BackPackInfo
            {
                id = entry.id,
                type = entry.type,
                quality = (Quality)quality,
                uuid = -1,
                level = -1,
            };
            cell.GetComponent<EqItemRef>().logic.SetDataEq(UIType.StoreEqHelpPlane, sample, false, null, false);
            eqItemRefs.Add(cell);
        }
    }

    public override void OnClose()
    {
        foreach (var cell in eqItemRefs)
        {
            // The pool hands the same node to other users, so the shrinking must be undone before
            // it goes back.
            cell.LocalScale = Vector2.One;
            ObjectPool.Push(cell);
        }
        eqItemRefs.Clear();
    }
}

[KernelIEnumerator]
sealed class StoreEqHelpItemLogicStart() : StartSystem<StoreEqHelpItemLogic>(x => x.Start());
