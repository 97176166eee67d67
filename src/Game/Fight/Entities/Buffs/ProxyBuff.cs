using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The buffs that one unit holds.</summary>
public sealed class ProxyBuff(Entity actor) : WorkBehaviour
{
    public readonly Entity Actor = actor;
    readonly List<Buff> _currBuffs = [];

    /// <summary>The current buffs, oldest first.</summary>
    public IReadOnlyList<Buff> Buffs => _currBuffs;

    bool CanHoldBuffs =>
        Actor.IsValid()
        && Actor.InitialData is not PlacementInitialData { PlacementDefine.PlacementType: not PlacementType.Tree };

    public void Initial() { }

    /// <summary>Stacks a current buff or starts a new one, and returns it; null when the unit takes none.</summary>
    public Buff AddBuff(int buffId, Entity from)
    {
        if (buffId == 0 || !CanHoldBuffs)
            return null;
        for (var i = 0; i < _currBuffs.Count; i++)
            if (_currBuffs[i] is var held && held.Overlying(buffId))
                return held;
        if (Tables.GetBuffByid(buffId) is not { } row)
            return null;

        // It is listed before it acts, so that it hears of a death that its own first tick causes.
        var buff = AddComponent<Buff>();
        _currBuffs.Add(buff);
        buff.Begin(this, row, from);
        return buff;
    }

    public Buff Find(int buffID) => _currBuffs.Find(buff => buff.BuffDefine.id == buffID);

    /// <summary>Ends every buff with this id, whatever its row says may end it.</summary>
    public void Remove(int buffId) =>
        ForEach(buff =>
        {
            if (buff.BuffDefine.id == buffId)
                buff.Dispose();
        });

    /// <summary>Forgets a buff that is ending.</summary>
    public void Remove(Buff buff)
    {
        _currBuffs.Remove(buff);
        RemoveComponent(buff);
    }

    public void OnUpdate() => ForEach(static buff => buff.Update());

    public void OnStartWave() { }

    public void OnEndWave() => ForEach(static buff => buff.OnEndWave());

    public void OnDead() => ForEach(static buff => buff.OnDead());

    public void StartAttack() => ForEach(static buff => buff.StartAttack());

    public void StopAttack() => ForEach(static buff => buff.StopAttack());

    // A buff may end or start others: those that end lose their turn, and new ones wait for the next pass.
    void ForEach(Action<Buff> visit)
    {
        if (_currBuffs.Count == 0)
            return;
        foreach (var buff in _currBuffs.ToArray())
            if (buff != null)
                visit(buff);
    }
}
