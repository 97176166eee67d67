/*
 * Builds short sound effects by layering synthesised notes and noise. Each marked method returns a
 * list of sources, and Effect pairs a name with a delegate, so a recipe runs only when that
 * delegate is called. Parts with no start time begin together at zero and are summed. AsEffect
 * levels the sum, so the gains in a recipe set the balance between its parts and not the loudness
 * of the clip.
 */
using static Ironvale.Content.Synth;

namespace Ironvale.Content;

/// <summary>Every sound effect. A clip has the name of the Sound row that plays it.</summary>
static class Effects
{
    /// <summary>
    /// Start times are in seconds and can be tied to steps. In "通关成功" the chimes enter at 1.04,
    /// which is 8 steps of 0.13, together with the final chord. Echo comes last there because it
    /// repeats only what the mix already holds.
    /// </summary>
    [Sounds]
    static SoundSource[] Interface() =>
        [
            Effect("界面按钮", mix => mix.Add(Glide(520, 820, 0.07f, Flute)).Add(Noise(2400, 1800, 0.015f), 0.15f)),
            Effect("界面按钮点击", mix => mix.Add(Pluck(520, 0.09f)).Add(Noise(1800, 1200, 0.02f), 0.3f)),
            Effect("货币获取", mix => mix.Play("B5 E6 - -", 0.06f, (hertz, length) => Bell(hertz, length + 0.1f))),
            Effect(
                "开宝箱",
                mix =>
                    mix.Add(Glide(170, 70, 0.16f, Hollow))
                        .Add(Noise(500, 2500, 0.3f, attack: 0.15f, decay: 1), 0.3f)
                        .Play("G5 B5 D6 G6 B6", 0.07f, Chime, 0.5f, at: 0.18f)
            ),
            Effect(
                "新章节解锁",
                mix => mix.Play("D5 F#5 A5 D6+A5+F#5", 0.12f, Chime).Play("D4+A4", 1.1f, Horn, 0.25f).Echo(0.18f, 0.25f)
            ),
            Effect(
                "通关成功",
                mix =>
                    mix.Play("G4 C5 E5 G5 - E5 G5+E5+C5 - C6+G5+E5+C4 - - - - -", 0.13f, Horn)
                        .Play("C6 E6 G6 C7", 0.07f, Chime, 0.5f, at: 1.04f)
                        .Echo(0.16f, 0.2f)
            ),
        ];

    /// <summary>
    /// In "战斗属性跳字" the voice ignores the note length it is given and plucks for 0.16 s. The second
    /// note starts after 0.05 s, so the two overlap.
    /// </summary>
    [Sounds]
    static SoundSource[] Fight() =>
        [
            Effect("拾取音效", mix => mix.Add(Bell(1320, 0.1f)).Add(Glide(700, 1100, 0.04f), 0.4f)),
            Effect(
                "战斗升级",
                mix => mix.Play("C5 E5 G5 C6 E6+C6", 0.07f, Chime).Add(Glide(260, 1040, 0.3f, Flute), 0.3f)
            ),
            Effect(
                "战斗燃烧死亡",
                mix => mix.Add(Noise(1800, 400, 0.28f, attack: 0.03f)).Add(Glide(220, 80, 0.2f), 0.6f)
            ),
            Effect("战斗暴击", mix => mix.Add(Glide(320, 70, 0.13f, Hollow)).Add(Bell(1560, 0.16f), 0.4f)),
            Effect("战斗怪物受击", mix => mix.Add(Glide(280, 110, 0.08f, Flute)).Add(Noise(1100, 600, 0.04f), 0.4f)),
            Effect("战斗属性跳字", mix => mix.Play("A5 D6", 0.05f, (hertz, _) => Pluck(hertz, 0.16f))),
            Effect("Blast", mix => mix.Add(Noise(700, 70, 0.5f)).Add(Glide(120, 38, 0.4f), 1.2f)),
            Effect(
                "Splash",
                mix => mix.Add(Noise(2600, 700, 0.2f)).Add(Bell(2100, 0.1f), 0.5f).Add(Glide(300, 700, 0.1f))
            ),
        ];

