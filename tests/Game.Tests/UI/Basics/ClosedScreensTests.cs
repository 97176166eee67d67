/*
 * Opens and closes panels, fights and the hall, and then asks the garbage collector what is still
 * held. The work is done in methods that are not inlined and hand back weak references, so that
 * their locals are gone when Collect runs and whatever is then alive is held from elsewhere. Logic
 * and nodes of closed panels must be dead; nodes of scenes left behind may live only if they are
 * not destroyed. The red dot nodes are checked as well, for badges that stayed bound or were lost.
 */
using System.Runtime.CompilerServices;
using Ironvale.Playtest;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game.Tests;

/// <summary>
/// A screen that has been closed leaves nothing behind but what the UI manager keeps for the next opening: its logic,
/// its list items and their badges go, and so does its page once the manager lets go of it.
/// </summary>
public sealed class ClosedScreensTests : IDisposable
{
    const int Openings = 3;

    /// <summary>
    /// xUnit makes a new instance of the class for every case, so each panel starts with a driver
    /// of its own.
    /// </summary>
    readonly GameDriver game = new(new() { Save = PreparedSave.Late });

    /// <summary>
    /// Read afresh at each use. The fills below are lambdas, so they ask for the tables, the pieces
    /// and the running fight only when a panel opens, not when the dictionary is built.
    /// </summary>
    static Config Tables => ConfigHandle.Config;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One case for each value of the enum, so a new panel is tested without being listed here. If
    /// it needs data, it needs an entry in Fills, and if it belongs to a fight, one in InFight.
    /// </summary>
    public static TheoryData<UIType> Panels => [.. Enum.GetValues<UIType>()];

