/*
 * Builds a ring of shield copies once, then only shows, turns and hides it. Attack raises the ring
 * and ends the skill in the same call, so _isInUse, not Ended, tells whether it is up. Update
 * turns it until the stage limit hides it.
 */
namespace Ironvale.Game;

[KernelIEnumerator]
sealed class AISkillRotateShieldUpdate() : UpdateSystem<AISkillRotateShield>(x => x.Update());

/// <summary>The view of an <see cref="AISkillRotateShield"/>.</summary>
public sealed class RotateShieldUI : UIBehaviour
{
    /// <summary>One shield, hidden, to be copied.</summary>
    public Node ShieldItem;
}

/// <summary>Shields that circle the monster and swallow bullets, from the first chance until its stage ends.</summary>
public sealed class AISkillRotateShield : AISkillActive
{
    const float DefaultRadius = 3;

    RotateShieldUI SkillUI;
    bool _isInUse;

    /// <summary>
    /// Ended is already true while the ring circles, so without _isInUse TryUse would offer the
    /// skill again.
    /// </summary>
    protected override bool IsInUse => !Ended || _isInUse;

    public override void InitialUI()
    {
        SkillUI = CreatUI(null).GetComponent<RotateShieldUI>();
        OutSkill();
        var radius = Row.distance.Count > 0 ? Row.distance[0] : DefaultRadius;
        for (var i = 0; i < Row.number; i++)
        {
            // Four shields stand at 0, -90, -180 and -270 degrees.
            var angle = -360f / Row.number * i;
            SkillParts.ShowCopy(SkillUI.ShieldItem, i, Maths.Direction(angle) * radius, angle).Bind(TriggerEnter);
        }
    }

    public override bool IsInCD() => false;

    public override bool IsInAttackRange() => true;

    public override void Attack()
    {
        SkillUI.Node.SetActive(_isInUse = true);
        End();
    }

    public void Update()
    {
        if (!_isInUse)
            return;
        // With a behaviorLimit of 0 this is never true, and the ring stays until death or
        // disposal.
        if (ISBehaviourLimit())
            OutSkill();
        else
            SkillUI.Node.LocalRotation += Row.rotationSpeed * Time.deltaTime;
    }

    public override void TriggerEnter(Collider collider)
    {
        // Shield is not Hit, so a SplitBullet swallowed here still bursts.
        if (collider.Node.TryGetComponent(out BulletUI bullet) && bullet.Actor != null)
            bullet.Actor.Destroy(BulletEnd.Shield);
    }

    public override void OnDead(bool IsSuicide) => PutAway();

    public override void OnDispose()
    {
        base.OnDispose();
        PutAway();
    }

    /// <summary>Hides the shields.</summary>
    void OutSkill() => SkillUI.Node.SetActive(_isInUse = false);

    void PutAway()
    {
        // Death and disposal both come here; the null view makes a second call do nothing, and the
        // cleared flag keeps Update off it.
        if (SkillUI != null)
            SkillParts.PutAway(SkillUI.ShieldItem);
        (SkillUI, _isInUse) = (null, false);
    }
}
