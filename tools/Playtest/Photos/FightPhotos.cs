/*
 * Photographs the fight's own screens: the HUD, pause, revival, settlement and the panels for
 * attributes, items and weapons. The methods start a fight, bring it into the wanted state by
 * writing to its data or dealing damage through Hurt, and then open a panel or set how long the
 * exposure lasts. Crowd, Settle and OpenAttributes hold the staging that several photos share.
 * Panels opened over a fight come after Pause, so the fight stands still behind them.
 */
namespace Ironvale.Playtest;

static class FightPhotos
{
    const int Sword = 1010;
    const int EliteId = 31;
    const int BossId = 41;

    [Photo]
    static void HudAtTheStart(Studio studio) => studio.StartFight();

    [Photo]
    static void HudInACrowd(Studio studio)
    {
        var fight = Crowd(studio, LevelMode.MainLine, 1);
        // Set before the blow, so that the hero has resistances in hand when the 9 damage arrives.
        fight.Hero.SetResistDamageTimes(3);
        Hurt(fight.Hero, 9);
        studio.Run(0.6f);
        studio.Steer(Vector2.One);
        studio.Exposure = 0.2f;
    }

    [Photo]
    static void HudAgainstABoss(Studio studio)
    {
        var fight = Crowd(studio, LevelMode.Endless, 1);
        var boss = studio.Spawn(BossId, new(2, 6));
        var elite = studio.Spawn(EliteId, new(-3, -6));
        studio.Spawn(EliteId, new(11.5f, -11));
        studio.Run(1.2f);
        // The boss loses 30% of its health and the elite takes two separate hits of 20, so the
        // bars and numbers have something to show.
        Hurt(boss, (int)(boss.ProxyAttribute.Hp.Value * 0.3f));
        Hurt(elite, 20);
        Hurt(elite, 20);
        fight.DataManager.KillEliteNumber = 2;
        studio.Exposure = 0.3f;
    }

    [Photo]
    static void HudInDanger(Studio studio)
    {
        var fight = studio.StartFight();
        fight.DataManager.CurrTimeLeft = 4.3f;
        Hurt(fight.Hero, 1);
        Hurt(fight.Hero, (int)(fight.Hero.ProxyAttribute.Hp.Value * 0.75f));
    }

    [Photo]
    static void Pause(Studio studio)
    {
        studio.StartFight();
        studio.Click<DemoFightPanelRef>(hud => hud.puaseButton);
    }

    [Photo]
    static void Revival(Studio studio)
    {
        var fight = studio.StartFight();
        // With no free revival left and the resistances cleared, the huge blow kills the hero and
        // the revival panel has to ask.
        fight.DataManager.CurrFreeResurrectionTimes = 0;
        fight.Hero.SetResistDamageTimes(0, isClear: true);
        Hurt(fight.Hero, 100_000);
        studio.View<ResurrectionPanelRef>();
        studio.Exposure = 3;
    }

    [Photo]
    static void SettlementVictory(Studio studio) => Settle(studio, studio.StartFight(), isVictory: true);

    [Photo]
    static void SettlementDefeat(Studio studio) => Settle(studio, studio.StartFight(), isVictory: false);

    [Photo]
    static void SettlementChallenge(Studio studio) =>
        Settle(studio, studio.StartFight(LevelMode.Challenge, 211), isVictory: true);

    [Photo]
    static void SettlementEndless(Studio studio)
    {
        // The wave is chosen before StartFight, which is called while the arguments of Settle are
        // worked out.
        EndlessModeHandle.SetSelectWave(11);
        Settle(studio, studio.StartFight(LevelMode.Endless), isVictory: true);
    }

    [Photo]
    static void AttributesMain(Studio studio)
    {
        var panel = OpenAttributes(studio);
        studio.Click(panel.mainAttributesList[AttributeType.Armor]);
    }

    [Photo]
    static void AttributesOther(Studio studio) => studio.Click(OpenAttributes(studio).button);