    /// <summary>
    /// The two glides of "Spirit" lie 8 Hz apart at the start and 16 Hz at the end, so together
    /// they beat, faster as they rise. In "Smash" the low glide is delayed by 0.08 s, the same
    /// figure as the attack of its noise.
    /// </summary>
    [Sounds]
    static SoundSource[] Weapons() =>
        [
            Effect("Slash", mix => mix.Add(Noise(700, 2600, 0.15f, attack: 0.05f, decay: 2))),
            Effect("Thrust", mix => mix.Add(Noise(2400, 1000, 0.1f, attack: 0.02f)).Add(Glide(900, 500, 0.05f), 0.15f)),
            Effect(
                "Smash",
                mix => mix.Add(Noise(300, 800, 0.2f, attack: 0.08f, decay: 2)).Add(Glide(140, 55, 0.16f), 1, 0.08f)
            ),
            Effect("Punch", mix => mix.Add(Glide(200, 80, 0.07f)).Add(Noise(800, 400, 0.05f), 0.5f)),
            Effect("Shot", mix => mix.Add(Noise(1900, 500, 0.1f, decay: 6)).Add(Glide(360, 90, 0.09f))),
            Effect("Scatter", mix => mix.Add(Noise(1400, 220, 0.24f, decay: 5)).Add(Glide(170, 55, 0.15f))),
            Effect("Rattle", mix => mix.Add(Noise(1600, 800, 0.05f), 0.7f).Add(Glide(300, 150, 0.05f, Hollow))),
            Effect("Twang", mix => mix.Add(Pluck(196, 0.16f)).Add(Noise(2200, 1400, 0.06f), 0.25f)),
            Effect("Cannon", mix => mix.Add(Glide(150, 45, 0.28f, Flute)).Add(Noise(600, 140, 0.22f), 0.6f)),
            Effect("Flame", mix => mix.Add(Noise(350, 1100, 0.22f, attack: 0.04f, decay: 2))),
            Effect("Spark", mix => mix.Add(Glide(1300, 260, 0.12f, Brass)).Add(Noise(3200, 2000, 0.08f), 0.4f)),
            Effect("Spirit", mix => mix.Add(Glide(440, 660, 0.25f, decay: 2)).Add(Glide(448, 676, 0.25f, decay: 2))),
            Effect("Dart", mix => mix.Add(Glide(1000, 1700, 0.06f), 0.4f).Add(Noise(2800, 1800, 0.06f))),
            Effect("Horn", mix => mix.Play("D3+A3", 0.26f, Horn)),
            Effect("Throw", mix => mix.Add(Noise(1500, 500, 0.17f, attack: 0.06f, decay: 2))),
            Effect("Laser", mix => mix.Add(Glide(1500, 380, 0.16f, Hollow, decay: 3))),
            Effect("Mend", mix => mix.Play("E5 B5", 0.06f, (hertz, _) => Bell(hertz, 0.22f))),
        ];

    /// <summary>
    /// Adds 0.45 s of ringing to the written length, so quick notes pile up into a chord: at a step
    /// of 0.07 s each asks for 0.52 s, and four in a row sound together.
    /// </summary>
    static float[] Chime(float hertz, float seconds) => Bell(hertz, seconds + 0.45f);

    /// <summary>
    /// The extra 0.04 s laps over the start of the next note, which avoids a gap between them.
    /// </summary>
    static float[] Horn(float hertz, float seconds) => Held(hertz, seconds + 0.04f, Brass);

    /// <summary>
    /// The Mix is created inside the delegate because it accumulates samples. One shared between
    /// calls would stack each rendering on the last.
    /// </summary>
    static SoundSource Effect(string name, Func<Mix, Mix> compose) => new(name, () => compose(new Mix()).AsEffect());
}
