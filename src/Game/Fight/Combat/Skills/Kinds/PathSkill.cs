namespace Ironvale.Game;

/// <summary>Sends out groups of shots, one after another, along the paths that its template lays down along +x.</summary>
public sealed class PathSkill : AISkillActive
{
    // The starts of the groups, and the skill's end.
    readonly List<long> timers = [];
    Node skillUI;

    /// <summary>Shots of this cast that have not reached the end of their path.</summary>
    int itemCount;

    Node Original => skillUI.GetChild(0);

    public override bool IsInCD() => itemCount > 0 || base.IsInCD();

    public override void AttackAnimEvent()
    {
        PutAway();
        skillUI = CreatUI(null);
        if (Ai.Target != null)
            skillUI.Rotation = 90 + (Ai.Target.Position - Monster.Position).Heading();

        itemCount = Row.number * Original.ChildCount;
        var interval = Row.durationTimer / Math.Max(Row.number, 1);
        foreach (var group in Enumerable.Range(0, Math.Max(Row.number, 0)))
            timers.Add(Timer.Add(interval * group, TimerType.Scaled, () => Release(group)));
        timers.Add(Timer.Add(interval * Math.Max(Row.number - 1, 0), TimerType.Scaled, End));
    }

    /// <summary>It ends as the last group sets out, not with its clip.</summary>
    public override void EndAttack() { }

    public override void OnDead(bool IsSuicide) => PutAway();

    public override void OnDispose()
    {
        base.OnDispose();
        PutAway();
    }

    void Release(int number)
    {
        var group = SkillParts.ShowCopy(Original, number, Original.LocalPosition, Original.LocalRotation);
        for (var i = 0; i < group.ChildCount; i++)
        {
            var item = group.GetChild(i);
            item.LocalPosition = Original.GetChild(i).LocalPosition;
            item.SetActive(true);
            item.Bind(TriggerEnter);
            item.GetComponent<PathAnimation>().Play(() => Arrive(item));
        }
    }

    void Arrive(Node item)
    {
        item.SetActive(false);
        if (--itemCount > 0)
            return;
        PutAway();
        End();
    }

    void PutAway()
    {
        timers.ForEach(Timer.Cancel);
        timers.Clear();
        if (skillUI != null)
            SkillParts.PutAway(Original);
        (skillUI, itemCount) = (null, 0);
    }
}
