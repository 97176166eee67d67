using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// What a buff looks and sounds like. An effect without a time of its own is held until the buff lets it go.
public sealed partial class Buff
{
    const float DefaultRemovalSeconds = 2.3f;

    Node _continuedEffect;
    Node _applySpecialEffects;
    Status outlineStatus;

    void ShowStart()
    {
        _continuedEffect = ShowAndHold(BuffDefine.specialEffects);
        PlaySound(BuffDefine.buffAttachSound);
        if (BuffDefine.outLineEffect > 0)
            outlineStatus = Holder.ProxyStatus.Add(EStatus.Outline, FromActor, BuffDefine.outLineEffect);
    }

    internal void ShowApplication()
    {
        Release(ref _applySpecialEffects);
        _applySpecialEffects = ShowAndHold(BuffDefine.applySpecialEffects);
        PlaySound(BuffDefine.buffApplySound);
    }

    void ShowEnd()
    {
        // A buff that goes with its holder ends unseen: the fight and its pools may be going too.
        var parting = BuffDefine.removeSpecialEffects;
        if (Holder != null)
            Show(parting, parting.Time != 0 ? parting.Time : DefaultRemovalSeconds);
        Release(ref _continuedEffect);
        Release(ref _applySpecialEffects);
        if (outlineStatus != null)
            outlineStatus.OnDead();
    }

    Node ShowAndHold(ParticleParam effect)
    {
        var shown = Show(effect, effect.Time);
        return effect.Time == 0 ? shown : null;
    }

    Node Show(ParticleParam effect, float seconds)
    {
        if (string.IsNullOrEmpty(effect.Name))
            return null;
        var body = Holder.ActorUI.Node;
        var parent = effect.IsFollow ? body : null;
        return Fight.SpawnParticle(effect.Name, parent, body.Position, body.Rotation, seconds, 1);
    }

    static void Release(ref Node effect)
    {
        if (effect != null)
            ObjectPool.TryPush(effect);
        effect = null;
    }
}
