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
    /// <summary>Whether a unit that is in range counts.</summary>
    public bool Accepts(Entity entity) => IsOfKind(entity) && entity.IsValid() && Ignored?.Contains(entity) != true;

    bool IsOfKind(Entity entity) =>
        !MonstersOnly
        || (
            entity is MonsterEntity monster && (MonsterId is null || monster.InitialData.MonsterDefine.id == MonsterId)
        );
}
