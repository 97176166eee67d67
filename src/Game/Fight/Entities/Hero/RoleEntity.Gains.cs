using static Ironvale.Framework.AttributeType;
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The texts that float up when an attribute grows.
public sealed partial class RoleEntity
{
    static readonly AttributeType[] AnnouncedKinds =
    [
        Hp,
        HpRegenerate,
        PCT_HpSteal,
        PCT_Damage,
        MeleeDamage,
        RemoteDamage,
        ElementDamage,
        PCT_AttackSpeed,
        PCT_Crit,
        CritDamage,
        Engineering,
        AttributeType.Range,
        Armor,
        PCT_Dodge,
        PCT_Speed,
        Lucky,
        Harvest,
    ];

    /// <summary>A gain in the units that the player knows, followed by the kind's icon.</summary>
    public static string GainText(AttributeType type, float gain)
    {
        string amount = type switch
        {
            _ when FormulaTool.IsPercent(type) => Numbers.Fixed(gain * 100, 0) + "%",
            AttributeType.Range => Numbers.Text(gain * 100),
            Repel => Numbers.Text(gain * 10),
            _ => Numbers.Text(gain),
        };
        return $"{amount}<sprite name={type}>";
    }

    void AttributeVary()
    {
        foreach (var type in AnnouncedKinds)
            AddAttributeListener(ProxyAttribute.GetAttribute(type));
    }

    void AddAttributeListener(Info info)
    {
        info.OnValueChange += OnAttributeChange;
        OnAttributeChange(info);
    }

    void OnAttributeChange(Info info)
    {
        if (info.LastDiffValue <= 0 || Fight.IsRestoring)
            return;
        ShowNumber(HurtType.AddStr, 0, Position, GainText(((Attribute)info).Type, info.LastDiffValue));
        PlaySound("战斗属性跳字");
    }
}
