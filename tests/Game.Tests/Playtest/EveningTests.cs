using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

/// <summary>The hall that the evening reads each minute is one that a player could see.</summary>
public sealed class EveningTests : IDisposable
{
    readonly GameDriver game = new(new() { Save = PreparedSave.Late });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pop_up_closed_for_a_reading_shows_its_rewards_once_at_its_next_opening()
    {
        game.Settle();
        // Left open by the player when the minute came; the reading closes it, and opens and closes it again.
        Open<FirstChargeRewardRef>(UIType.FirstChargeReward, view => view.logic.SetData());
        Assert.True(Evening.BareHall(game), "The hall was not brought to one state");

        var again = Open<FirstChargeRewardRef>(UIType.FirstChargeReward, view => view.logic.SetData());

        Assert.Equal(Goods.Pack(ShopType.First).Reward.Count, again.scrollRect.Content.ChildCount);
    }

    TView Open<TView>(UIType panel, Action<TView> fill)
        where TView : UIBaseRef
    {
        TView opened = null;
        Panels.Open<TView>(
            panel,
            view =>
            {
                fill(view);
                opened = view;
            }
        );
        game.WaitFor(() => opened != null);
        game.Run(0.5f);
        return opened;
    }
}
