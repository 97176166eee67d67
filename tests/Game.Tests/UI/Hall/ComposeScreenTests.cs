/*
 * Drives the equipment compose screen by clicks and compares its list, slots and preview with what
 * the backpack holds afterwards. A test first gives the player pieces through GearScreenTest and
 * then calls Open, which comes in by way of the hero tab and sets the field that Tap and IsLocked
 * work on. Slot 1 of eqComposeList takes the main piece, slot 2 the first material. Pieces are
 * compared as objects, so the tests can tell which of several equal coats was kept or consumed.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class ComposeScreenTests : GearScreenTest
{
    /// <summary>
    /// Null until Open has run, and replaced when a test closes and opens the screen again, so the
    /// helpers read it at each call.
    /// </summary>
    EqComposeRef screen;

    void Open()
    {
        game.Click(OpenTab<RolePlaneRef>(MainBottomButton.Role).composeButton);
        screen = Settled<EqComposeRef>();
    }

    /// <summary>
    /// Looks the cell up anew for each tap, because choosing a piece reorders the list.
    /// </summary>
    void Tap(BackPackInfo piece) => game.Click(CellOf(screen.scrollRect, piece).clickButton);

    bool IsLocked(BackPackInfo piece) => CellOf(screen.scrollRect, piece).lockRoot.ActiveSelf;

    /// <summary>
    /// Takes the last four children, read from the preview and from the success panel alike, so
    /// that both can be compared line by line.
    /// </summary>
    static List<string> Lines(Node root) =>
        [.. root.Children.TakeLast(4).Select(line => line.GetComponent<Text>().Value)];

    [Fact]
    public void The_result_is_what_the_preview_promised()
    {
        var (stranger, main, seasoned) = (
            Give(WardensCoat, Quality.Purple),
            Give(MinersCoat, Quality.Purple),
            Give(MinersCoat, Quality.Purple)
        );
        // With main chosen, stranger fails by its id and lesser by its quality; seasoned and the
        // mould remain as material.
        var (lesser, mould) = (Give(MinersCoat, Quality.Blue), Give(PurpleCoatMould));
        seasoned.level = 7;
        Open();
        Assert.DoesNotContain(mould, screen.logic.tempshowList);

        Tap(main);
        // The usable pieces come first and the locked ones last, although stranger was given
        // before the others.
        Assert.Equal([main, seasoned, mould, stranger, lesser], screen.logic.tempshowList);
        Assert.Equal([stranger, lesser], screen.logic.tempshowList.Where(IsLocked));
        // Had the locked stranger been accepted, seasoned would have filled the last slot and the
        // compose button would show. It stays hidden until the mould is added.
        Tap(stranger);
        Tap(seasoned);
        Assert.False(screen.composeButton.Node.ActiveSelf);
        Tap(mould);
        var unlocked = PlayerHandle.GetEQUnlockEntry(Tables.GetEquipmentByid(MinersCoat), Quality.Red);
        Assert.Equal($"New trait: {ToolControler.EntryText(unlocked[^1])}", Lines(screen.attributeRoot)[^1]);
        // The Chinese line runs on after its colon.
        Tap(mould);
        // The tap before this took the mould out. Putting it back after the change of language
        // makes the screen write its preview again.
        SettingHandle.SetLanguage(SystemLanguage.ChineseSimplified);
        Tap(mould);
        var promised = Lines(screen.attributeRoot);
        Assert.Equal($"新增词条:{ToolControler.EntryText(unlocked[^1])}", promised[^1]);
        DoubleClick(screen.composeButton);

        var success = game.View<EqComposeSuccessRef>();
        game.WaitFor(() => success.oneRoot.ActiveSelf);
        Assert.Equal(promised, Lines(success.attributeRoot));
        Assert.DoesNotContain("", promised);
        // The main piece lives on as the same object, while seasoned and the mould are used up,
        // once only in spite of the double click. Level 7 comes from the consumed seasoned.
        Assert.Equal([stranger, main, lesser], Pieces);
        Assert.Equal((Quality.Red, 7), (main.quality, main.level));
        game.Click(success.sureButton);
        Assert.False(game.IsOpen<EqComposeSuccessRef>());
    }

    [Fact]
    public void A_mould_joins_only_a_main_piece_that_has_taken_no_step_in_its_quality()
    {
        // Gives Purple one step of its own, so that composeNumber 1 below means a step already
        // taken within that quality.
        Tables.GetConsts().EquipmentSynthesisNextQuality[(int)Quality.Purple] = 1;
        var stepped = Enumerable.Range(0, 3).Select(_ => Give(MinersCoat, Quality.Purple)).ToList();
        stepped.ForEach(piece => piece.composeNumber = 1);
        var mould = Give(PurpleCoatMould);
        Open();

        Tap(stepped[0]);

        Assert.Same(stepped[0], screen.eqComposeList[1].logic.saveData);
        Assert.Equal([mould], screen.logic.tempshowList.Where(IsLocked));
    }

    [Fact]
    public void Choosing_or_dropping_the_main_piece_brings_the_list_back_to_its_top()
    {
        // Forty coats make the list long enough to scroll; a short one could not show whether it
        // went back.
        BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 40);
        Open();
        var scroll = screen.scrollRect.scrollRect;
        foreach (var change in new Action[] { () => Tap(screen.logic.tempshowList[^1]), DropMain })
        {
            // 0 is the bottom and 1 the top. The list has to rest at the bottom before each
            // change, or the check would pass without any movement.
            scroll.VerticalPosition = 0;
            game.Settle();
            change();
            game.Settle();
            Assert.Equal(1, scroll.VerticalPosition, 0.001);
        }

        void DropMain() => game.Click(screen.eqComposeList[1].clickButton);
    }

    [Fact]
    public void A_piece_at_the_very_top_cannot_be_the_main_piece()
    {
        var (best, twin) = (Give(MinersCoat, Quality.Colorful), Give(MinersCoat, Quality.Colorful));
        // Both stand at the last step of the highest quality, so best stays locked even with a
        // matching twin at hand.
        best.composeNumber = twin.composeNumber = PlayerHandle.EQComposeNumber(Quality.Colorful);
        Open();

        Tap(best);

        Assert.True(IsLocked(best));
        Assert.All(screen.eqComposeList, slot => Assert.Null(slot.logic.saveData));
    }

    [Fact]
    public void Taking_the_main_piece_out_or_filtering_or_closing_empties_the_slots()
    {
        var (main, material) = (Give(MinersCoat), Give(MinersCoat));
        Open();
        AssertEmptiedBy(() => game.Click(screen.eqComposeList[1].clickButton), EqPosition.All);
        AssertEmptiedBy(() => Tap(main), EqPosition.All);
        AssertEmptiedBy(Reopen, EqPosition.All);
        // Has to come last: under the ring filter the list is empty, and the taps that open each
        // round would find no coat.
        AssertEmptiedBy(FilterRings, EqPosition.Ring);
        Assert.Empty(screen.logic.tempshowList);

        void Reopen()
        {
            game.Click(screen.closeButton);
            Open();
        }

        void FilterRings()
        {
            game.Click(screen.siftButton);
            game.Click(screen.siftList[EqPosition.Ring]);
        }

        void AssertEmptiedBy(Action action, EqPosition filter)
        {
            Tap(main);
            Tap(material);
            // Choosing a coat sets the filter to clothes without a click on it, which is why each
            // action must also be checked for the filter it leaves.
            Assert.Equal(
                (EqPosition.Clothes, material),
                (screen.logic.siftType, screen.eqComposeList[2].logic.saveData)
            );
            action();
            Assert.Equal(filter, screen.logic.siftType);
            Assert.All(screen.eqComposeList, slot => Assert.Null(slot.logic.saveData));
        }
    }

    [Fact]
    public void One_key_lists_every_result_and_gives_its_cells_back()
    {
        BackpackHandle.AddItem(BackPackType.Equipment, MinersCoat, 13);
        Open();

        game.Click(screen.oneComposeButton);
        var success = game.View<EqComposeSuccessRef>();
        game.Run(4);

        // Three coats make one result, so 13 give four results and one coat left over: five
        // pieces, four cells.
        Assert.Equal(5, Pieces.Count);
        Assert.Equal([1f, 1f, 1f, 1f], success.listRoot.Content.Children.Select(cell => cell.LocalScale.X));
        game.Click(success.sureButton);
        // The result cells are borrowed from a shared pool; any that closing failed to return
        // would still be listed as busy.
        Assert.True(ObjectPool.GetPool(EqItemRef.CellName, out var pool));
        Assert.Empty(pool.busyObjects);
    }
}