    /// <summary>What each panel is given when it opens, as the screen that opens it gives it.</summary>
    static readonly Dictionary<UIType, Action<UIBehaviour>> Fills = new()
    {
        [UIType.ADUpgradeWeaponPanel] = Fill<ADUpgradeWeaponPanelRef>(view =>
            view.logic.SetData(Tables.Weapon[0], null, null)
        ),
        [UIType.BackPackPanel] = Fill<BackPackPanelRef>(view => view.logic.SetData()),
        [UIType.BannerTips] = Fill<BannerTipsRef>(view => view.logic.SetData()),
        [UIType.BottomMenu] = Fill<BottomMenuRef>(view => view.logic.SetData(true, TurnAnimType.Click_Type)),
        [UIType.ChallengeMode] = Fill<ChallengeModeRef>(view => view.logic.SetData(true)),
        [UIType.ChallengeModeLevel] = Fill<ChallengeModeLevelRef>(view => view.logic.SetData(Tables.ChallengeLevel[0])),
        [UIType.CloudArchiving] = Fill<CloudArchivingRef>(view => view.logic.SetData("A", "B", null, null)),
        [UIType.DifficultyChoice] = Fill<DifficultyChoiceRef>(view =>
            view.logic.SetData(Tables.Role[0], Tables.Role[0].defaultWeapon[0], Tables.Level[2])
        ),
        [UIType.DropBlood] = Fill<GamingDropBloodRef>(view => view.logic.SetData()),
        [UIType.EndlessModeLevel] = Fill<EndlessModeLevelRef>(view => view.logic.SetData(true)),
        [UIType.EndlessModeReward] = Fill<EndlessModeRewardRef>(view => view.logic.SetData()),
        [UIType.EndlessModeShop] = Fill<EndlessModeShopRef>(view => view.logic.SetData()),
        [UIType.EqCompose] = Fill<EqComposeRef>(view => view.logic.SetData(true)),
        [UIType.EqComposeSuccess] = Fill<EqComposeSuccessRef>(view =>
            view.logic.SetData([.. Pieces.Take(2)], [.. Pieces.Take(2)])
        ),
        [UIType.EqDetail] = Fill<EqDetailRef>(view => view.logic.SetData(true, Pieces[0].uuid, null, false)),
        [UIType.EqReset] = Fill<EqResetRef>(view => view.logic.SetData(Pieces[0].uuid)),
        [UIType.EvolutionPanel] = Fill<EvolutionPanelRef>(view => view.logic.SetData()),
        [UIType.FightAttributesPanel] = Fill<FightAttributesPanelRef>(view => view.logic.SetData()),
        [UIType.FightItemInfoPanel] = Fill<FightItemInfoPanelRef>(view => view.logic.SetData(Tables.Item[0])),
        [UIType.FightLevelUpSelectPanel] = Fill<FightLevelUpSelectPanelRef>(view => view.logic.SetData(2)),
        [UIType.FightOpenBox] = Fill<FightOpenBoxRef>(view => view.logic.SetData(true, null)),
        [UIType.FightStorePanel] = Fill<FightStorePanelRef>(view => view.logic.SetData()),
        [UIType.FightWeaponInfoPanel] = Fill<FightWeaponInfoPanelRef>(view =>
            view.logic.SetData(Global.Instance.FightManager.Hero.ProxyWeapon.Weapons[0], showJT: true)
        ),
        [UIType.FirstChargeReward] = Fill<FirstChargeRewardRef>(view => view.logic.SetData()),
        [UIType.FunctionUnlocked] = Fill<FunctionUnlockedRef>(view =>
            view.logic.SetData([FunctionUnlockedType.Challenge], null, false, false)
        ),
        [UIType.GashaponAnimPop] = Fill<GashaponAnimPopRef>(view =>
            view.logic.SetData([Amount(ConsumableID.Gold, 500), Amount(ConsumableID.TalentStone, 3)])
        ),
        [UIType.GashaponBuy] = Fill<GashaponBuyRef>(view => view.logic.SetData()),
        [UIType.GashaponPlane] = Fill<GashaponPlaneRef>(view => view.logic.SetData(true)),
        [UIType.GeneralConfirmationPanel] = Fill<GeneralConfirmationPanelRef>(view =>
            view.logic.SetData("A", "B", null, null)
        ),
        [UIType.GetRewardPanel] = Fill<GetRewardPanelRef>(view =>
            view.logic.SetData([Amount(ConsumableID.Gold, 500), Amount(ConsumableID.Diamond, 20)])
        ),
        [UIType.GoldGiftPack] = Fill<GoldGiftPackRef>(view => view.logic.SetData(ShopType.GoldBag)),
        [UIType.GoodsDetails] = Fill<GoodsDetailsPopRef>(view =>
            view.logic.SetData((int)ConsumableID.Gold, Screen.Size / 2, 50)
        ),
        [UIType.GuidingRewardPop] = Fill<GuidingRewardPopRef>(view =>
            view.logic.SetData("A", "B", [Amount(ConsumableID.Gold, 500)], null)
        ),
        [UIType.IdlePanel] = Fill<IdlePanelRef>(view => view.logic.SetData()),
        [UIType.LevelAwardPanel] = Fill<LevelAwardPanelRef>(view => view.logic.SetData(-1)),
        [UIType.LevelChoice] = Fill<LevelChoiceRef>(view => view.logic.SetData(true, Tables.Level[2], null)),
        [UIType.LevelReward] = Fill<LevelRewardRef>(view => view.logic.SetData()),
        [UIType.MainPanel] = Fill<MainPanelRef>(view => view.logic.SetData(true)),
        [UIType.NoviceGiftPackPay] = Fill<NoviceGiftPackPayRef>(view => view.logic.SetData(null)),
        [UIType.OpenBoxPanel] = Fill<OpenBoxPanelRef>(view =>
        {
            var box = Tables.GetShopByid(Tables.GetConsts().Box1ShopId);
            view.logic.SetData(box.Reward[0].id, 1, null, box.id, null);
        }),
        [UIType.PassPanel] = Fill<PassPanelRef>(view => view.logic.SetData(-1)),
        [UIType.PausePanel] = Fill<PausePanelRef>(view => view.logic.SetData()),
        [UIType.PhysicalBuy] = Fill<PhysicalBuyRef>(view => view.logic.SetData()),
        [UIType.QuickIdlePanel] = Fill<QuickIdlePanelRef>(view => view.logic.SetData()),
        [UIType.ResurrectionPanel] = Fill<ResurrectionPanelRef>(view => view.logic.SetData(_ => { })),
        [UIType.RewardListDetailsPop] = Fill<RewardListDetailsPopRef>(view =>
            view.logic.SetData([Amount(ConsumableID.Gold, 500)], Screen.Size / 2, 120)
        ),
        [UIType.RoleChoice] = Fill<RoleChoiceRef>(view => view.logic.SetData(Tables.Level[2].id, LevelMode.MainLine)),
        [UIType.RoleDetails] = Fill<RoleDetailsRef>(view => view.logic.SetData(Tables.Role[0].id)),
        [UIType.RolePanel] = Fill<RolePlaneRef>(view => view.logic.SetData(true, RolePlaneType.LookEq, false)),
        [UIType.RoleUnlockPop] = Fill<RoleUnlockPopRef>(view => view.logic.SetData([Tables.Role[1].id], null)),
        [UIType.SceneLoading] = Fill<SceneLoadingRef>(view => view.logic.Begin(null)),
        [UIType.SetPlane] = Fill<SetPlaneRef>(view => view.logic.SetData()),
        [UIType.SettlementPlane] = Fill<SettlementPlaneRef>(view =>
            view.logic.SetData(LevelMode.MainLine, false, Global.Instance.FightManager.InitData.LevelId, 1, [0])
        ),
        [UIType.SevenTask] = Fill<SevenTaskRef>(view => view.logic.SetData(true)),
        [UIType.SignInPanel] = Fill<SignInPanelRef>(view => view.logic.SetData()),
        [UIType.SimpleDetailsPop] = Fill<SimpleDetailsPopRef>(view =>
            view.logic.SetData("A", Screen.Size / 2, 50, 400)
        ),
        [UIType.StoreEqHelpPlane] = Fill<StoreEqHelpPlaneRef>(view =>
            view.logic.SetData(Tables.GetShopByid(Tables.GetConsts().SBoxShopId))
        ),
        [UIType.StorePanel] = Fill<StorePanelRef>(view => view.logic.SetData(true)),
        [UIType.TaskPanel] = Fill<TaskPanelRef>(view => view.logic.SetData(TaskType.DayTask)),
        [UIType.TopMenu] = Fill<TopMenuRef>(view => view.logic.SetData(true, null)),
        [UIType.WeaponChoice] = Fill<WeaponChoiceRef>(view =>
            view.logic.SetData(Tables.Role[0], Tables.Level[2].id, LevelMode.MainLine)
        ),
    };

