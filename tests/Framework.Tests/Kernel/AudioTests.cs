/*
 * Plays sounds through AudioManager and AudioController against two bundles of short made-up
 * clips. Bundles are added before `content.Start`, after which the listener and the configuration
 * rows are set. Clips load over later frames, so `Play` returns an id at once and `Heard` steps
 * the world until that play's source is running. Tests then look at the live entries in
 * `AudioManager.Plays` and at `ContentFixture.Held`, which lists how often a bundle is still in
 * use.
 */
namespace Ironvale.Framework.Tests;

public sealed class AudioTests : IDisposable
{
    readonly ContentFixture content = new();

    public AudioTests()
    {
        content.AddBundle("effects", [Second("hit"), Second("coin")]);
        content.AddBundle("music", [Second("hall"), Second("fight")]);
        content.Start();
        AudioManager.InitAudioListener(World.CameraNode);
        // PlayAudio and PlayBGM take a row's `id`, PlayClip takes the clip name. The Hit row's
        // volume range is all zeros, so the usual range applies, while its pitch range is used as
        // given.
        ConfigHandle.Use(
            new Config
            {
                Sound =
                [
                    new()
                    {
                        id = "Hall",
                        name = "hall",
                        volume = 0.8f,
                    },
                    new()
                    {
                        id = "Fight",
                        name = "fight",
                        volume = 0.6f,
                    },
                    new()
                    {
                        id = "Hit",
                        name = "hit",
                        volume = 0.5f,
                        random = true,
                        rangeVolume = [0, 0, 0],
                        rangePitch = [1.5f, 2],
                    },
                ],
            }
        );

        // 100 samples at 100 a second last exactly one second, so times in the tests read as
        // shares of the clip.
        static AudioClip Second(string name) =>
            new()
            {
                Name = name,
                SampleRate = 100,
                Samples = new short[100],
            };
    }

    KernelFixture World => content.World;
    static AudioController Controller => AudioController.Instance;
    /// <summary>
    /// `Single` throws unless exactly one play is live, so using this also checks the count.
    /// </summary>
    static AudioSource Music => AudioManager.Plays.Values.Single().audioSource;

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_short_sound_ends_at_nine_tenths_and_frees_its_source_and_its_name()
    {
        var source = Heard(Play("hit", repeatCheck: true));
        // With the repeat check on, a name that is still playing is refused with -1.
        Assert.Equal(-1, Play("hit", repeatCheck: true));
        // At 0.8 seconds the play is still listed; at 0.95 it has passed nine tenths of its second
        // and is gone, so the name may play again.
        World.Run(0.8f);
        Assert.Single(AudioManager.Plays);
        World.Run(0.15f);
        Assert.Empty(AudioManager.Plays);
        Assert.Same(source, Heard(Play("hit", repeatCheck: true)));
        Assert.Equal((1, false), (source.Volume, source.Mute));
    }

    [Fact]
    public void A_channel_that_is_off_refuses_short_sounds_and_mutes_loops_until_it_is_on()
    {
        Assert.True(Controller.GetAuidoSwitch(AudioType.Sound));
        Controller.SetAuidoSwitch(false, AudioType.Sound);
        // The switch is stored as the text "False", not as a number.
        Assert.Equal(("False", false), (Preferences.GetString("Sound"), Controller.GetAuidoSwitch(AudioType.Sound)));
        Assert.Equal(-1, Play("hit"));

        // A loop is started even on a switched-off channel, but muted, so that switching on makes
        // it audible. Music has its own switch and is not touched.
        var (loop, music) = (
            Heard(Play("hit", loop: true)),
            Heard(Controller.PlayAudio("Hall", AudioType.Music, true))
        );
        Assert.Equal((true, false), (loop.Mute, music.Mute));
        AudioManager.SetSoundEnable(true);
        Assert.False(loop.Mute);
    }

    [Fact]
    public void A_stop_during_a_shared_first_load_leaves_the_other_play_its_bundle()
    {
        // Neither play has its clip yet. Stopping one must not give up the bundle the other is
        // waiting for.
        var (stopped, kept) = (Play("hall", loop: true), Play("hall", loop: true));
        AudioManager.Stop(stopped);
        Heard(kept);
        // Idle sources may keep their clip's bundle in use; releasing them leaves just the live
        // plays in the count.
        AudioManager.ReleaseIdleAudioSource();
        Assert.Equal("music:1", ContentFixture.Held);

        AudioManager.Stop("hall");
        AudioManager.ReleaseIdleAudioSource();
        Assert.Equal("music:0", ContentFixture.Held);
    }

