/*
 * Resolves references between tables, and reports those that lead nowhere. Fields marked with
 * IdOfAttribute are walked generically, while ids whose target table depends on a type beside
 * them, or that sit among other numbers, are picked out by hand. Both ways end in Names, which
 * looks the id up in the index of the target table. It belongs to the structural pass, so that
 * later rules can follow ids without testing for null.
 */
namespace Ironvale.Content;

/// <summary>Every id names a row: in id fields, in rewards, and in the parameters that hold one.</summary>
sealed class DanglingIds : Check
{
    protected override bool IsStructural => true;

    protected override void Run()
    {
        // A 0 or an empty string is skipped only where the mark is Optional; elsewhere it is
        // looked up like any other id.
        foreach (var (row, record, field, mark) in Content.Fields<IdOfAttribute>())
        foreach (object id in field.Values(record).Where(id => !(mark.Optional && id is (0 or ""))))
            Names(row, field.Name, mark.RowType, id);

        foreach (var (row, item) in Content.Records<BPItem>())
            Reward(row, item.type, item.id, item.num);
        foreach (var (row, rate) in Content.Records<IdleReward>())
            Reward(row, rate.type, rate.id, rate.num);
        foreach (var (row, effect) in Content.Records<EntryAttribute>())
            Trait(row, effect);
        foreach (var (row, unlock) in Content.Records<LevelUnlockData>())
            Names(row, "LevelUnlock", LevelsOf(unlock.Type), unlock.Value);
        foreach (var (row, condition) in Content.Records<TriggerCondition>())
            GuideCondition(row, condition);

        // TgrParams1 is read as a bullet id for this effect type alone, so other buffs are left
        // out.
        foreach (
            BuffDefine buff in Config.Buff.Where(buff =>
                buff.buffApplyEffect.Type == ApplyEffectType.ShootBulletsAround
            )
        )
            Parameter<BulletDefine>(buff, "buffApplyEffect", buff.buffApplyEffect.TgrParams1);
        foreach (
            TaskDefine task in Config.Task.Where(task => task.taskConditions.type == TaskConditionType.通关指定关卡)
        )
            Parameter<LevelDefine>(task, "taskConditions", task.taskConditions.params1);
        // An empty list gives 0 here, which Parameter takes as no id.
        foreach (MonsterSkillDefine skill in Config.MonsterSkill)
            Parameter<BulletDefine>(skill, "nextbulletData", skill.nextbulletData.FirstOrDefault());
        foreach (InfiniteDefine level in Config.Infinite)
        foreach (List<float> reward in new[] { level.killReward, level.eliteReward, level.bossReward })
            Parameter<BPPropsDefine>(level, "A kill's reward", reward.FirstOrDefault());
        // Loops over the rows instead of using Consts, because the rule that there is exactly one
        // row runs in this same pass and may be broken. The first value of each list is a count,
        // not a pool, so it is skipped.
        foreach (ConstsDefine consts in Config.Consts)
        foreach (int pool in consts.OpenEggReward.Skip(1).Concat(consts.OpenEggMinimumReward.Skip(1)))
            Names(consts, "The capsule machine", typeof(PropsPoolDefine), pool);
    }

    void Reward(object row, BackPackType type, int id, int num)
    {
        // The first arm must stay above the plain Item arm. An Item with id 0 and num 0 is passed
        // over, as are Money and Advert in any number; other Items must have a BPPropsDefine row.
        // Types without an arm of their own are not checked.
        Type rowType = type switch
        {
            BackPackType.Item when (id, num) is (0, 0) or (RewardParser.Money or RewardParser.Advert, _) => null,
            BackPackType.Item => typeof(BPPropsDefine),
            BackPackType.Equipment => typeof(EquipmentDefine),
            BackPackType.Role => typeof(RoleDefine),
            BackPackType.Drop => typeof(PropsPoolDefine),
            _ => null,
        };
        if (rowType != null)
            Names(row, "A reward or cost", rowType, id);
    }

    void Trait(object row, EntryAttribute effect)
    {
        var ids = TraitIds.Of(effect);
        Parameter<BuffDefine>(row, $"{effect.type}", ids.Buff);
        Parameter<BulletDefine>(row, $"{effect.type}", ids.Bullet);
        Parameter<PlacementDefine>(row, $"{effect.type}", ids.Placement);
    }

    void GuideCondition(object row, TriggerCondition condition)
    {
        if (condition.T is TriggerConditionType.指定主线章节完成 or TriggerConditionType.指定主线章节未完成)
            Names(row, "TriggerCondition", typeof(LevelDefine), condition.V);
        else if (condition.T == TriggerConditionType.指定挑战章节完成)
            Names(row, "TriggerCondition", typeof(ChallengeLevelDefine), condition.V);
    }

    /// <summary>
    /// Any mode other than MainLine and Challenge is looked up among the infinite levels.
    /// </summary>
    static Type LevelsOf(LevelMode mode) =>
        mode switch
        {
            LevelMode.MainLine => typeof(LevelDefine),
            LevelMode.Challenge => typeof(ChallengeLevelDefine),
            _ => typeof(InfiniteDefine),
        };

    /// <summary>An id kept in a float, where 0 stands for none.</summary>
    void Parameter<TRow>(object row, string what, float id)
    {
        // A float keeps whole numbers exactly up to 1 << 24, which is 16777216; one above that
        // would be rounded to a neighbour and could name the wrong row. Require returns false for
        // such an id, so it is reported once and not looked up as well.
        if (id != 0 && Require(id < 1 << 24, row, $"{what} holds an id that is too large for a float to keep exactly."))
            Names(row, what, typeof(TRow), (int)id);
    }

    /// <summary>
    /// The id arrives boxed, and a boxed float 12 does not equal a boxed int 12, so callers must
    /// pass the key's own type. Parameter casts to int for this reason.
    /// </summary>
    void Names(object row, string what, Type rowType, object id)
    {
        var table = TableSchema.Of(rowType);
        Require(table.Index(Config).Contains(id), row, $"{what} names {table.Name} {id}, which does not exist.");
    }
}
