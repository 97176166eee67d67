/*
 * Compares the number of values in each field marked with LengthAttribute with the length the mark
 * gives. It is structural, so the other rules can index such lists without testing their length
 * first.
 */
namespace Ironvale.Content;

/// <summary>A list that the game reads by position has every position.</summary>
sealed class ListLengths : Check
{
    protected override bool IsStructural => true;

    protected override void Run()
    {
        foreach (var (row, record, field, length) in Content.Fields<LengthAttribute>())
        {
            int count = field.Values(record).Count();
            Require(count == length.Count, row, $"{field.Name} needs {length.Count} values, but has {count}.");
        }
        // These lengths matter only when random is set, so they are tested here by hand.
        foreach (SoundDefine sound in Config.Sound.Where(sound => sound.random))
            Require(
                sound is { rangeVolume.Count: 2, rangePitch.Count: 2 },
                sound,
                "A random sound needs both ends of rangeVolume and rangePitch."
            );
    }
}
