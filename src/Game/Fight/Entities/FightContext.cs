namespace Ironvale.Game;

/// <summary>What the code of a fight works with. Bring it in with <c>using static</c>.</summary>
public static class FightContext
{
    /// <summary>The running fight; null in the hall.</summary>
    public static FightManager Fight => Global.Instance.FightManager;

    public static RoleEntity Hero => Fight.UnitManager.Role.Actor;

    public static Config Tables => ConfigHandle.Config;

    public static ConstsDefine Consts => ConfigHandle.Config.GetConsts();

    /// <summary>Plays a row of the sound table. An empty id is silence.</summary>
    public static void PlaySound(string id)
    {
        if (!string.IsNullOrEmpty(id))
            AudioController.Instance.PlaySound(id);
    }

    /// <summary>Shows an effect for its lifetime. One without a name shows nothing, and gives null.</summary>
    public static Node ShowEffect(
        ParticleParam effect,
        Vector2 position,
        float rotation = 0,
        float size = 1,
        Node parent = null
    ) =>
        string.IsNullOrEmpty(effect?.Name)
            ? null
            : Fight.SpawnParticle(effect.Name, parent, position, rotation, effect.Time, size);

    /// <summary>Floats a number, or for <see cref="HurtType.AddStr"/> a text, over the arena.</summary>
    public static void ShowNumber(HurtType kind, int number, Vector2 position, string text = null) =>
        Fight.UIManager.DropBlood(
            new DropGoodData
            {
                hurttype = kind,
                hurt_number = number,
                hurtPos = position,
                addStr = text,
            }
        );
}
