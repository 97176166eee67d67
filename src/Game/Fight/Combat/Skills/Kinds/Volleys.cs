namespace Ironvale.Game;

/// <summary>Fires at the target: one bullet straight, or the row's number at random within its launch angle.</summary>
public abstract class VolleySkill : AISkillActive
{
    const int MostDraws = 999;

    protected void FireVolley()
    {
        BulletLastEndedTime = 0;
        if (Ai.Target == null)
            return;
        var heading = (Ai.Target.Position - Monster.Position).Heading();
        if (Row.launchAngle == 0)
        {
            SpawnBullet(heading);
            return;
        }

        List<float> angles = [];
        for (var draw = 0; draw < MostDraws && angles.Count < Row.number; draw++)
        {
            var angle = Rng.Range(heading - Row.launchAngle / 2, heading + Row.launchAngle / 2);
            if (!angles.Contains(angle))
                angles.Add(angle);
        }
        if (angles.Count < Row.number)
            Log.Error("技能随机角度错误");
        else
            angles.ForEach(angle => SpawnBullet(angle));
    }
}

/// <summary>A volley on each damage frame. It is an active skill, despite its name.</summary>
public sealed class BulletSkillOrdinary : VolleySkill
{
    public override void OnAnimationFrameEvent(int index, AnimationFrameEvent frameEvent, AnimationFrameData frameData)
    {
        if (frameData is { Damage: true })
            FireVolley();
    }
}

/// <summary>Thorns: a volley in answer to a hit, the fatal one included.</summary>
public sealed class AntiArmor : VolleySkill
{
    public override bool IsInCD() => !Ai.CurrentBehaviour.isHit || base.IsInCD();

    public override void AttackAnimEvent() => FireVolley();

    public override void OnDead(bool IsSuicide)
    {
        if (!IsSuicide && !base.IsInCD())
            FireVolley();
    }
}
