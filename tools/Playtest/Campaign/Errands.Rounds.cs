/*
 * Makes one round of the hall, in which an errand counts only once it has changed the player's
 * belongings. RunAll goes through the parts in order, and each opens its page or panel, picks a
 * button and hands it to Do, directly or through Repeat. Do compares Belongings before and after
 * the click, adds to the tally in done, and clears the screen for the next step. That tally lasts
 * over all rounds, and CheckAllWereDone reads it at the end.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

// The day's round: collect, shop, dress, learn.
sealed partial class Errands
{
    /// <summary>
    /// Bounds a list that keeps offering buttons. Reaching it ends the errand quietly, without a
    /// failure.
    /// </summary>
    const int MostRepeats = 40;

    /// <summary>
    /// CheckAllWereDone demands each member at least once, so a new one needs a Do or Repeat that
    /// the campaign really reaches.
    /// </summary>
    enum Errand
    {
        ChapterBox,
        Idle,
        Task,
        FirstWeekTask,
        PassReward,
        FundReward,
        Diamonds,
        Gold,
        DailyOffer,
        Chest,
        Compose,
        Wear,
        LevelUp,
        Talent,
    }

    /// <summary>
    /// Holds no entry for an errand that was never done, which is how a missed one is found.
    /// Sorting keeps the report in the order of the enum.
    /// </summary>
    readonly SortedDictionary<Errand, int> done = [];

    /// <summary>How often each errand has changed what the player has.</summary>
    public Dictionary<string, int> Done => done.ToDictionary(entry => $"{entry.Key}", entry => entry.Value);

    /// <summary>Does all that is open to the player by now.</summary>
    public void RunAll()
    {
        Collect();
        Shop();
        Dress();
        Learn();
        // These three have no errand to count; a shown button only has to open its panel.
        Open<BackPackPanelRef>(home => home.backpackButton);
        Open<GashaponPlaneRef>(home => home.gashaponButton);
        Open<SetPlaneRef>(home => home.setButton);
        GoHome();
    }

    public void CheckAllWereDone()
    {
        List<Errand> missed = [.. Enum.GetValues<Errand>().Except(done.Keys)];
        Failure.Unless(missed.Count == 0, $"The hall never offered: {string.Join(", ", missed)}.");
    }

    void Collect()
    {
        var boxes = Open<LevelRewardRef>(home => home.chapterBoxButton);
        // Repeat looks at the panel before it calls the lambda, so a null from Open, for a button
        // not shown yet, does no harm here.
        Repeat(Errand.ChapterBox, boxes, () => boxes.logic.isCanReceive ? boxes.receiveButton : null);
        if (Open<IdlePanelRef>(home => home.hangUpButton) is { } idle && !idle.emptyTip.ActiveSelf)
            Do(Errand.Idle, idle, idle.button);
        Repeat(Errand.Task, Open<TaskPanelRef>(home => home.taskButton), FinishedTask);
        if (Open<SevenTaskRef>(home => home.seventaskButton) is { } week)
        {
            game.Click(week.uIButtons[0]);
            game.Settle();
            Repeat(Errand.FirstWeekTask, week, FinishedTask);
        }
        Repeat(
            Errand.PassReward,
            Open<PassPanelRef>(home => home.passButton),
            () => Earned(game.All<PassItemRef>().Select(rung => rung.freeItem))
        );
        Repeat(
            Errand.FundReward,
            Open<LevelAwardPanelRef>(home => home.growthfundButton),
            () => Earned(game.All<LevelAwardItemRef>().Select(rung => rung.freeItem))
        );

        // Searches the screen anew for each claim, and passes over buttons that are covered,
        // disabled or off the screen.
        UIButton FinishedTask() => game.All<TaskItemRef>().Select(task => task.rButton).FirstOrDefault(game.CanClick);

        UIButton Earned(IEnumerable<AwardItem> slots) =>
            slots.Where(slot => slot.RedDot.Node.ActiveSelf).Select(slot => slot.button).FirstOrDefault(game.CanClick);
    }

    // Purchases cost nothing on a desktop, and the gear that they bring keeps the campaign short.
    void Shop()
    {
        var shop = OpenTab<StorePanelRef>(MainBottomButton.Shop);
        // With null as the panel, Do closes everything down to the page itself, and the shop stays
        // open for the next purchase.
        Do(Errand.Diamonds, null, shop.dimList[^1].button);
        Do(Errand.Gold, null, shop.goldList[^1].button);
        Do(Errand.DailyOffer, null, shop.dayItemList[0].button);
        Do(Errand.Chest, null, shop.sTenButton);
        Do(Errand.Chest, null, shop.sTenButton);
    }

    void Dress()
    {
        var page = OpenTab<RolePlaneRef>(MainBottomButton.Role);
        if (page.ComposeRedDot.Node.ActiveInHierarchy)
        {
            game.Click(page.composeButton);
            var forge = game.View<EqComposeRef>();
            CloseDownTo(forge);
            // Adds one fitting piece at a time until the forge can compose or no clickable piece
            // fits.
            while (!game.CanClick(forge.composeButton) && Ingredient(forge) is { } cell)
                game.Click(cell.clickButton);
            if (game.CanClick(forge.composeButton))
                Do(Errand.Compose, null, forge.composeButton);
            // After a composition Do has closed the forge already; this closes it when the
            // ingredients ran out.
            CloseDownTo(null);
        }
        foreach (var slot in Enum.GetValues<EqPosition>())
        {
            var worn = PlayerHandle.Piece(PlayerHandle.GetResidentEQID(slot));
            var best = Cells(slot).MaxBy(cell => cell.logic.saveData.quality);
            // The best cell may be the worn piece itself, so only a higher quality counts: 4
            // replaces 3, another 3 does not. Inspect opens the details before Do takes its first
            // look at the belongings.
            if (best != null && (worn == null || best.logic.saveData.quality > worn.quality))
                Do(Errand.Wear, null, Inspect(best).equipButton);

            // Asked again, because the step above may have put on another piece. Zero means an
            // empty slot.
            long uuid = PlayerHandle.GetResidentEQID(slot);
            if (
                uuid != 0
                && PlayerHandle.ISCanEQUp(uuid) is not (PlayerHandle.AtMaxLevel or PlayerHandle.CannotPayLevel)
            )
                Do(
                    Errand.LevelUp,
                    null,
                    Inspect(Cells(slot).First(cell => cell.logic.saveData.uuid == uuid)).oneUpButton
                );
        }

        IEnumerable<EqItemRef> Cells(EqPosition slot) =>
            game.All<EqItemRef>()
                .Where(cell => cell.logic?.saveData is { } piece && PlayerHandle.SlotOf(piece) == slot)
                .Where(cell => game.CanClick(cell.clickButton));

        EqItemRef Ingredient(EqComposeRef forge) =>
            forge
                .scrollRect.Node.GetComponentsInChildren<EqItemRef>()
                .FirstOrDefault(cell =>
                    game.CanClick(cell.clickButton)
                    && PlayerHandle.IsCanComposeEQ(cell.logic.saveData.uuid)
                    && forge.logic.EqLook(cell) == ComposeFit.Fit
                );

        EqDetailRef Inspect(EqItemRef cell)
        {
            game.Click(cell.clickButton);
            return game.View<EqDetailRef>();
        }
    }

    void Learn()
    {
        var ladder = OpenTab<EvolutionPanelRef>(MainBottomButton.Talent);
        // Gets the page rather than null, because Repeat does nothing for a null panel.
        Repeat(Errand.Talent, ladder, NextTalent);

        // Not a mere lookup: it clicks the rung with the red dot, so that the info panel offers
        // that rung's purchase. Repeat must therefore call it just once a turn.
        UIButton NextTalent()
        {
            if (game.All<EvolutionPanelItemRef>().Find(rung => rung.NRedDot.Node.ActiveSelf) is not { } next)
                return null;
            game.Click(next.nButton);
            return ladder.infoPanel.buyButton;
        }
    }

    void Repeat(Errand errand, UIBaseRef panel, Func<UIButton> next)
    {
        for (int left = MostRepeats; left > 0 && panel != null && next() is { } button; left--)
            Do(errand, panel, button);
    }

    /// <summary>Clicks a button that must change what the player has, and closes what it opened.</summary>
    void Do(Errand errand, UIBaseRef panel, UIButton button)
    {
        string before = Belongings();
        game.Click(button);
        // A click without effect fails here, so callers must first rule out buttons that have
        // nothing to give.
        game.WaitFor(() => Belongings() != before, what: $"the errand {errand} to change what the player has");
        done[errand] = done.GetValueOrDefault(errand) + 1;
        // Gives pop-ups time to appear, or CloseDownTo could return before they open.
        game.Run(1.5f);
        CloseDownTo(panel);
    }

    /// <summary>
    /// Includes level and whether a piece is worn, so levelling up or changing gear shows even when
    /// no count moves.
    /// </summary>
    static string Belongings() =>
        string.Join(
            ' ',
            Records
                .CurrBackpackInfo.backpacks.Values.SelectMany(kind => kind)
                .Select(held => (held.id, held.num, held.level, PlayerHandle.ISResidentEQ(held.uuid)))
        );
}
