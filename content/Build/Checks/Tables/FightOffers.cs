/*
 * Makes sure that the Item and Exp tables can supply a fight. Each drop type needs a row, each
 * quality needs enough level-up awards and a shop item, and the experience levels must count up
 * from 1 with a positive cost. Shortages are reported against the table's name, since no single
 * row is at fault.
 */
namespace Ironvale.Content;

/// <summary>A fight always has something to drop, to sell and to offer at a level-up.</summary>
sealed class FightOffers : Check
{
    const int LevelUpChoices = 4;

    static readonly ItemType[] drops =
    [
        ItemType.Material,
        ItemType.Fruit,
        ItemType.RandomBox,
        ItemType.RandomBoxElite,
        ItemType.RandomBoxBoss,
    ];

    protected override void Run()
    {
        foreach (ItemType drop in drops)
            Require(Config.Item.Any(item => item.type == drop), "Item", $"Monsters drop {drop}, which has no row.");

        for (var quality = Quality.White; quality <= Quality.Red; quality++)
        {
            // A lookup gives an empty sequence for a missing key, so a quality without any offers
            // is reported and does not throw.
            var items = Config.Item.Where(item => item.quality == quality).ToLookup(item => item.itemAttribution);
            // Types are counted, not rows: five awards of only three types fall short of the 4
            // needed.
            Require(
                items[ItemAttribution.LevelUpAward].DistinctBy(item => item.type).Count() >= LevelUpChoices,
                "Item",
                $"A level-up needs {LevelUpChoices} types of {quality} LevelUpAward."
            );
            // Both conditions must hold for the same item; a tagged one with a limit and an
            // untagged one without do not add up.
            Require(
                items[ItemAttribution.FightStoreItem].Any(item => item is { only: 0, itemTags.Count: > 0 }),
                "Item",
                $"The shop needs a tagged {quality} FightStoreItem without a limit."
            );
        }

        foreach (
            ItemDefine item in Config.Item.Where(item =>
                item.itemAttribution is ItemAttribution.LevelUpAward or ItemAttribution.FightStoreItem
            )
        )
            Require(
                !item.attributes.Any(bonus => bonus.Type is AttributeType.Lv or AttributeType.Exp),
                item,
                "An offer that gives Lv or Exp would upset the level-ups being chosen."
            );

        Require(Config.Exp.Count > 0, "Exp", "The hero needs levels.");
        RequireCounting(Config.Exp, level => level.id, "id");
        foreach (ExpDefine level in Config.Exp)
            Require(level.exp > 0, level, "exp must be above 0.");
    }
}
