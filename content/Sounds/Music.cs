/*
 * Composes two looping pieces from strings of notes and chords. Hall and Fight each play a tune
 * into a Mix, then walk through Bars to add accompaniment and drums at each bar's start, and
 * finally fold everything into a loop. The chord string alone sets the loop's length, so it needs
 * as many chords as the tune has bars.
 */
using static Ironvale.Content.Synth;

namespace Ironvale.Content;

/// <summary>The two loops. Each is a tune over a row of chords, one chord and eight steps to a bar.</summary>
static class Music
{
    const int StepsPerBar = 8;

    /// <summary>
    /// Sixteen chords for the sixteen bars of the tune. Play discards the bar lines, so a bar with
    /// fewer than eight entries would pull the rest of the tune ahead of its chords.
    /// </summary>
    const string HallChords = "C Am F G C Em F G Am Em F C Dm Am F G";
    const string HallTune = """
        E5 - - G5 - - C5 - | E5 - D5 - C5 - A4 - | A4 - C5 - F5 - E5 - | D5 - - - - - . G4
        E5 - - G5 - - C6 - | B5 - G5 - E5 - G5 - | A5 - G5 - F5 - E5 - | D5 - - - - - . .
        C5 - E5 - A5 - - B5 | G5 - - E5 - - B4 - | C5 - F5 - A5 - G5 F5 | E5 - - - G5 - - -
        F5 - - E5 - - D5 - | E5 - - C5 - - A4 - | A4 - C5 - F5 - A5 - | G5 - - - D5 - - -
        """;

    const string FightChords = "Am Am F G Am Am F E Dm Am F E Dm Am F E Am G F G Am G F E";
    const string FightTune = """
        A4 - . A4 C5 - E5 - | D5 C5 B4 C5 A4 - - . | F4 - . A4 C5 - F5 - | E5 D5 C5 D5 B4 - G4 -
        A4 - . A4 C5 - E5 - | A5 - G5 - E5 - C5 - | F5 - E5 - C5 - A4 - | B4 - G#4 - E4 - - .
        D5 - - F5 - - A5 - | E5 - - C5 - - A4 - | C5 - - F5 - - A5 - | G#5 - - - E5 - B4 -
        D5 - F5 - A5 - F5 - | E5 - A5 - C6 - A5 - | A5 - G5 F5 E5 - C5 - | B4 - - - E5 - - .
        A5 . E5 . A5 B5 C6 . | B5 . G5 . D5 . G5 . | A5 . F5 . C5 D5 E5 F5 | G5 - - D5 - - B4 -
        A5 . E5 . A5 B5 C6 . | D6 - B5 - G5 - B5 - | C6 - A5 - F5 - A5 - | G#5 - E5 - B4 - G#4 -
        """;

    static float[] Kick => Glide(130, 42, 0.2f);
    static float[] Snare => Noise(1900, 1100, 0.15f, decay: 5);
    static float[] Shaker => Noise(5200, 4800, 0.05f, attack: 0.006f);

    [Sounds]
    static SoundSource[] Loops() => [new("主界面背景音乐", Hall), new("战斗背景音乐", Fight)];

    static float[] Hall()
    {
        // Half a beat at 92 beats a minute, about 0.326 s, so a bar of eight steps lasts about 2.6
        // s.
        const float step = 30f / 92;
        var mix = new Mix().Play(HallTune, step, (hertz, length) => Held(hertz, length + 0.08f, Flute, 0.05f), 0.5f);
        foreach (var (at, chord) in Bars(HallChords, step))
        foreach (var (index, degree) in new[] { 0, 2, 3, 4, 5, 4, 3, 2 }.Index())
            mix.Add(Pluck(chord(degree) * 2, 3 * step), 0.25f, at + index * step);
        // Placed here so that the tune and plucks are echoed, while the held chords and drums
        // below are not.
        mix.Echo(3 * step, 0.22f);

        foreach (var (at, chord) in Bars(HallChords, step))
        {
            // The root fills five steps and the fifth the other three, changing on the kick's
            // second stroke.
            mix.Add(Held(chord(0), 5 * step, Flute), 0.45f, at)
                .Add(Held(chord(2), 3 * step, Flute), 0.3f, at + 5 * step);
            mix.Beat("x....x..", step, Kick, 0.35f, at).Beat("..x...xx", step, Shaker, 0.05f, at);
        }
        return mix.AsLoop(Length(HallChords, step));
    }

    static float[] Fight()
    {
        const float step = 30f / 144;
        var mix = new Mix()
            .Play(FightTune, step, (hertz, length) => Held(hertz, length + 0.03f, Hollow, 0.012f), 0.36f)
            .Echo(3 * step, 0.2f);
        foreach (var (at, chord) in Bars(FightChords, step))
        {
            foreach (var (index, degree) in new[] { 0, 0, 3, 0, 0, 3, 0, 2 }.Index())
                mix.Add(Glide(chord(degree), chord(degree), step, Brass, decay: 2), 0.42f, at + index * step);
            // Three beats on one pattern strike root, third and fifth together as a chord.
            foreach (var degree in new[] { 3, 4, 5 })
                mix.Beat("..x..x.x", step, Pluck(chord(degree) * 2, 1.5f * step), 0.13f, at);
            // The shaker has sixteen marks at half a step, which fill the same bar as the eight
            // marks of the others.
            mix.Beat("x..xx...", step, Kick, 0.9f, at)
                .Beat("..x...x.", step, Snare, 0.4f, at)
                .Beat("x.xxx.x.x.xxx.xx", step / 2, Shaker, 0.08f, at);
        }
        return mix.AsLoop(Length(FightChords, step));
    }

    /// <summary>
    /// For Fight, 24 chords of 8 steps at 30/144 s make 40 s.
    /// </summary>
    static float Length(string chords, float step) => chords.Split(' ').Length * StepsPerBar * step;

    /// <summary>Each bar's start, and its chord's notes by degree: 0 to 2 are root, third and fifth, 3 the octave.</summary>
    static IEnumerable<(float At, Func<int, float> Chord)> Bars(string chords, float step) =>
        chords.Split(' ').Select((name, bar) => (bar * StepsPerBar * step, Chord(name)));

    static Func<int, float> Chord(string name)
    {
        // C takes octave 3 and other letters octave 2, which keeps the bass roots between D2 and
        // C3. Only the first letter and a final "m" are read, so a sharp would be ignored.
        var root = Hertz(name[0] + (name[0] is 'C' ? "3" : "2"));
        int[] semitones = [0, name.EndsWith('m') ? 3 : 4, 7];
        // The quotient picks the octave and the remainder the chord tone. For Am, degree 4 is one
        // octave plus 3 semitones, or C4 above a root of A2. Degrees must not be negative.
        return degree => root * MathF.Pow(2, degree / 3 + semitones[degree % 3] / 12f);
    }
}
