/*
 * Checks the reward boxes of the chapters, which open at waves 5, 10, 15 and 20 and are claimed in
 * turn with one button. The tests open the panel from the hall, claim with a double click that
 * must pay only once, and take the shown rewards away before they go on. What is expected comes
 * from FirstReward of the chapter and from the backpack counts.
 */
namespace Ironvale.Game.Tests;

public sealed class ChapterBoxTests : RewardPanelTest
{
    LevelRewardRef OpenBoxes() => Open<LevelRewardRef>(hall => hall.chapterBoxButton);

    /// <summary>
    /// Gives one entry per row: the digits of its label, so that the wording does not matter, or
    /// "-" for a hidden row. Rows of 15 and 20 and a hidden third give "15 20 -".
    /// </summary>
    static string Milestones(LevelRewardRef view) =>
        string.Join(
            ' ',
            view.listRoot.Children.Select(row =>
                row.ActiveSelf
                    ? string.Concat(row.Find(LevelRewardRef.WaveText).GetComponent<Text>().Value.Where(char.IsDigit))
                    : "-"
            )
        );

    [Fact]
    public void A_won_chapter_pays_its_four_boxes_in_turn()
    {
        var view = OpenBoxes();
        // Each text is the state before that claim, as the box before, the current one and the
        // next. The first has none before it, and after 20 comes the 5 of the next chapter.
        foreach (var (box, milestones) in new[] { "- 5 10", "5 10 15", "10 15 20", "15 20 5" }.Index())
        {
            Assert.Equal(milestones, Milestones(view));
            var reward = ChapterHandle.Level[0].FirstReward[box];
            // Only a plain item is gained as it stands. A drop turns into other things, so its
            // entry cannot be compared with the backpack.
            if (reward.type == BackPackType.Item)
                AssertGains([reward], () => DoubleClick(view.receiveButton));
            else
                DoubleClick(view.receiveButton);
            TakeRewards();
        }

        Assert.Equal(("20 5 10", ChapterHandle.Level[1]), (Milestones(view), view.logic.nowLevelData));
        Assert.Equal(0, view.logic.receive);
    }

    [Fact]
    public void A_box_of_draws_shows_each_blueprint_once_with_all_that_it_gave()
    {
        var view = OpenBoxes();
        DoubleClick(view.receiveButton);
        TakeRewards();
        var draws = ChapterHandle.Level[0].FirstReward[1];
        Assert.Equal(BackPackType.Drop, draws.type);
        // Counts from before the draws. A blueprint not yet owned is missing here and counts as 0
        // below.
        var before = BackpackHandle.GetItemsByType(BackPackType.Item).ToDictionary(held => held.id, held => held.num);

        DoubleClick(view.receiveButton);
        var shown = TakeRewards();

        Assert.Equal(shown.Count, shown.DistinctBy(reward => (reward.type, reward.id)).Count());
        // At least one blueprint must have come up twice, or the check for merged entries would
        // pass without anything to merge.
        Assert.Contains(shown, reward => reward.num > 1);
        Assert.Equal(draws.num, shown.Sum(reward => reward.num));
        Assert.All(shown, reward => Assert.Equal(before.GetValueOrDefault(reward.id) + reward.num, Owned(reward)));
    }

    /// <summary>
    /// A record of 12 reaches boxes 5 and 10. With one claimed, the 10 is open; with two, the 15 is
    /// next and still closed. With all four claimed no third row is left, won or not.
    /// </summary>
    [Theory]
    [InlineData(12, false, 1, "5 10 15", true)]
    [InlineData(12, false, 2, "10 15 20", false)]
    [InlineData(20, false, 4, "15 20 -", false)]
    [InlineData(20, true, 4, "15 20 -", false)]
    public void The_last_chapter_offers_only_what_was_reached(
        int record,
        bool isWon,
        int claimed,
        string milestones,
        bool canClaim
    )
    {
        foreach (var level in ChapterHandle.Level)
        {
            bool isLast = level == ChapterHandle.Level[^1];
            // The earlier chapters are won and fully claimed, so that the panel has to stop at the
            // last one.
            ChapterHandle.CompleteChapter(LevelMode.MainLine, level.id, 1, isLast ? record : 20, !isLast || isWon);
            ChapterHandle.GetChapterData(LevelMode.MainLine, level.id).receiveNum = isLast ? claimed : 4;
        }

        var view = OpenBoxes();

        Assert.Equal(
            (milestones, canClaim, isWon),
            (Milestones(view), game.CanClick(view.receiveButton), view.logic.isPass)
        );
    }
}
