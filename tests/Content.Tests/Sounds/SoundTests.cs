/*
 * Renders every sound and checks the samples: loudness and peaks for all, a silent tail for
 * effects, and length and a smooth seam for the two loops.
 */
namespace Ironvale.Content.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Static, so the parallel rendering is done once and shared by the tests.
    /// </summary>
    static readonly Dictionary<string, float[]> clips = Sources
        .All<SoundsAttribute, SoundSource>()
        .AsParallel()
        .ToDictionary(sound => sound.Name, sound => sound.Render());

    /// <summary>
    /// These must match clip names, or a loop is tested as an effect and its lookup throws.
    /// </summary>
    static readonly string[] loops = ["主界面背景音乐", "战斗背景音乐"];

    [Fact]
    public void Every_clip_is_about_equally_loud_and_none_is_squashed() =>
        Assert.All(
            clips,
            clip =>
            {
                Assert.InRange(Mix.LoudnessOf(clip.Value), 0.8f * Mix.Loudness, 1.05f * Mix.Loudness);
                Assert.InRange(clip.Value.Max(MathF.Abs), 0.1f, 0.9f);
            }
        );

    [Fact]
    public void An_effect_is_silent_where_the_player_cuts_it() =>
        Assert.All(
            clips.ExceptBy(loops, clip => clip.Key),
            clip => Assert.Equal(0, clip.Value[^(clip.Value.Length / 10)..].Max(MathF.Abs))
        );

    [Fact]
    public void Music_is_long_and_has_no_jump_at_its_seam() =>
        Assert.All(
            loops.Select(name => clips[name]),
            loop =>
            {
                Assert.True(loop.Length >= 30 * Synth.Rate);
                // When the music repeats, its last sample is followed by its first.
                Assert.InRange(loop[0] - loop[^1], -0.02f, 0.02f);
            }
        );
}
