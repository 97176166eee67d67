namespace Ironvale.Desktop.Tests;

public sealed class MixerTests
{
    readonly Mixer mixer = new();

    [Theory]
    [InlineData(44100, 1f, false, new short[] { 100, 200, 300, 400, 0, 0 })]
    [InlineData(44100, 1f, true, new short[] { 100, 200, 300, 400, 100, 200 })]
    [InlineData(22050, 1f, false, new short[] { 100, 150, 200, 250, 300, 350 })]
    [InlineData(44100, 2.4f, false, new short[] { 100, 340, 0, 0, 0, 0 })]
    public void A_clip_plays_at_its_rate_and_pitch(int rate, float pitch, bool loop, short[] heard)
    {
        mixer.Start(new AudioClip { SampleRate = rate, Samples = [100, 200, 300, 400] }, 0, loop, 1, pitch);
        Assert.Equal(heard, Read(6));
    }

    [Fact]
    public void A_paused_voice_keeps_its_place_and_a_stopped_one_fades_without_a_click()
    {
        var ramp = new AudioClip { Samples = [.. Enumerable.Range(0, 30000).Select(i => (short)i)] };
        var voice = mixer.Start(ramp, position: 0.1f, loop: false, volume: 1, pitch: 1);
        Assert.Equal(4410, Read(1)[0]);

        voice.Set(1, 1, paused: true);
        Assert.Equal(0, Read(5000)[^1]);
        voice.Set(0.5f, 1, paused: false);
        Assert.InRange(Read(500)[^1] * 2, 4900, 5200);

        voice.Stop();
        var tail = Read(500);
        Assert.InRange(tail[0], 2400, 2600);
        Assert.Equal(0, tail[^1]);
    }

    [Fact]
    public void Forty_loud_sounds_are_turned_down_rather_than_clipped()
    {
        var wave = new AudioClip { Samples = [20000, -20000, 10000] };
        for (int i = 0; i < 40; i++)
            mixer.Start(wave, 0, false, 1, 1);

        var heard = Read(3);
        Assert.InRange(heard[0], 20000, short.MaxValue);
        Assert.Equal(-heard[0], heard[1], 2f);
        Assert.Equal(heard[0] / 2f, heard[2], 100f);
    }

    short[] Read(int count)
    {
        var samples = new short[count];
        mixer.Read(samples);
        return samples;
    }
}
