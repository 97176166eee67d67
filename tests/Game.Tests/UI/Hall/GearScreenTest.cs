/*
 * Shared ground for tests of the equipment screens: a running game in English, because the tests
 * compare texts, and helpers that fill the backpack directly and reach the screens by taps. Each
 * test gets its own game, which Dispose ends.
 */
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>A player in the hall who owns no equipment yet, and the taps that lead round the hero tab.</summary>
public abstract class GearScreenTest : IDisposable
{
    protected const int MinersCoat = 5104;
    protected const int WardensCoat = 5204;
    protected const int PurpleCoatMould = 204;

    protected readonly GameDriver game = new(new() { Language = SystemLanguage.English });

    protected static int Gold => BackpackHandle.GetItemCount(ConsumableID.Gold);
    protected static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Returns the piece the backpack holds, so tests can set its level or look for its cell.
    /// </summary>
    protected static BackPackInfo Give(int id, Quality quality = Quality.White) =>
        BackpackHandle.AddItem(BackPackType.Equipment, id, 1, tempQuality: quality);

    /// <summary>Makes the player hold exactly so many of an item.</summary>
    protected static void Own(ConsumableID item, int count)
    {
        // Empties the stock before adding, so the count comes out right from above or below; for 0
        // nothing is added.
        BackpackHandle.RemoveItemByType(PlayerContext.Amount(item, BackpackHandle.GetItemCount(item)));
        if (count > 0)
            BackpackHandle.AddItem(BackPackType.Item, (int)item, count);
    }

    /// <summary>
    /// Fails when no cell, or more than one, shows the piece.
    /// </summary>
    protected static EqItemRef CellOf(NodeComponent list, BackPackInfo piece) =>
        list.Node.GetComponentsInChildren<EqItemRef>().Single(cell => cell.logic.saveData == piece);

    protected TView OpenTab<TView>(MainBottomButton tab)
        where TView : UIBehaviour
    {
        BottomMenuLogic.JumpTo(tab);
        return Settled<TView>();
    }

    protected TView Settled<TView>()
        where TView : UIBehaviour
    {
        var view = game.View<TView>();
        game.Settle();
        game.Step(2);
        return view;
    }

    protected void DoubleClick(UIButton button)
    {
        game.Settle();
        // Taken before the first click, which may close the panel; the second tap hits whatever
        // lies there by then.
        var spot = button.RectNode.ScreenCenter();
        game.Click(button);
        game.Tap(spot);
        game.Settle();
    }

    protected void WaitForText(string text) => game.WaitFor(() => game.Texts.Contains(text), what: text);
}
