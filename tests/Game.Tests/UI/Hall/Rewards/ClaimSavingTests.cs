using System.IO;

namespace Ironvale.Game.Tests;

/// <summary>
/// A claim, a purchase or a draw changes several records, and their files must change together: with one of them
/// that cannot be written, none does, and once it can, all do. Else a kill in between would pay a claim that is
/// still open, or mark one as taken that never paid.
/// </summary>
public sealed class ClaimSavingTests : RewardPanelTest
{
    /// <summary>What the player does in the hall, and the records that it changes.</summary>
    /// <param name="Prepare">Makes the claim possible, and gives the step that makes it.</param>
    public sealed record Claim(string Name, Func<ClaimSavingTests, Action> Prepare, params string[] Records)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Claim> Claims =>
        [
            new("today's sign-in", test => test.SignIn(), "signIn", "bp"),
            new("a daily task", test => test.ClaimTask(), "task", "bp"),
            new("a free reward of the pass", test => test.ClaimPass(), "pass", "bp"),
            new("a capsule draw", test => test.DrawCapsules(), "egg", "bp"),
            new("new offers in the endless shop", test => test.RerollEndlessShop(), "endmode", "bp"),
            // These count a task too, whose save would otherwise wait for a later moment.
            new("stamina bought", test => test.BuyStamina(), "phy", "task", "bp"),
            new("a chest opened", test => test.OpenChest(), "task", "bp", "si"),
            new("a main-line fight entered", _ => EnterFight, "task", "bp"),
        ];

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_claim_whose_reward_cannot_be_saved_keeps_every_record_old_until_all_can_be_saved(Claim claim)
    {
        game.ExpectError("Could not save");
        var make = claim.Prepare(this);
        // Long enough for any save that waits, here and after the claim, to have gone.
        game.Run(SavesDue);
        Global.Instance.DataBase.SaveAll();
        FileHelper.WaitForQueuedWrites();
        var before = claim.Records.ToDictionary(name => name, Contents);

        // The last record cannot be written, so that a claim saved in parts would already have written the others.
        using (Tracer.FillDiskAt(Tracer.Self, PathOf(claim.Records[^1]) + ".tmp"))
        {
            make();
            game.Settle();
            game.Run(SavesDue);
            FileHelper.WaitForQueuedWrites();
            Assert.Equal([], claim.Records.Where(name => !Contents(name).SequenceEqual(before[name])));
        }

        // Any write that works brings the held-up ones after it.
        Records.CurrRedDotInfo.Save();
        FileHelper.WaitForQueuedWrites();
        FileHelper.WaitForQueuedWrites();
        Assert.Equal(claim.Records, claim.Records.Where(name => !Contents(name).SequenceEqual(before[name])));
    }

    const float SavesDue = 1.5f;

    static LocalData Records => Global.Instance.DataBase.LocalData;

    static string PathOf(string record) =>
        Path.Combine(Runtime.framerworkPersistentDataPath, DataFile.Folder, record + ".dat");

    static byte[] Contents(string record) => File.ReadAllBytes(PathOf(record));

    Action SignIn()
    {
        (SignInHandle.Info.Day, SignInHandle.Info.LastTime) = (2, 0);
        var panel = Open<SignInPanelRef>(hall => hall.signInButton);
        return () => game.Tap(panel.DayItemList[2].RewardItems[0].RectNode.ScreenCenter());
    }

    Action ClaimTask()
    {
        var view = Open<TaskPanelRef>(hall => hall.taskButton);
        var line = view
            .dayInfiniteScrollRect.scrollRect.Content.GetComponentsInChildren<TaskItemRef>()
            .OrderByDescending(cell => cell.Node.Position.Y)
            .First();
        TaskHandle.GetTaskSchedule(TaskType.DayTask, line.logic.taskConfig.id).schedule = 100_000;
        return () => game.Click(line.rButton);
    }

    Action ClaimPass()
    {
        Open<PassPanelRef>(hall => hall.passButton);
        return () => game.Click(game.All<PassItemRef>().Single(row => row.logic.level == 1).freeItem.button);
    }

    Action DrawCapsules()
    {
        var cost = Consts.OpenEggCost;
        BackpackHandle.AddItem(cost.type, cost.id, cost.num);
        var machine = Open<GashaponPlaneRef>(hall => hall.gashaponButton);
        var place = machine.beginButton.RectNode.ScreenCenter();
        return () =>
        {
            Input.Push(InputEvent.Press(place));
            game.Run(3);
            Input.Push(InputEvent.Release(place));
            game.Step(2);
        };
    }

    Action BuyStamina()
    {
        var price = Consts.PhysicalBuyCost;
        BackpackHandle.AddItem(price.type, price.id, price.num);
        game.Click<TopMenuRef>(bar => bar.uiCurrencyList[0].currencyButton);
        game.Settle();
        return () => game.Click<PhysicalBuyRef>(popUp => popUp.payButton);
    }

    Action OpenChest()
    {
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.OrdinaryKey, 1);
        game.Click<BottomMenuRef>(bar => bar.menuButtonList[(int)MainBottomButton.Shop - 1].button);
        game.Settle();
        return () => game.Click<StorePanelRef>(shop => shop.box1BuyButton);
    }

    static void EnterFight() =>
        Global.Instance.StartFight(
            1,
            LevelMode.MainLine,
            Tables.Role[0].id,
            [.. Tables.Role[0].defaultWeapon.Take(1)],
            isLog: true
        );

    Action RerollEndlessShop()
    {
        var price = Consts.EndlessShopUpCost;
        BackpackHandle.AddItem(price.type, price.id, price.num);
        Open<EndlessModeLevelRef>(hall => hall.endlessModeButton);
        game.Click<EndlessModeLevelRef>(screen => screen.shopButton);
        game.Settle();
        return () => game.Click<EndlessModeShopRef>(shop => shop.upButton);
    }
}
