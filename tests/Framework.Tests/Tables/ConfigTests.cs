/*
 * Checks lookups in the generated tables and how deep Copy.Clone goes. Failed lookups are observed
 * through TableLogger, and copies by comparing references after one side has been changed.
 */
namespace Ironvale.Framework.Tests;

public class ConfigTests
{
    [Fact]
    public void A_lookup_that_finds_nothing_gives_the_default_or_reports_itself()
    {
        var config = new Config();
        var lines = new List<string>();
        var fallback = new LevelDefine();
        config.TableLogger.Error += lines.Add;

        Assert.Same(fallback, config.GetLevelByid(5, fallback));
        Assert.Null(config.GetLevelByid(5));
        Assert.Null(config.GetWeaponBondBytype(WeaponType.Gun));
        Assert.Null(config.GetSoundByid(null));
        // Four lookups fail but three are reported: the one given a fallback stays silent. A null
        // key is reported like any other and does not throw.
        Assert.Equal(
            ["GetLevelByid failed, id: 5", "GetWeaponBondBytype failed, type: Gun", "GetSoundByid failed, id: "],
            lines
        );
    }

    [Fact]
    public void A_copy_has_its_own_values_and_lists_but_shares_nested_records()
    {
        var bullet = new BulletDefine { speed = 10, hitParticle = [new()] };

        BulletDefine copy = Copy.Clone(bullet);
        copy.speed *= 0.8f;
        copy.hitParticle.Add(new());

        Assert.Equal((10f, 8f), (bullet.speed, copy.speed));
        // The list itself is new, so the added item is missing from the original, while the first
        // item is the same object in both.
        Assert.Same(Assert.Single(bullet.hitParticle), copy.hitParticle[0]);
        Assert.Same(bullet.explodeParticle, copy.explodeParticle);
    }

    [Fact]
    public void A_copy_of_the_tables_shares_rows_and_outlives_the_origin()
    {
        var level = new LevelDefine { id = 5 };
        Config origin = new Config().Add(level).BuildIndexes();

        Config copy = Copy.Clone(origin);
        origin.Clear();

        Assert.Null(origin.GetLevelByid(5));
        // The rows were copied but not the indexes, so the copy finds nothing until BuildIndexes
        // has run on it.
        Assert.Null(copy.GetLevelByid(5));
        Assert.Same(level, copy.BuildIndexes().GetLevelByid(5));
    }
}
