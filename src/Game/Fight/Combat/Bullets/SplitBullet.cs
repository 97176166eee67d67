/*
 * Moves the bullet each frame until it leaves the arena, and hooks Destroy so that every end but a
 * hit first spawns the children.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

[KernelIEnumerator]
sealed class SplitBulletUpdate() : UpdateSystem<SplitBullet>(x => x.Update());

/// <summary>Flies straight, and bursts into a fan of smaller shots unless it ends on a hit.</summary>
public sealed class SplitBullet : Bullet
{
    public override void Update()
    {
        if (!IsValid())
            return;
        Autorotation();
        MoveForward();
        if (IsBoundary())
            Destroy(BulletEnd.Boundary);
    }

    public override void Destroy(BulletEnd type)
    {
        if (IsValid() && type != BulletEnd.Hit)
            Split();
        base.Destroy(type);
    }

    void Split()
    {
        // The pattern also fails on null or fewer than four values, and then nothing spawns; [12,
        // 3, 0.5, 60] fires bullet 12 at the angles Fan.Draw gives.
        if (
            Fight == null
            || InitialData.skillData is not [>= 1 and var id, >= 1 and var count, var factor, var span, ..]
        )
            return;
        var child = Tables.GetBulletByid((int)id);
        foreach (var angle in Fan.Draw((int)count, span, (int)id))
            Fight.SpawnBullet(child.prefab, InitialData.ForChild(child, factor), Position, angle);
    }
}