    /// <summary>The panels of a fight, which are opened over a running one.</summary>
    static readonly HashSet<UIType> InFight =
    [
        UIType.DemoFightPanel,
        UIType.DropBlood,
        UIType.FightAttributesPanel,
        UIType.FightItemInfoPanel,
        UIType.FightLevelUpSelectPanel,
        UIType.FightOpenBox,
        UIType.FightStorePanel,
        UIType.FightWeaponInfoPanel,
        UIType.PausePanel,
        UIType.ResurrectionPanel,
        UIType.SettlementPlane,
    ];

    /// <summary>Plain panels that are closed after the one under test, until the manager's few kept pages are theirs.</summary>
    static readonly UIType[] Others =
    [
        UIType.SetPlane,
        UIType.SignInPanel,
        UIType.PhysicalBuy,
        UIType.RoleDetails,
        UIType.FirstChargeReward,
    ];

    /// <summary>
    /// Asks the backpack each time. Some fills take index 0, so the save must hold at least one
    /// piece of equipment, or they throw.
    /// </summary>
    static List<BackPackInfo> Pieces => BackpackHandle.GetItemsByType(BackPackType.Equipment);

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_panel_opened_and_closed_three_times_leaves_nothing_alive_once_its_page_is_let_go(UIType panel)
    {
        // The fight has to run before the badges are recorded, so that the comparison starts from
        // the screens the panel is opened over.
        if (InFight.Contains(panel))
            game.StartFight();
        // Weak, so that the record does not itself keep a badge alive, and turned into a list at
        // once, because the query would otherwise run only after the panel had come and gone.
        var bound = BoundBadges().Select(badge => new WeakReference<RedDotUIItem>(badge)).ToList();
        var closed = OpenAndCloseAll(panel);
        Collect();
        var alive = closed.Where(held => held.Target.IsAlive).Select(held => held.What).ToList();
        Assert.True(
            alive.Count == 0,
            $"{alive.Count} of {closed.Count} still alive: {string.Join(", ", alive.Distinct().Take(6))}"
        );

        // Nor does it take with it the badges of the screens that stay, whatever it borrowed from them.
        var shown = OpenPages().Select(page => page.Node).ToList();
        // A badge counts as lost only if it was bound before, still exists and lies on a page that
        // is open now; one that left with its own page is not held against the panel.
        var stillBound = BoundBadges().ToHashSet();
        Assert.Empty(
            bound
                .Select(held => held.TryGetTarget(out var badge) ? badge : null)
                .Where(badge => badge != null && shown.Exists(page => IsWithin(badge.Node, page)))
                .Where(badge => !stillBound.Contains(badge))
                .Select(badge => badge.Node.Parent.Name)
        );
    }

