/*
 * Decides when a placement attacks and builds the bullets it fires. Update calls TryAttack, which
 * only starts the attack clip, for a gun with an enemy in range or a healing turret with the hero
 * in range. When that clip reaches its marked frame, OnAttack spawns the bullets and stamps the
 * time from which IsCD counts. Mines share the entry point but explode at once, without a clip.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Aiming and firing.
public sealed partial class PlacementEntity
{
    /// <summary>The real time of the last shot; 0 for never.</summary>
    float lastAttackInterval;
    Vector2 targetPos;

    bool IsGun =>
        Kind
            is PlacementType.BulletTurret
                or PlacementType.BombTurret
                or PlacementType.BurnTurret
                or PlacementType.LaserTurret
                or PlacementType.FlashTurret;

    bool IsHeroSide => GetTeam() is ETeamType.Role or ETeamType.RolePlacement;

    /// <summary>
    /// attackSpeed is a pause, not a rate: with 1.5, a shot at 10 blocks the next until 11.5. The
    /// zero test lets a new turret fire without waiting.
    /// </summary>
    public bool IsCD() => lastAttackInterval != 0 && Clock.RealTime - lastAttackInterval < Row.attackSpeed;

    /// <summary>The attack clip has reached the frame at which the shot leaves.</summary>
    public void OnAttack()
    {
        if (IsGun)
            BulletTurretOnAttack();
        else if (Kind == PlacementType.AddHPTurret)
            AddHPTurretOnAttack();
    }

    /// <summary>What one of its bullets deals or heals.</summary>
    public int GetDamage() => DamageWith(AttributeType.PCT_Damage);

    public BulletInitialData GetBulletInitialData()
    {
        var bullet = Tables.GetBulletByid(Row.bulletId);
        bool heals = Kind == PlacementType.AddHPTurret;
        var data = new BulletInitialData
        {
            ClassName = bullet.className,
            Team = GetTeam(),
            Owner = this,
            BulletDefine = bullet,
            Damage = GetDamage(),
            Range = Row.attackRange,
            ExplosionSound = Row.explodeSound,
            Transfixion = GetAttribute(AttributeType.Transfixion),
            PCT_TransfixionDamage = GetAttribute(AttributeType.PCT_TransfixionDamage),
            TrackingTarget = heals ? PlayerCharacter : null,
            IsAddHp = heals,
            IsExplode = Kind == PlacementType.BombTurret,
            IsBurn = Kind == PlacementType.BurnTurret,
        };
        foreach (int id in Row.entries)
        foreach (var effect in Tables.GetEntryByid(id)?.attribute ?? [])
        {
            // TryAdd keeps a list that is already there, so two entries with the same attribute
            // type end up side by side in it. An id without a row adds nothing.
            data.Entries.TryAdd(effect.type, []);
            data.Entries[effect.type].Add(effect);
        }
        return data;
    }

    int DamageWith(AttributeType percentage)
    {
        if (!IsHeroSide)
            return Maths.FloorToInt(Row.damage);
        var hero = PlayerCharacter;
        // With row damage 10, base damage 4, one scaling of 0.5 on an attribute of 6, and a
        // percentage of 0.2, this gives (10 + 4 + 3) * 1.2 = 20.4, floored to 20. Placements of
        // other teams use the row's damage alone.
        float damage = Row.damage + hero.GetBaseDamage(0.5f);
        foreach (var scaling in Row.damageAdd)
            damage += hero.GetAttribute(scaling.Type) * scaling.Value;
        return Maths.FloorToInt(damage * (1 + hero.GetAttribute(percentage)));
    }

    void TryAttack()
    {
        // The cooldown starts only when the shot leaves, so IsAttack is what keeps the clip from
        // being restarted during the wind-up.
        if (!IsValid() || ProxyBehaviour.IsAttack() || IsCD())
            return;
        if (IsGun)
            BulletTurretCheck();
        else if (Kind == PlacementType.AddHPTurret)
            AddHPTurretCheck();
        else if (Kind == PlacementType.Mine)
            MineCheck();
    }

    Entity NearestEnemy() => Fight.UnitManager.FindLatestUnitByTeam(GetTeam(), Position, Row.attackRange, null);

    /// <summary>Turns to the nearest enemy in range. Without one it keeps its last aim, and gives false.</summary>
    bool Aim()
    {
        var enemy = NearestEnemy();
        if (enemy != null)
            targetPos = enemy.Position;
        return enemy != null;
    }

    void BulletTurretCheck()
    {
        if (Aim())
            ProxyBehaviour.OnAttack();
    }

    void AddHPTurretCheck()
    {
        if (PlayerCharacter.IsValid() && Vector2.Distance(PlayerCharacter.Position, Position) <= Row.attackRange)
            ProxyBehaviour.OnAttack();
    }

    void BulletTurretOnAttack()
    {
        // Aims again because the enemy may have moved since the clip began. The result is ignored
        // on purpose of the flow: if the enemy is gone, the shot still flies at its last position.
        Aim();
        SpawnBullet();
    }

    void AddHPTurretOnAttack()
    {
        // The hero may have become invalid during the wind-up, so that is tested again; the
        // distance is not, and he may have walked out of range.
        if (PlayerCharacter.IsValid())
            SpawnBullet();
    }

    void SpawnBullet()
    {
        lastAttackInterval = (float)Clock.RealTime;
        var muzzle = ReferenceCollector.Get<Node>("LaunchPoint");
        PlaySound(Row.attackSound);
        ShowEffect(Row.ExplosiveEffect, muzzle.Position, muzzle.Rotation, parent: muzzle);
        if (Kind != PlacementType.FlashTurret)
        {
            Fire(muzzle.Rotation + (targetPos - Position).Heading());
            return;
        }
        // Each bullet gets its own sector and strays within the first half of it. With 4 bullets a
        // sector is 90 degrees, so they leave at 0 to 45, 90 to 135, 180 to 225 and 270 to 315.
        float sector = 360f / Row.bulletIdNum;
        for (int i = 0; i < Row.bulletIdNum; i++)
            Fire(sector * i + Rng.Range(0, sector * 0.5f));

        void Fire(float rotation)
        {
            // Built anew for each bullet, so bullets of one volley do not share an Entries table.
            var data = GetBulletInitialData();
            Fight.SpawnBullet(data.BulletDefine.prefab, data, muzzle.Position, rotation);
        }
    }
}
