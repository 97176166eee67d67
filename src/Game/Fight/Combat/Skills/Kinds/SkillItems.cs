namespace Ironvale.Game;

/// <summary>Parts round the target that warn, strike once and go.</summary>
public abstract class StrikeItem : AISkillActiveItem
{
    protected abstract Vector2 PlaceOf(int number);

    protected override void PlaceParts()
    {
        skillUI.Node.Position = TargetPosition;
        for (var i = 0; i < Row.number; i++)
            AddPart(SkillParts.ShowCopy(Original, i, PlaceOf(i)));
    }

    protected override void ListenToClips(AnimationEvent clips)
    {
        clips.AddEventEnd("ThrowSkill_Born", BronAnimEnd);
        clips.AddEventEnd("ThrowSkill_Attack", DeadAnimEnd);
    }
}

/// <summary>On a circle, a whole number of degrees apart.</summary>
public sealed class MatrixSkillItem : StrikeItem
{
    protected override Vector2 PlaceOf(int number) =>
        new Vector2(Row.distance[0], 0).Rotated((number + 1) * (360 / Row.number));
}

/// <summary>Scattered between two distances.</summary>
public sealed class ThrowSkillItem : StrikeItem
{
    protected override Vector2 PlaceOf(int number) => RingPoint();
}

/// <summary>Rays that warn, burn and fade.</summary>
public abstract class RayItem : AISkillActiveItem
{
    protected override void ListenToClips(AnimationEvent clips)
    {
        clips.AddEventEnd("RaySkill_Born", BronAnimEnd);
        clips.AddEventEnd("RaySkill_Idel", IdelAnimEnd);
        clips.AddEventEnd("RaySkill_Dead", DeadAnimEnd);
    }
}

/// <summary>Points its own children at the target, from round the arena's middle or else from half way there.</summary>
public sealed class VRaySkillItem : RayItem
{
    protected override void PlaceParts()
    {
        var origin = Row.distance.Count > 0 ? RingPoint() : (InitialData.Owner.Position + TargetPosition) / 2;
        (skillUI.Node.Position, skillUI.Node.LocalRotation) = (origin, (TargetPosition - origin).Heading());
        foreach (var part in skillUI.Node.Children)
            AddPart(part);
    }

    protected override void PutAway() => ObjectPool.Push(skillUI.Node);
}

/// <summary>Scatters rays round the target, each turned within 45 degrees of the way it lies from there.</summary>
public sealed class XRaySkillItem : RayItem
{
    const int MostDraws = 100;

    readonly HashSet<float> tempAngle = [];

    protected override void PlaceParts()
    {
        skillUI.Node.Position = TargetPosition;
        for (var i = 0; i < Row.number; i++)
        {
            var offset = RingPoint();
            AddPart(SkillParts.ShowCopy(Original, i, offset, UnusedAngle(angle_360(offset, Vector2.Zero))));
        }
    }

    float UnusedAngle(float middle)
    {
        var angle = Rng.Range(middle - 45, middle + 45);
        for (var draw = 1; !tempAngle.Add(angle) && draw < MostDraws; draw++)
            angle = angle < 0 ? Rng.Range(middle + 45, middle + 90) : Rng.Range(middle - 45, middle + 45);
        return angle;
    }
}
