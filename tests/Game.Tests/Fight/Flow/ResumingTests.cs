/*
 * Checks the record that lets a closed fight go on: what it restores, when it is refused and when
 * none is written. A test either plays up to a new wave and restarts the fixture, or writes a
 * record by hand through LevelSaveHandle and then starts a fight that does or does not match it.
 * Snapshot turns the state of hero and fight into one text, so that the states before and after a
 * restart can be compared whole.
 */
using static Ironvale.Framework.AttributeType;

namespace Ironvale.Game.Tests;

public sealed class ResumingTests : IDisposable
{
    const int Sword = 1010;
    const int Pistol = 1110;
    const int Charm = 900_001;

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no fight or record is handed on
    /// through this field, and Dispose ends the fixture after the case.
    /// </summary>
    readonly FightFixture arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Builds up a state in the first waves, moves on a wave so that it is recorded, then spoils it
    /// and restarts. Both runs must come back to the text taken at the start of that wave.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.MainLine, false)]
    [InlineData(LevelMode.Challenge, true)]
    public void A_fight_that_was_closed_goes_on_from_the_start_of_its_wave(LevelMode mode, bool crash)
    {
        arena.Add(
            new ItemDefine
            {
                id = Charm,
                type = ItemType.Item,
                attributes = [new() { Type = Armor, Value = 2 }, new() { Type = Hp, Value = 5 }],
            },
            new EntryDefine { id = Charm, attribute = [new() { type = EntryType.entry83, params1 = 2 }] },
            new EntryDefine
            {
                id = Charm + 1,
                attribute =
                [
                    new()
                    {
                        type = EntryType.entry78,
                        params1 = 1,
                        params2 = Pistol + 10,
                    },
                ],
            }
        );
        arena.Tables.GetWeaponByid(Pistol).entries = [Charm];
        arena.Rows.Hero.entries = [Charm + 1];
        arena.Start(mode, weapons: Sword).NextWave();
        arena.GiveWeapon(Pistol);
        arena.GiveItem(Charm);
        arena.GiveItem(Charm);
        // Experience comes in single points, enough for the hero to gain levels. The check on Lv
        // below makes sure that the snapshot really covers a hero above level 1.
        for (int i = 0; i < 100; i++)
            arena.Hero.ProxyAttribute.Exp.Add(1);
        arena.Raise(Material, 47);
        arena.Data.TempMaterialPackage.SetValue(9);
        arena.Data.UpdateFreeResurrectionTimes(false, 1);
        (arena.Data.killNumber, arena.Data.KillEliteNumber, arena.Data.UseResurrectionCoin) = (40, 2, 1);
        arena.NextWave();
        Assert.True(arena.Hero.GetAttribute(Lv) > 1);
        string before = Snapshot();
        // What happens after the start of the wave must be lost: neither the second played nor the
        // 1000 material may show up after the restart.
        arena.Run(1);
        arena.Raise(Material, 1000);

        // Twice: the resumed wave must leave as good a record as it found.
        for (int i = 0; i < 2; i++)
        {
            arena.Restart(crash);
            // No weapon is passed here, unlike at the first start, so the weapons in the snapshot
            // have to come from the record.
            arena.Start(mode);
            Assert.Equal(before, Snapshot());
            // Giving back the charms must not announce their armour as a fresh gain in floating
            // text.
            Assert.DoesNotContain(
                arena.Fight.UIManager.DropBloodPanel.Node.GetComponentsInChildren<Text>(),
                text => text.Value.Contains(RoleEntity.GainText(Armor, 2))
            );
        }
        Assert.Empty(arena.Errors);
    }

    /// <summary>
    /// Each case differs from the fight started below in one thing only: mode, level, role or wave.
    /// Wave 3 is refused, though the next test resumes at wave 2 of the same level.
    /// </summary>
    [Theory]
    [InlineData(LevelMode.Challenge, PlainRows.Id, PlainRows.Id, 1)]
    [InlineData(LevelMode.MainLine, 1, PlainRows.Id, 1)]
    [InlineData(LevelMode.MainLine, PlainRows.Id, 101, 1)]
    [InlineData(LevelMode.MainLine, PlainRows.Id, PlainRows.Id, 3)]
    public void The_record_of_another_fight_is_cleared_and_not_restored(LevelMode mode, int level, int role, int wave)
    {
        LevelSaveHandle.SetLevelDisconnectionData(
            new()
            {
                levelMode = mode,
                levelID = level,
                roleID = role,
                wave = wave,
                currency = 999,
            }
        );
        arena.Start(Sword);

        // The 999 of the record must not appear: the fight begins at wave 0 with its usual 30
        // material.
        Assert.Equal((0, 30), (arena.Data.CurWave, arena.Hero.GetAttribute(Material)));
        Assert.Single(arena.Hero.ProxyWeapon.Weapons);
        Assert.False(LevelSaveHandle.IsDisconnectionLevel());
    }

    /// <summary>
    /// An unknown id is dropped by itself and doesn't void the record: wave, material and the known
    /// weapon still return.
    /// </summary>
    [Fact]
    public void A_record_with_goods_that_no_longer_exist_gives_back_the_rest()
    {
        const int Gone = 900_404;
        LevelSaveHandle.SetLevelDisconnectionData(
            new()
            {
                levelID = PlainRows.Id,
                roleID = PlainRows.Id,
                wave = 2,
                currency = 77,
                weaponList = [Gone, Pistol],
                propList = [Gone],
            }
        );
        arena.Start();

        Assert.Equal((2, 77), (arena.Data.CurWave, arena.Hero.GetAttribute(Material)));
        // The stored record is read again here, so the unknown weapon must be gone from it as
        // well, not just from the hero's hands.
        Assert.Equal([Pistol], LevelSaveHandle.GetLevelDisconnectionData().weaponList);
    }

    /// <summary>
    /// The chapter is declared the prologue before the start, and a wave is passed, since moving on
    /// is what leaves a record in other fights.
    /// </summary>
    [Fact]
    public void The_prologue_leaves_no_record()
    {
        arena.Consts.ChapterPrologueID = PlainRows.Id;
        arena.Start().NextWave();
        Assert.False(LevelSaveHandle.IsDisconnectionLevel());
    }

    /// <summary>
    /// Weapons and items are listed in their order, so a changed order fails too. Remaining hp
    /// stands beside the attributes as a value of its own. A new piece of saved state is only
    /// guarded by the resuming test once it is added here.
    /// </summary>
    string Snapshot()
    {
        var (hero, data) = (arena.Hero, arena.Data);
        return string.Join(
            '\n',
            (data.CurWave, data.TempMaterialPackage.Value, data.killNumber, data.killEliteNumber),
            (data.CurrFreeResurrectionTimes, data.UseResurrectionCoin, data.levelUpNum, hero.ProxyAttribute.Hp.Surplus),
            string.Join(' ', hero.ProxyWeapon.Weapons.Select(weapon => weapon.Actor.InitialData.WeaponDefine.id)),
            string.Join(' ', hero.ProxyKnapsack.ItemIdList),
            string.Join(' ', Enum.GetValues<AttributeType>().Select(type => $"{type}={hero.GetAttribute(type)}"))
        );
    }
}
