using System.Reflection;
using Ironvale.Playtest;

namespace Ironvale.Game.Tests;

public sealed class FightLoadingTests : IDisposable
{
    const int Id = 9100;

    readonly GameDriver game = new();

    static Global Shell => Global.Instance;
    static Config Tables => ConfigHandle.Config;
    static int Stamina => BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(LevelMode.MainLine, "Line_Enter")]
    [InlineData(LevelMode.Challenge, "Challenge_Enter")]
    [InlineData(LevelMode.Endless, "Infinite_Enter")]
    public void A_fight_is_paid_for_and_leaves_only_the_halls_pools_behind(LevelMode mode, string report)
    {
        var sdk = ScriptedSdk.StartIn(game);
        var (levelId, cost) = mode switch
        {
            LevelMode.MainLine => (1, Tables.GetLevelByid(1).energy[0]),
            LevelMode.Challenge => (Tables.ChallengeLevel[0].id, 0),
            _ => (Tables.Infinite[0].id, 0),
        };
        int stamina = Stamina;
        var hero = Tables.Role[0];

        Assert.Equal(mode, game.StartFight(mode, levelId).InitData.Mode);
        Assert.Equal(stamina - cost, Stamina);
        Assert.Equal(mode == LevelMode.Endless ? 1 : 0, EndlessModeHandle.GetDailyIntoNumber());
        Assert.Contains($"{report} {levelId} {hero.id} {hero.defaultWeapon[0]} 0", sdk.Events);
        List<string> pools = [.. Shell.LoadedResources];

        game.Fight.Pause();
        Shell.EndFight();
        game.Settle();

        Assert.True(game.Fight == null && RedDotHandle.EnableTick);
        Assert.NotEmpty(pools);
        Assert.DoesNotContain(pools, ObjectPool.AlreadyOwnedPool);
        Assert.True(ObjectPool.AlreadyOwnedPool("RewardItem"));
        Assert.Single(game.All<UIMaskRef>());
    }

    [Fact]
    public void An_arena_that_cannot_be_loaded_leads_back_to_the_hall()
    {
        Tables.GetLevelByid(1).sence = "Nowhere";
        game.ExpectError("Nowhere");

        Shell.StartFight(1, LevelMode.MainLine, Tables.Role[0].id, [], isLog: true);
        game.Settle();

        Assert.True(game.Fight == null && RedDotHandle.EnableTick);
    }

    [Fact]
    public void The_bar_holds_until_loading_is_complete_and_then_calls_back_once()
    {
        int closed = 0;
        UIManager.Open<SceneLoadingRef>(UIType.SceneLoading).Completed += view => view.logic.Begin(() => closed++);
        var screen = game.View<SceneLoadingRef>();

        game.Run(5);
        Assert.Equal(0.8f, screen.slider.Value, 0.001f);
        screen.logic.Complete();
        game.Run(0.2f);
        Assert.Equal(0, closed);
        game.Run(1);

        Assert.Equal(1, closed);
        Assert.False(game.IsBusy);
    }

    [Fact]
    public void A_failed_preload_is_logged_and_forgotten_and_holds_nothing_up()
    {
        Shell.Preload("Nothing", 1, ObjectPool.Unlimited, false);

        Assert.Contains("Nothing", Assert.Single(game.Host.Errors).Message);
        game.Host.Errors.Clear();
        Assert.True(Shell.IsPreloadCompleted());
        Assert.False(Shell.IsCreatePool("Nothing"));
        Assert.Empty(Shell.LoadedResources);
    }

    [Fact]
    public void A_second_preload_of_a_name_on_its_way_is_done_at_once_and_loads_and_counts_nothing()
    {
        game.Relaunch();
        game.WaitForRecords();
        int before = LoadsUnderWay();
        var first = Shell.Preload("Slime", 1, ObjectPool.Unlimited, false);
        var second = Shell.Preload("Slime", 1, ObjectPool.Unlimited, false);
        Assert.Equal((false, true, before + 1), (first.IsDone, second.IsDone, LoadsUnderWay()));

        game.WaitFor(() => first.IsDone);

        Assert.True(ObjectPool.AlreadyOwnedPool("Slime"));
        Assert.Equal(["Slime"], Shell.LoadedResources);
    }

    static int LoadsUnderWay() =>
        (int)typeof(Global).GetField("_needLoadNum", BindingFlags.NonPublic | BindingFlags.Instance).GetValue(Shell);

    [Fact]
    public void A_second_request_waits_for_the_load_in_flight()
    {
        game.Relaunch();
        game.WaitForRecords();
        var first = Shell.Preload("Slime", 1, ObjectPool.Unlimited, false);
        var second = Shell.LoadAssetAndCreatePool("Slime", 1, ObjectPool.Unlimited);
        Assert.False(first.IsDone || second.IsDone || Shell.IsPreloadCompleted());

        game.WaitFor(() => second.IsDone);

        Assert.True(second.Result && ObjectPool.AlreadyOwnedPool("Slime"));
        Assert.Equal(["Slime"], Shell.LoadedResources);
    }

    [Fact]
    public void A_fight_preloads_all_that_it_can_come_to_spawn_even_through_rows_that_lead_back_to_themselves()
    {
        // No fight of the first hero needs another hero's templates, so each can mark one way through the tables.
        var unused = new Queue<string>(Tables.RoleRes.Skip(1).SelectMany(look => new[] { look.prefab, look.UIPrefab }));
        List<string> expected = [];
        var hero = Tables.Role[0];
        Tables.GetRoleResByid(hero.resId).explodeParticle.Name = Marker();
        Tables.GetLevelByid(1).specialId.Add(Id);
        Tables.MonsterSkill[0].nextbulletData = [Id + 0.9f];
        Tables
            .Add(
                new SpecialDefine { id = Id, monsterRenovate = [new() { specialMonster = Id }] },
                new MonsterDefine { id = Id, resId = Id },
                new MonsterResDefine { id = Id, prefab = Marker() },
                new BulletDefine { id = Id, prefab = Marker() },
                new EntryDefine { id = Id, attribute = [new() { type = EntryType.entry77, params2 = Id }] },
                new ItemDefine { id = Id, entries = [Id, Id + 1] },
                new EntryDefine
                {
                    id = Id + 1,
                    attribute =
                    [
                        new() { type = EntryType.entry70, params3 = Id },
                        new() { type = EntryType.entry75, params3 = Id + 1 },
                        new() { type = EntryType.entry98, params6 = Id + 2 },
                    ],
                },
                Buff(Id, new() { Type = ApplyEffectType.AddBuff, TgrParams1 = Id }),
                Buff(Id + 1, new()),
                Buff(Id + 2, new() { Type = ApplyEffectType.AddAttackSpeedEntry98, TgrParams4 = Id + 3 }),
                Buff(Id + 3, new())
            )
            .BuildIndexes();
        var row = Tables.Equipment[^1];
        row.Entry = [Id];
        PlayerHandle.SetResidentEQ(row.EqPosition, PlayerFixture.GrantPiece(row.id, Quality.Colorful).uuid);

        Shell.StartFight(1, LevelMode.MainLine, hero.id, [], isLog: false);
        game.WaitFor(Shell.IsPreloadCompleted);

        Assert.Empty(expected.Except(Shell.LoadedResources));

        string Marker()
        {
            expected.Add(unused.Dequeue());
            return expected[^1];
        }

        BuffDefine Buff(int id, BuffApplyEffect effect) =>
            new()
            {
                id = id,
                specialEffects = new() { Name = Marker() },
                buffApplyEffect = effect,
            };
    }
}
