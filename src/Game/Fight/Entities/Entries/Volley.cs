using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Bullets that a trait or a buff sets off, rather than a weapon. They carry no traits of their own.</summary>
static class Volley
{
    /// <param name="spared">The unit that the bullet starts in.</param>
    public static BulletInitialData Load(BulletDefine bullet, Actor shooter, Actor spared, float damage) =>
        new()
        {
            ClassName = bullet.className,
            BulletDefine = bullet,
            Team = shooter.GetTeam(),
            // A bullet is spent before its fragments land, so they answer to whoever fired it.
            Owner = shooter is Bullet ? shooter.GetOwner() : shooter,
            IgnoreActors = [spared],
            Damage = damage,
        };

    public static void Fire(BulletInitialData shot, Vector2 position, float degrees) =>
        Fight.SpawnBullet(shot.BulletDefine.prefab, shot, position, degrees);

    /// <summary>Sends bullets out of a unit in random directions. An unknown bullet fires nothing.</summary>
    public static void Scatter(int bulletId, int count, Actor shooter, Actor source, float damage, int? rebounds = null)
    {
        if (count < 1 || Tables.GetBulletByid(bulletId) is not { } bullet)
            return;
        for (var i = 0; i < count; i++)
        {
            var shot = Load(bullet, shooter, source, damage);
            if (rebounds is { } times)
                (shot.Rebound, shot.PCT_ReboundDamage) = (times, 1);
            Fire(shot, source.Position, Rng.Range(0f, 360f));
        }
    }
}
