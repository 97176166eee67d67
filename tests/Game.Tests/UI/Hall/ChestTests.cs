/*
 * Opens the store's chests and checks the guarantee, the payment, the advertisements and the list
 * of contents. One test calls ChestRoll directly to see the exact run of qualities; the others go
 * through the store and the chest panel. Advertisements wait in sdk until the test answers them,
 * so it decides when an opening is granted. Some tests change the weights or the reward pool
 * first, which makes the outcome certain.
 */
using static Ironvale.Framework.ConsumableID;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

public sealed class ChestTests : StoreFixture
{
    static ShopDefine Royal => Tables.GetShopByid(Consts.SBoxShopId);

    static int Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment).Count;

    /// <summary>
    /// With a guarantee of 4, the fourth and the eighth piece come out as quality 4, and the two
    /// after them leave a count of 2. In the last case that quality comes each time and sets the
    /// count back, so it ends at 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4, 0, 0, 0, 0, 0, 0 }, "0004000400", 2)]
    [InlineData(new[] { 4, 0, 0, 9, 0, 0, 0 }, "2224222422", 2)]
    [InlineData(new[] { 4, 0, 0, 0, 0, 9, 0 }, "4444444444", 0)]
    public void Each_piece_counts_towards_the_guarantee(int[] weights, string qualities, int count)
    {
        (Royal.sale, Royal.weight) = (4, [.. weights]);

        var pieces = ChestRoll.Open(Royal, Tables.GetShopByid(Consts.Box1ShopId).Reward[0].id, 10);

        Assert.Equal(qualities, string.Concat(pieces.Select(piece => (int)piece.quality)));
        Assert.Equal(count, StoreHandle.GetBoxBuyNum(Royal.id));
    }

    [Fact]
    public void Ten_are_saved_at_once_and_the_reveal_waits_on_a_red_piece()
    {
        (Royal.sale, Royal.weight) = (7, [3, 0, 0, 1, 0, 0, 0]);
        // The diamonds are counted after this gift, so the later difference is just the price of
        // the ten.
        Give(Diamond, 2700);
        var (diamonds, pieces) = (Diamonds, Pieces);
        var shop = OpenShop();
        Assert.Contains("within 7 more", shop.sBoxBDT.PlainText);

        game.Click(shop.sTenButton);
        var chest = game.View<OpenBoxPanelRef>();
        // The seventh piece is the guaranteed one. The reveal stops there with six cells shown,
        // however long the game runs, until the button is pressed.
        game.Run(6);
        Assert.Equal(("Epic", 6), (chest.tsQualityT.Value, chest.moreList.Count(cell => cell.Node.ActiveSelf)));
        int daily = Consts.SBoxOpeningTimes;
        Assert.Equal($"Left today:{daily - 10}/{daily}", chest.numT.Value);
        game.Click(chest.tsButton);
        game.Click(chest.closeButton);

        // The guarantee began anew at the seventh piece, and three more followed, which leaves 7 -
        // 3 = 4.
        Assert.Contains("within 4 more", shop.sBoxBDT.PlainText);
        game.Restart(crash: true);
        Assert.Equal((diamonds - 2700, pieces + 10), (Diamonds, Pieces));
    }

    [Fact]
    public void Buying_again_turns_to_diamonds_after_the_last_key()
    {
        var (diamonds, pieces) = (Diamonds, Pieces);
        game.Click(OpenShop().box1BuyButton);
        var chest = game.View<OpenBoxPanelRef>();
        game.Click(chest.buyButton);
        // Two openings have used up the keys and not touched the diamonds.
        Assert.Equal((0, diamonds), (Held(OrdinaryKey), Diamonds));
        game.Click(chest.closeButton);

        Give(OrdinaryKey, 1);
        // The key was added without the store's doing, so the open store is told to update its
        // chest before the button is used.
        StorePanelLogic.IfOpen(shop => shop.UpBox());
        game.Click<StorePanelRef>(shop => shop.box1BuyButton);
        game.Click<OpenBoxPanelRef>(again => again.buyButton);

        // Of the last two openings one took the new key and the other 40 diamonds, which makes
        // four pieces in all.
        Assert.Equal((0, diamonds - 40, pieces + 4), (Held(OrdinaryKey), Diamonds, Pieces));
    }

    [Fact]
    public void Spent_ads_give_way_to_a_countdown_until_the_next_day()
    {
        var (shop, pieces) = (OpenShop(), Pieces);
        game.Click(shop.box1ADButton);
        // A failed advertisement must give no piece and use up no opening, or the total below
        // would not fit.
        sdk.Answer(ECallCode.Fai);
        for (int ad = 0; ad < Consts.Box1ADNum; ad++)
        {
            // Two quick clicks may ask for one advertisement only; a second request would still be
            // waiting after the loop.
            ClickTwice(shop.box1ADButton);
            sdk.Answer();
            var chest = game.View<OpenBoxPanelRef>();
            game.WaitFor(() => chest.closeButton.Node.ActiveSelf);
            Assert.False(chest.buyButton.Node.ActiveSelf);
            game.Click(chest.closeButton);
        }
        Assert.Empty(sdk.Waiting);
        Assert.Equal(pieces + Consts.Box1ADNum, Pieces);
        Assert.False(shop.box1ADButton.Node.ActiveSelf);
        Assert.Contains(game.Texts, text => text.StartsWith("Free again in 11:59:"));

        // Just under twelve hours remain, so thirteen lead safely into the next day. The short run
        // afterwards lets the store notice it.
        game.Host.Time.Advance(TimeSpan.FromHours(13));
        game.Run(1.5f);
        Assert.True(game.CanClick(shop.box1ADButton));
    }

    [Fact]
    public void Two_ads_from_two_visits_cannot_share_the_last_opening()
    {
        var pieces = Pieces;
        Records.CurrStoreInfo.box1FreeNum = 1;
        game.Click(OpenShop().box1ADButton);
        OpenTab<MainPanelRef>(MainBottomButton.Hall);
        game.Click(OpenShop().box1ADButton);

        // Both requests were made while one opening was left. The first answer uses it, and the
        // second must neither give a piece nor push the count below 0.
        sdk.Answer();
        sdk.Answer();
        game.Run(3);

        Assert.Equal((pieces + 1, 0), (Pieces, StoreHandle.GetBox1FreeNum()));
    }

    [Fact]
    public void A_hero_from_a_chest_stands_in_its_cell()
    {
        // The hero is the only entry in the pool, so a single opening is sure to bring it.
        Tables.GetPropsPoolByid(Royal.Reward[0].id).reward =
        [
            new()
            {
                type = BackPackType.Role,
                id = 106,
                num = 1,
                weight = 1,
            },
        ];
        Give(SpuerKey, 1);
        game.Click(OpenShop().sOneButton);
        var chest = game.View<OpenBoxPanelRef>();
        game.Run(2);

        Assert.True(chest.oneItem.iconI.Node.Find("106").ActiveInHierarchy);
    }

    [Fact]
    public void The_contents_list_only_the_qualities_that_can_come_and_start_afresh()
    {
        var shop = OpenShop();
        // The other chest's list is opened first, because rows that were not cleared would turn up
        // among those of the second.
        game.Click(shop.box1PriceDescBut);
        game.Click<StoreEqHelpPlaneRef>(help => help.closeButton);
        game.Click(shop.sBoxDescBut);
        game.View<StoreEqHelpPlaneRef>();

        // The three chances add up to 100%, so no other quality can come and none may have a row.
        Assert.Equal(
            ["Legendary 3% chance 12", "Epic 27% chance 12", "Rare 70% chance 12"],
            game.All<StoreEqHelpItemRef>()
                .Select(row => $"{row.titleText.Value} {row.descriptionText.Value} {row.root.ChildCount}")
        );
    }
}
