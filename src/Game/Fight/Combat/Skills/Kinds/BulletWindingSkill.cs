namespace Ironvale.Game;

[KernelIEnumerator]
sealed class BulletWindingSkillUpdate() : UpdateSystem<BulletWindingSkill>(x => x.Update());

/// <summary>The view of a <see cref="BulletWindingSkill"/>.</summary>
public sealed class BulletWindingSkillUI : UIBehaviour
{
    /// <summary>One bullet, hidden, to be copied.</summary>
    public Node item;
}

/// <summary>An arm of bullets that sweeps round the monster for a while.</summary>
public sealed class BulletWindingSkill : InstantSkill
{
    BulletWindingSkillUI skillUI;

    /// <summary>Seconds for which the arm still shows.</summary>
    float durationTimer;
    int releaseTimes;

    public override void InitialUI()
    {
        if (Row.group is not [var x, var groups, var bulletsInGroup, var groupGap, var bulletGap, ..])
        {
            Log.Error("技能数据错误" + Row.id);
            return;
        }

        skillUI = CreatUI(null).GetComponent<BulletWindingSkillUI>();
        skillUI.Node.SetActive(false);
        skillUI.Node.LocalRotation = 0;
        var count = 0;
        for (var i = 0; i < groups; i++, x += groupGap)
        for (var j = 0; j < bulletsInGroup; j++, x += bulletGap)
            SkillParts.ShowCopy(skillUI.item, count++, new Vector2(x, 0)).Bind(TriggerEnter);
    }

    /// <summary>After a use the cooldown counts from when the arm is gone.</summary>
    public override bool IsInCD() => IsCooling(releaseTimes == 0 ? Row.cd : Row.cd + Row.durationTimer);

    public override bool IsInAttackRange() => true;

    public void Update()
    {
        if (skillUI == null || !skillUI.Node.ActiveSelf)
            return;
        durationTimer -= Time.deltaTime;
        if (durationTimer < 0 || ISBehaviourLimit())
            skillUI.Node.SetActive(false);
        else
            skillUI.Node.LocalRotation += Row.rotationSpeed * Time.deltaTime;
    }

    public override void OnDead(bool IsSuicide) => PutAway();

    public override void OnDispose()
    {
        base.OnDispose();
        PutAway();
    }

    protected override void Use()
    {
        durationTimer = Row.durationTimer;
        releaseTimes++;
        if (skillUI != null)
            skillUI.Node.SetActive(true);
    }

    void PutAway()
    {
        if (skillUI != null)
            SkillParts.PutAway(skillUI.item);
        skillUI = null;
    }
}