    [Theory]
    [InlineData(UIType.StorePanel)]
    [InlineData(UIType.TaskPanel)]
    [InlineData(UIType.LevelAwardPanel)]
    [InlineData(UIType.PassPanel)]
    [InlineData(UIType.RolePanel)]
    [InlineData(UIType.EvolutionPanel)]
    [InlineData(UIType.EndlessModeReward)]
    public void List_items_that_a_screen_rebuilds_are_gone_with_their_badges(UIType panel)
    {
        var rebuilt = RebuildAll(panel);
        Collect();
        RedDotHandle.UpdateAllNode();

        var alive = rebuilt.Where(held => held.Target.IsAlive).Select(held => held.What).ToList();
        Assert.True(
            alive.Count == 0,
            $"{alive.Count} of {rebuilt.Count} still alive: {string.Join(", ", alive.Distinct().Take(6))}"
        );
        var shown = OpenPages().Select(page => page.Node).ToList();
        // Looks from the red dots' side: a badge that is still bound must lie on an open page, so
        // one left behind by an item that was taken away shows up here.
        var told = BoundBadges()
            .Where(badge => badge == null || !shown.Exists(page => IsWithin(badge.Node, page)))
            .ToList();
        Assert.True(told.Count == 0, $"{told.Count} badges bound off the open screens, of {BoundBadges().Count()}");
    }

    [Fact]
    public void After_ten_fights_and_returns_one_hall_is_alive()
    {
        var halls = FightTenTimes();
        Collect();

        // Exactly one: the hall on show is in the list too, so 0 would mean that it was never
        // recorded.
        Assert.True(
            halls.Count(hall => hall.IsAlive) == 1,
            $"{halls.Count(hall => hall.IsAlive)} of {halls.Count} halls alive"
        );
    }

    /// <summary>
    /// GivenUp ends the fight through EndGame, Won ends its last wave with the hero alive, and Quit
    /// leaves straight for the hall with no settlement.
    /// </summary>
    public enum WayOut
    {
        GivenUp,
        Won,
        Quit,
    }

    [Theory]
    [InlineData(LevelMode.MainLine, 1, WayOut.GivenUp)]
    [InlineData(LevelMode.MainLine, 1, WayOut.Won)]
    [InlineData(LevelMode.MainLine, 1, WayOut.Quit)]
    [InlineData(LevelMode.Challenge, 211, WayOut.Won)]
    [InlineData(LevelMode.Endless, 1, WayOut.GivenUp)]
    public void A_fight_and_the_hall_before_it_are_gone_once_the_hall_is_back(LevelMode mode, int levelId, WayOut way)
    {
        // Watched as in an evening of play, and left by the settlement's own button.
        var watchdog = new Watchdog(game);
        var (fight, before) = FightOnceAndReturn(mode, levelId, way);
        Collect();

        // The fight object itself must be dead, whereas a node may live as long as it is not
        // destroyed.
        Assert.False(fight.IsAlive, "The fight is alive");
        AssertNoneHeld(before);
        // Keeps the watchdog reachable through the collection. Without this the runtime could
        // collect it early, and anything that it holds would go unnoticed.
        GC.KeepAlive(watchdog);
    }

    [Fact]
    public void A_fight_lets_go_of_the_hall_s_pages_that_it_closed()
    {
        var before = HallThenFight();
        Collect();

        AssertNoneHeld(before);
    }

