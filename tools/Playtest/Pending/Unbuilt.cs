using System.Text.RegularExpressions;

namespace Ironvale.Playtest;

/// <summary>Lets the game be driven while some of its screens have no template yet.</summary>
public static class Unbuilt
{
    static readonly string[] Cells =
    [
        "RoleItem",
        "RewardItem",
        "EqItem",
        "FlyAnimItem",
        "FlyAnimItemItem",
        "BloodItem",
        "掉血单元",
    ];

    public static bool IsMissing(string error) =>
        Regex.Match(error, "无法找到拥有(.+?)的Bundle包").Groups[1].Value is var name
        && (Enum.GetNames<UIType>().Contains(name) || Cells.Contains(name));
}
