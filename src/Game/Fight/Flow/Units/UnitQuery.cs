namespace Ironvale.Game;

/// <summary>What a search asks for: valid units whose bodies are within a range of a point.</summary>
readonly record struct UnitQuery(
    Vector2 Centre,
    float Range,
    List<Actor> Ignored = null,
    bool MonstersOnly = false,
    int? MonsterId = null
)
{
    /// <summary>
    /// Whether a unit that is in range counts, told whether it is a monster and whether it is valid. The unit itself
    /// is read only when the query names a kind of monster or units to ignore.
    /// </summary>
    public bool Accepts(Entity entity, bool isMonster, bool isValid) =>
        (!MonstersOnly || (isMonster && (MonsterId is null || IsOfId(entity))))
        && isValid
        && Ignored?.Contains(entity) != true;

    bool IsOfId(Entity entity) => ((MonsterEntity)entity).InitialData.MonsterDefine.id == MonsterId;
}