    [Fact]
    public void Quitting_to_the_hall_lets_go_of_the_pages_that_it_closed()
    {
        var before = ToastAndQuit();
        Collect();

        AssertNoneHeld(before);
    }

    /// <summary>
    /// A collected node gives a null target and passes, and so does one that is alive and not
    /// destroyed, as it may be kept or shown. Only a destroyed node that something still refers to
    /// is counted.
    /// </summary>
    static void AssertNoneHeld(List<Held> before)
    {
        var held = before
            .Where(node => node.Target.Target is Node { IsDestroyed: true })
            .Select(node => node.What)
            .ToList();
        Assert.True(
            held.Count == 0,
            $"{held.Count} of {before.Count} destroyed and alive: {string.Join(", ", held.Distinct().Take(6))}"
        );
    }

    /// <summary>Weak references to every node there is in the scenes now.</summary>
    static List<Held> Everything(string when) =>
        [
            .. Scenes
                .AllRoots()
                .SelectMany(root => root.Subtree())
                .Select(node => new Held(new(node), $"{node.Name} {when}")),
        ];

    /// <summary>
    /// Weak references to the fight, and to every node there is in the hall before it, while it runs and at its
    /// settlement.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (WeakReference Fight, List<Held> Before) FightOnceAndReturn(LevelMode mode, int levelId, WayOut way)
    {
        game.Settle();
        var before = Everything("of the hall");
        var fight = game.StartFight(mode, levelId);
        game.Run(1);
        // The crowd's searches, as a bullet's hit and a monster's chase make them, found the fight's units last.
        var hero = fight.UnitManager.Role.Actor;
        // The search finds nothing until there is a monster, so the fight runs until the hero has
        // one. A crowd that never searched could not show whether it holds on to its last result.
        game.WaitFor(() => Nearby.Leader(hero, null) != null, what: "a monster");
        Assert.NotEmpty(Nearby.EnemiesOf(ETeamType.Role, hero.Position, Nearby.Anywhere));
        // Added while the fight runs, since its nodes may be gone once the hall is back.
        before.AddRange(Everything("of the fight"));
        if (way == WayOut.Quit)
            Global.Instance.QuitToMainUI();
        else
        {
            if (way == WayOut.Won)
            {
                // One below the wave count makes this the last wave, for example 19 of 20, so
                // ending it with the hero alive wins the fight.
                fight.DataManager.CurWave = fight.InitData.WaveCount - 1;
                fight.EndWave(isRoleDead: false);
            }
            else
                fight.EndGame();
            var settlement = game.View<SettlementPlaneRef>();
            game.Run(3);
            before.AddRange(Everything("of the settlement"));
            // Read before the click, which leaves the settlement. It picks the button and tells
            // whether rewards follow that have to be dismissed.
            bool isRewarded = settlement.sureButton.Node.ActiveSelf;
            game.Click(isRewarded ? settlement.sureButton : settlement.quitButton);
            if (isRewarded)
                game.DismissRewards();
        }
        // Both conditions matter: the fight must be gone and a main panel open, otherwise the test
        // would collect in the middle of the change.
        game.WaitFor(() => game.Fight == null && UIManager.GetAllActiveUI<MainPanelRef>(UIType.MainPanel).Any());
        game.Settle();
        game.Run(1);
        return (new(fight), before);
    }

    /// <summary>The hall, and then a fight with some of its panels opened and closed, enough for the manager to let go of the hall's.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<Held> HallThenFight()
    {
        game.Settle();
        var before = Everything("of the hall");
        game.StartFight();
        game.Run(1);
        // The empty list passed for each panel takes its records and is thrown away, since only
        // the hall's nodes are of interest.
        foreach (
            var panel in new[]
            {
                UIType.PausePanel,
                UIType.FightAttributesPanel,
                UIType.FightStorePanel,
                UIType.DropBlood,
            }
        )
            OpenAndClose(panel, []);
        game.Run(1);
        return before;
    }

