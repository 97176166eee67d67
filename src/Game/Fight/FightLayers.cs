namespace Ironvale.Game;

/// <summary>
/// The node layers of a fight's colliders, and which of them touch. Melee weapons and shields make no team test of
/// their own, so this table is all that keeps them off their own side.
/// </summary>
public static class FightLayers
{
    public const int Hero = 8;

    /// <summary>Monsters, and the trees that count as their side.</summary>
    public const int Monster = 9;

    /// <summary>Turrets and mines.</summary>
    public const int Placement = 10;

    public const int Melee = 11;

    /// <summary>Whatever the hero's side fires. It touches the hero too, because some of it heals.</summary>
    public const int HeroBullet = 12;

    /// <summary>Monsters' bullets and the hurting pieces of their skills.</summary>
    public const int MonsterAttack = 13;

    public const int Shield = 14;

    [BeforeFirstScene]
    static void InstallMatrix() =>
        Physics.Matrix = new LayerMatrix()
            .Allow(Melee, Monster)
            .Allow(HeroBullet, Monster, Shield, Hero)
            .Allow(MonsterAttack, Hero, Placement)
            .Allow(Placement, Hero);
}