    [Fact]
    public void Only_a_loop_can_change_its_clip_and_it_lets_go_of_the_old_one()
    {
        var uid = Play("hit", loop: true);
        var source = Heard(uid);
        Assert.True(AudioManager.ModifyClip(uid, "hall", 0.5f, 2));
        // `ModifyClip` returns true before the new clip has loaded, so the swap shows only some
        // frames later.
        World.WaitFor(() => source.Clip.Name == "hall");
        AudioManager.ReleaseIdleAudioSource();
        Assert.Equal("effects:0 music:1", ContentFixture.Held);
        Assert.False(AudioManager.ModifyClip(Play("coin"), "hall", 1, 1));
    }

    [Fact]
    public void A_pause_ends_a_short_sound_but_only_holds_a_loop()
    {
        var loop = Heard(Play("coin", loop: true));
        var placed = Heard(AudioManager.PlayClip(AudioType.Sound, "hit", new Vector2(3, 4), 1, 1, false, false)).Node;
        Assert.Equal(("AudioPlay", new Vector2(3, 4)), (placed.Name, placed.Position));
        AudioManager.Pause(AudioType.Sound);
        World.Step(2);
        Assert.False(loop.IsPlaying);
        AudioManager.Resume();
        // A destroyed node equals null, so this also shows that the placed sound's node went with
        // its play.
        Assert.True(Music == loop && loop.IsPlaying && placed == null);
    }

    [Fact]
    public void A_clip_that_cannot_be_loaded_is_reported_and_leaves_no_play_behind()
    {
        Play("missing");
        // An id was handed out although the load fails; the failure and the clean-up come in these
        // frames.
        World.Step(2);
        Assert.Empty(AudioManager.Plays);
        Assert.Contains("missing", Assert.Single(World.Errors).Message);
    }

    [Fact]
    public void A_random_row_draws_from_its_ranges_or_from_the_usual_ones()
    {
        for (var i = 0; i < 30; i++)
            Controller.PlaySound("Hit");
        // An id without a row gives 0, unlike the -1 of a refused play.
        Assert.Equal(0, Controller.PlayAudio("Unknown", AudioType.Sound, false));

        // Thirty different volumes show that each play draws its own, not one draw per row.
        Assert.Equal(30, AudioManager.Plays.Values.DistinctBy(play => play.volume).Count());
        Assert.All(
            AudioManager.Plays.Values,
            play => Assert.True(play is { volume: >= 0.35f and <= 0.5f, pitch: >= 1.5f and <= 2 })
        );
    }

    [Fact]
    public void A_fade_runs_through_a_pause_and_starts_from_the_last_target()
    {
        Controller.PlayBGM("Hall");
        var music = Music;
        Controller.PlayBGM("Hall");
        Assert.Same(music, Music);

        // Game time stands still from here, yet the fade has to go on.
        Time.Pause();
        Controller.ReduceBGMVolume(0.5f, 0.8f);
        World.Run(0.4f);
        // Halfway through 0.8 seconds the factor is halfway from 1 to 0.5, so 0.75 of the row's
        // 0.8.
        Assert.Equal(0.8f * 0.75f, music.Volume, 0.03f);
        // The new fade starts from 0.5, the last target, and not from the 0.75 reached. After 0.1
        // of 0.8 seconds the factor is about 0.56.
        Controller.ReduceBGMVolume(1, 0.8f);
        World.Run(0.1f);
        Assert.Equal(0.8f * 0.55f, music.Volume, 0.03f);
        World.Run(1);
        Assert.Equal(0.8f, music.Volume);
    }

    [Fact]
    public void New_music_forgets_the_fade_of_the_old()
    {
        Controller.PlayBGM("Hall");
        Controller.ReduceBGMVolume(0.01f, 0.1f);
        World.Run(0.5f);
        Controller.PlayBGM("Fight");
        Controller.ReduceBGMVolume(0.5f, 0.8f);
        World.Run(0.1f);
        // From a full start the factor is 1 - 0.5 / 8 = 0.94, giving 0.56 of the row's 0.6.
        // Starting from the old 0.01 would give about 0.04.
        Assert.InRange(Music.Volume, 0.55f, 0.59f);
    }

    static long Play(string clip, bool loop = false, bool repeatCheck = false) =>
        AudioManager.PlayClip(AudioType.Sound, clip, 1, 1, loop, repeatCheck);

    AudioSource Heard(long uid)
    {
        var source = AudioManager.Plays[uid].audioSource;
        World.WaitFor(() => source.IsPlaying);
        return source;
    }
}