    /// <summary>The hall after a toast, and then the hall afresh, as when a copy from the cloud was taken over.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<Held> ToastAndQuit()
    {
        game.Settle();
        ToolControler.BannerTip("A");
        game.Run(BannerTipsLogic.LifeSeconds + 1);
        var before = Everything("of the hall");
        Global.Instance.QuitToMainUI();
        game.WaitFor(() => UIManager.GetAllActiveUI<MainPanelRef>(UIType.MainPanel).Any());
        game.Settle();
        // Four other pages are opened and closed in the new hall, to push the old hall's pages out
        // of what the manager keeps.
        foreach (var other in Others.Take(4))
            OpenAndClose(other, []);
        game.Run(1);
        return before;
    }

    /// <summary>Opens the screen, fills it again as it does itself, and opens it again, three times; the last stays open.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<Held> RebuildAll(UIType panel)
    {
        // The nodes are held strongly here, since Gone has to walk up from them. The list ends
        // with this method, and only the weak half is returned.
        List<(Held Held, Node On)> items = [];
        for (int opening = 0; opening < Openings; opening++)
        {
            // Open has already filled the page once, so the fill after it makes the list build its
            // items a second time on the same page. A panel without an entry in Fills would throw
            // there.
            var page = Open(panel);
            Fills[panel](page);
            game.Run(1);
            foreach (var node in Subtree(page.Node).Where(node => node.TryGetComponent(out UIItemBaseRef _)))
            {
                items.Add((new(new(node), $"{node.Name} of {panel}"), node));
                // An item's badges are recorded apart from the item, because a red dot node can
                // hold a badge after its item has gone.
                foreach (var badge in node.GetComponentsInChildren<RedDotUIItem>(includeInactive: true))
                    items.Add((new(new(badge), $"a badge of {node.Name}"), badge.Node));
            }
            // Openings 0 and 1 are disposed of and 2 stays open, so the items it shows lie on an
            // open page and Gone leaves them out.
            if (opening < Openings - 1)
                page.Dispose();
            game.Run(0.5f);
        }
        return Gone(items);
    }

    /// <summary>Each fight is followed by a look about the hall, long enough for the manager to let go of its page.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<WeakReference> FightTenTimes()
    {
        // Strong references, which keep the halls alive while the fights go on. This does not
        // upset the count, as the list is out of use once the method returns.
        List<MainPanelRef> seen = [];
        for (int fight = 0; fight < 10; fight++)
        {
            game.StartFight();
            game.Run(1);
            game.Fight.Pause();
            Global.Instance.EndFight();
            game.Settle();
            seen.AddRange(UIManager.GetAllActiveUI<MainPanelRef>(UIType.MainPanel));
            BottomMenuLogic.JumpTo(MainBottomButton.Shop);
            game.Run(0.6f);
            foreach (var other in Others.Take(4))
                OpenAndClose(other, []);
            BottomMenuLogic.JumpTo(MainBottomButton.Hall);
            game.Run(0.6f);
            seen.AddRange(UIManager.GetAllActiveUI<MainPanelRef>(UIType.MainPanel));
        }
        // The same hall can be noted twice, so duplicates are dropped before the weak references
        // are made; else one living hall would count as 2.
        return [.. seen.Distinct().Select(hall => new WeakReference(hall))];
    }

    /// <summary>
    /// Runs anew at each enumeration and so tells the state at that time. A badge bound to two
    /// nodes comes twice; handlers that belong to no badge are dropped.
    /// </summary>
    static IEnumerable<RedDotUIItem> BoundBadges() =>
        RedDotHandle
            .RedDotManager.Nodes.Values.SelectMany(node => node.OnPointNumChange?.GetInvocationList() ?? [])
            .Select(callback => callback.Target)
            .OfType<RedDotUIItem>();

    /// <summary>The recorded that neither an open page nor an object pool holds any more.</summary>
    static List<Held> Gone(List<(Held Held, Node On)> recorded)
    {
        // A list's idle items, and what a panel borrowed from an open one and gave back, are not its own.
        List<Node> others =
        [
            .. ObjectPool.Pools.Values.SelectMany(pool => pool.idleObjects).Select(idle => idle.obj),
            .. OpenPages().Select(open => open.Node),
        ];
        // An entry whose node is an idle object, lies inside one or hangs under an open page is
        // still in use; the others are expected to be collected.
        return
        [
            .. recorded.Where(entry => !others.Exists(other => IsWithin(entry.On, other))).Select(entry => entry.Held),
        ];
    }

