/*
 * Maps an effect's type to the numbered parameters that hold its buff, bullet and placement ids,
 * so that a caller can read them without knowing how each type lays its parameters out.
 */
namespace Ironvale.Game;

/// <summary>The ids among the parameters of a trait's effect; 0 where it has none of that kind.</summary>
public readonly record struct TraitIds(float Buff = 0, float Bullet = 0, float Placement = 0)
{
    /// <summary>
    /// The type alone decides which parameters are read: an entry44 with params1 = 7 and params6 =
    /// 12 gives Bullet 7, Buff 12 and Placement 0. A type with no arm here gives three zeros and no
    /// error, so a new type that carries an id needs its own arm.
    /// </summary>
    public static TraitIds Of(EntryAttribute effect) =>
        effect.type switch
        {
            EntryType.entry39 => new(Buff: effect.params1),
            EntryType.entry1 or EntryType.entry18 or EntryType.entry30 or EntryType.entry49 => new(
                Buff: effect.params2
            ),
            EntryType.entry9 or EntryType.entry20 or EntryType.entry70 or EntryType.entry75 => new(
                Buff: effect.params3
            ),
            EntryType.entry4 => new(Buff: effect.params4),
            EntryType.entry13 or EntryType.entry98 => new(Buff: effect.params6),
            EntryType.entry37 or EntryType.entry41 => new(Bullet: effect.params1),
            EntryType.entry44 => new(Bullet: effect.params1, Buff: effect.params6),
            EntryType.entry29 => new(Bullet: effect.params4),
            EntryType.entry2 => new(Placement: effect.params3),
            EntryType.entry3 => new(Placement: effect.params2),
            _ => default,
        };
}
