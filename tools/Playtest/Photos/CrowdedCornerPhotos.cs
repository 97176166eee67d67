using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

/// <summary>Where one thing could land on another: a box by the heading, long lines, notes and buttons that linger.</summary>
static class CrowdedCornerPhotos
{
    const int WardensCoat = 5204;

    /// <summary>The fifth level's advanced talent, tapped when the list has brought it up under the heading.</summary>
    [Photo]
    static void TalentsAdvancedByTheHeading(Studio studio)
    {
        const int level = 5;
        studio.Records.CurrEvolutionInfo.buyList.Clear();
        foreach (var learnt in Tables.Evolution.Where(row => row.level < level))
            EvolutionHandle.AddBuy(learnt.id);
        BottomMenuLogic.JumpTo(MainBottomButton.Talent);
        var panel = studio.View<EvolutionPanelRef>();
        studio.Settle();
        var heading = (RectNode)
            panel.Node.GetComponentsInChildren<Image>().Find(image => image.Node.Name == "Heading").Node;
        var talent = studio
            .All<EvolutionPanelItemRef>()
            .Find(rung => rung.logic._evolutionLocalInfo?.AdvancedEvolutionDef?.level == level)
            .aButton;
        var start = talent.RectNode.ScreenCenter();
        var edge = heading.LocalToScreen(new(heading.Rect.Center.X, heading.Rect.Min.Y));
        var to = edge + Vector2.Normalize(start - edge) * talent.RectNode.Rect.Height;
        studio.Drag(start with { X = edge.X }, to with { X = edge.X }, frames: 30);
        studio.Settle();
        studio.Click(talent);
    }

    /// <summary>Weapons whose damage grows with two attributes, on the cards of the shop.</summary>
    [Photo]
    static void FightShopBracketedShares(Studio studio)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 3, 101, 1010);
        fight.Hero.ProxyAttribute.Material.Add(90);
        foreach (int id in new[] { 1200, 1060, 1220, 1240 })
        {
            var weapon = ConfigHandle.Config.GetWeaponByid(id);
            fight.DataManager.storeLockdList.Add(new() { weapon = weapon, price = weapon.price });
        }
        studio.Run(0.5f);
        fight.EndWave(isRoleDead: false);
        studio.View<FightStorePanelRef>();
    }

    /// <summary>Two swords merged in the shop, and the new one looked at.</summary>
    [Photo]
    static void FightShopAfterAMerge(Studio studio)
    {
        var fight = studio.StartFight(LevelMode.MainLine, 3, 101, 1010);
        studio.Arm(1010, 1110);
        studio.Run(0.5f);
        fight.EndWave(isRoleDead: false);
        var shop = studio.View<FightStorePanelRef>();
        studio.Settle();
        studio.Click(shop.weaponList[0].button);
        studio.Click<FightWeaponInfoPanelRef>(view => view.synthesisButton);
        studio.Settle();
        studio.Click(shop.weaponList[0].button);
    }

    /// <summary>A piece at its level cap, with all the gold that it could want.</summary>
    [Photo(PreparedSave.Unlocked)]
    static void GearAtItsCap(Studio studio)
    {
        var piece = BackpackHandle.AddItem(BackPackType.Equipment, WardensCoat, 1, tempQuality: Quality.Blue);
        piece.level = PlayerHandle.EQMaxLevel(piece.quality, piece.composeNumber);
        BackpackHandle.AddItem(BackPackType.Item, (int)ConsumableID.Gold, 20000);
        BottomMenuLogic.JumpTo(MainBottomButton.Role);
        var list = studio.View<RolePlaneRef>().scrollRect.Node;
        studio.Settle();
        studio.Click(list.GetComponentInChildren<EqItemRef>().clickButton);
    }

    /// <summary>Just after the key of a daily chest was claimed, while it flies to the backpack.</summary>
    [Photo]
    static void TasksJustClaimed(Studio studio)
    {
        TaskHandle.SetTaskSchedule(TaskConditionType.每日进度, 60);
        RedDotHandle.UpdateAllNode();
        var tasks = studio.Open<TaskPanelRef>(UIType.TaskPanel, view => view.logic.SetData(TaskType.DayTask));
        studio.Settle();
        studio.Click(tasks.dayScheduleList[2].button);
        studio.Click<GetRewardPanelRef>(view => view.button);
        studio.Exposure = 0.3f;
    }
}