    /// <summary>
    /// Opens and closes the panel, and then enough others for the manager to let go of its page, unless the panel is
    /// one that the manager keeps for good. Weak references to all that is gone: in a method of its own, so that no
    /// local of the test holds it. What went back to an object pool waits there for its next use, and is left out.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    List<Held> OpenAndCloseAll(UIType panel)
    {
        List<(Held Held, Node On)> closed = [];
        for (int opening = 0; opening < Openings; opening++)
        {
            var page = OpenAndClose(panel, closed);
            // Such a page outlives its closing, so its own nodes are taken out again, and only
            // what was recorded outside it remains.
            if (IsKeptForGood(panel))
                closed.RemoveAll(entry => IsWithin(entry.On, page.Node));
        }
        // Others has five panels so that four are left when the panel under test is one of them:
        // for SetPlane these are the remaining four, for BottomMenu the first four.
        foreach (var other in Others.Where(other => other != panel).Take(4))
            OpenAndClose(other, []);
        game.Run(0.5f);
        return Gone(closed);
    }

    UIBehaviour OpenAndClose(UIType panel, List<(Held, Node)> closed)
    {
        // Taken before the opening, so that pages which were open already can be told from those
        // that came with the panel, and are left open.
        var before = OpenPages();
        var page = Open(panel);
        game.Run(1);
        // Recorded while the page is still open, since closing may take the tree apart. Nodes and
        // the logic objects on them are separate entries, so a failure tells which of the two is
        // held.
        foreach (var node in Subtree(page.Node))
        {
            closed.Add((new(new(node), $"{node.Name} of {panel}"), node));
            foreach (var view in node.GetComponents<LogicOwner>())
            foreach (var logic in view.GetWorkBehaviourComponents<WorkBehaviour>())
                closed.Add((new(new(logic), $"{logic.GetType().Name} of {panel}"), node));
        }
        // Whatever it opened in turn goes with it.
        foreach (var opened in OpenPages().Except(before).Reverse())
            opened.Dispose();
        game.Run(0.5f);
        return page;
    }

    UIBehaviour Open(UIType panel)
    {
        UIBehaviour page = null;
        UIManager.Open<UIBehaviour>(panel).Completed += view =>
        {
            page = view;
            // The view is opened before it is filled. The demo fight panel, and a view that is no
            // UIBaseRef, go without the opening; a panel that has no fill stays as it opened.
            if (view is UIBaseRef panelView && panel != UIType.DemoFightPanel)
                panelView.baseLogic.OpenPlane(true);
            if (Fills.TryGetValue(panel, out var fill))
                fill(view);
        };
        game.WaitFor(() => page != null);
        return page;
    }

    /// <summary>
    /// The text is put together while the target lives, since nothing can be read from it once it
    /// is collected.
    /// </summary>
    readonly record struct Held(WeakReference Target, string What);

    static HashSet<UIBehaviour> OpenPages() =>
        [.. Enum.GetValues<UIType>().SelectMany(UIManager.GetAllActiveUI<UIBehaviour>)];

    /// <summary>
    /// Parent before children, depth first, and lazy: the tree is read while the caller loops.
    /// </summary>
    static IEnumerable<Node> Subtree(Node node) => node.Children.SelectMany(Subtree).Prepend(node);

    /// <summary>
    /// A node lies within itself; otherwise the search climbs from parent to parent until it meets
    /// the root or runs out, which gives false.
    /// </summary>
    static bool IsWithin(Node node, Node root) => node == root || (node.Parent != null && IsWithin(node.Parent, root));

    static bool IsKeptForGood(UIType panel) => panel is UIType.CloudArchiving or UIType.NoviceGuidanceRoot;

    /// <summary>
    /// The first pass finds the dead and queues their finalizers, the wait lets these run, and the
    /// second pass frees what only finalizable objects had kept.
    /// </summary>
    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>
    /// Lets fills for different view types share one dictionary. The cast throws if the panel under
    /// a key opens as another type, so a wrong pairing fails its test.
    /// </summary>
    static Action<UIBehaviour> Fill<TView>(Action<TView> fill)
        where TView : UIBehaviour => view => fill((TView)view);
}