    [Photo]
    static void ItemInformation(Studio studio)
    {
        studio.StartFight().Pause();
        var wordiest = ConfigHandle.Config.Item.MaxBy(item => GoodsTexts.Effects(item).Length);
        studio.Open<FightItemInfoPanelRef>(UIType.FightItemInfoPanel, view => view.logic.SetData(wordiest));
    }

    [Photo]
    static void WeaponInformation(Studio studio)
    {
        var fight = studio.StartFight();
        // Weapons with no next one are left out. The tuple compares the number of types first, and
        // the length of the text decides between equals.
        var wordiest = ConfigHandle
            .Config.Weapon.Where(weapon => weapon.nextweapon != 0)
            .MaxBy(weapon => (weapon.type.Count, ToolControler.FormatWeaponAttributText(weapon).Length));
        // Two copies are armed, so the weapon on show has a twin; Weapons[^1] below is the last
        // one in the hero's list.
        studio.Arm(wordiest.id, wordiest.id);
        fight.Pause();
        studio.Open<FightWeaponInfoPanelRef>(
            UIType.FightWeaponInfoPanel,
            view => view.logic.SetData(fight.Hero.ProxyWeapon.Weapons[^1], showJT: true)
        );
    }

    /// <summary>A well-armed hero with some gains, and a ring of monsters closing in.</summary>
    static FightManager Crowd(Studio studio, LevelMode mode, int levelId)
    {
        var fight = studio.StartFight(mode, levelId);
        studio.Settle();
        studio.Arm(Sword + 12, 1130, 1140);
        var stats = fight.Hero.ProxyAttribute;
        stats.Hp.Add(60);
        stats.GetAttribute(AttributeType.PCT_Crit).Add(0.3f);
        stats.Material.Add(148);
        stats.Exp.Add(30);
        stats.Exp.Add(20);
        fight.DataManager.TempMaterialPackage.SetValue(12);
        foreach (
            var box in ConfigHandle.Config.Item.Where(item =>
                item.type is ItemType.RandomBox or ItemType.RandomBoxElite
            )
        )
            fight.AddRandomBox(box);
        // Ids run 1, 2, 3, 4 and over again. Each monster stands 137.5 degrees on from the one
        // before and 0.17 further out, which spreads them in a spiral without rows: the first is 3
        // units away, the last 9.63.
        for (int i = 0; i < 40; i++)
            studio.Spawn(1 + i % 4, Maths.Direction(i * 137.5f) * (3 + i * 0.17f));
        studio.Run(1.2f);
        return fight;
    }

    /// <summary>
    /// Damage to the hero has no source, and damage to others comes from the hero. The hit is
    /// marked as real injury.
    /// </summary>
    static void Hurt(Entity target, int amount) =>
        Damage.Get(target is RoleEntity ? null : FightContext.Hero, target, amount, true).Dispatch();

    static void Settle(Studio studio, FightManager fight, bool isVictory)
    {
        // Fills in the kills before the wave ends, so the settlement finds them; a boss kill
        // counts just for a victory.
        var data = fight.DataManager;
        (data.killNumber, data.killEliteNumber, data.killBossNumber) = (1284, 3, isVictory ? 1 : 0);
        // A won fight stands at its last wave, such as 19 of a WaveCount of 20. Defeats and
        // endless fights stand at 12.
        data.CurWave = isVictory && fight is not EndlessFightManager ? fight.InitData.WaveCount - 1 : 12;
        // An endless fight is ended by the hero's death even when it counts as a victory.
        fight.EndWave(isRoleDead: !isVictory || fight is EndlessFightManager);
        studio.Exposure = 3;
    }

    static FightAttributesPanelRef OpenAttributes(Studio studio)
    {
        var fight = studio.StartFight();
        // One loss and one gain, so the panel has a value of each kind to show.
        fight.Hero.ProxyAttribute.GetAttribute(AttributeType.PCT_Speed).Add(-0.05f);
        fight.Hero.ProxyAttribute.GetAttribute(AttributeType.PCT_PickingRange).Add(0.3f);
        fight.Pause();
        return studio.Open<FightAttributesPanelRef>(UIType.FightAttributesPanel, view => view.logic.SetData());
    }
}
