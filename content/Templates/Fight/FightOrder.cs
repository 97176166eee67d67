namespace Ironvale.Content;

/// <summary>What is drawn over what, above the ground. Within one order, the thing lower on the screen is in front.</summary>
public static class FightOrder
{
    public const int Telegraph = -30;
    public const int Shadow = -20;
    public const int Mark = -15;
    public const int Drop = -10;
    public const int Unit = 0;

    /// <summary>Dims whatever stands inside the hero's ring.</summary>
    public const int HeroShade = 4;

    /// <summary>No crowd may hide the hero.</summary>
    public const int Hero = 5;
    public const int Weapon = 10;
    public const int HeroShot = 20;
    public const int Effect = 30;

    /// <summary>The ring around the hero and its weapons, by which the eye finds it in a crowd.</summary>
    public const int HeroRing = 35;

    /// <summary>What has to be dodged is never covered by sparks.</summary>
    public const int EnemyShot = 40;
    public const int Bar = 50;
}
