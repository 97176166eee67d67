/*
 * Guards against traits that would run without end. Run first tests each EntryAttribute by its own
 * parameters, wherever it is recorded. It then follows the trait ids listed by heroes, items,
 * equipment and levels, because some effects do harm only on a hero.
 */
namespace Ironvale.Content;

/// <summary>No trait sets itself off without end, or divides by a step of 0.</summary>
sealed class TraitLoops : Check
{
    protected override void Run()
    {
        foreach (var (row, effect) in Content.Records<EntryAttribute>())
        {
            if (CountsInSteps(effect.type))
                Require(effect.params1 > 0, row, $"{effect.type} counts in steps of params1, which must be above 0.");
            Require(!ChangesWhatItWatches(effect), row, $"{effect.type} changes the attribute that it watches.");
        }

        Config.Role.ForEach(hero => OnHero(hero, hero.entries));
        Config.Item.ForEach(item => OnHero(item, item.entries));
        Config.Equipment.ForEach(piece => OnHero(piece, piece.Entry));
        Config.ChallengeLevel.ForEach(level => OnHero(level, level.entry));
        Config.Infinite.ForEach(level => OnHero(level, level.entry));
    }

    /// <summary>
    /// Add a type here when its effect divides by params1, as a step of 0 would otherwise pass.
    /// </summary>
    static bool CountsInSteps(EntryType type) =>
        type
            is EntryType.entry11
                or EntryType.entry24
                or EntryType.entry25
                or EntryType.entry59
                or EntryType.entry62
                or EntryType.entry64
                or EntryType.entry99;

    /// <summary>
    /// Which parameter names the changed attribute depends on the type: entry76 has it in params2,
    /// but entry79 in params3. A type that is not listed counts as harmless.
    /// </summary>
    static bool ChangesWhatItWatches(EntryAttribute effect) =>
        effect.type switch
        {
            EntryType.entry25 => (int)effect.params4 == (int)effect.params2,
            EntryType.entry64 => (AttributeType)effect.params3 == AttributeType.Material,
            EntryType.entry76 => (AttributeType)effect.params2 == AttributeType.Hp,
            EntryType.entry79 or EntryType.entry80 => (AttributeType)effect.params3 == AttributeType.Hp,
            _ => false,
        };

    /// <summary>
    /// Problems are filed under the row that lists the trait, not under the trait, since the same
    /// trait may stay in use on weapons.
    /// </summary>
    void OnHero(object row, List<int> traits)
    {
        foreach (EntryAttribute effect in traits.SelectMany(id => Config.GetEntryByid(id).attribute))
            Require(
                effect.type is not (EntryType.entry37 or EntryType.entry41 or EntryType.entry44),
                row,
                $"{effect.type} is for weapons only: on the hero, its bullets set each other off."
            );
    }
}
