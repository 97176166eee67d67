/*
 * Checks AnimatorGPU, which plays clips from a table found by a hash and shows them as frame
 * numbers on a renderer. The constructor stores the table as the asset "-42", named after `Hash`,
 * and an object of another class as "7". `Model` creates an animator, whose table arrives some
 * frames later; `Loaded` also waits for it.
 */
namespace Ironvale.Framework.Tests;

public sealed class BakedAnimationTests : IDisposable
{
    const int Hash = -42;
    const int ForeignHash = 7;

    readonly ContentFixture content = new();

    public BakedAnimationTests()
    {
        var baked = new BakedInfo();
        baked.clips["Walk"] = new()
        {
            id = 0,
            beganFrame = 100,
            isLoop = true,
            length = 1,
        };
        baked.clips["Die"] = new()
        {
            id = 1,
            beganFrame = 200,
            length = 0.5f,
        };
        content.AddBundle(
            "baked",
            [new TextAsset("-42", ObjectGraph.ToBytes(baked)), new TextAsset("7", ObjectGraph.ToBytes(new BakedClip()))]
        );
        content.Start();
    }

    KernelFixture World => content.World;

    public void Dispose() => content.Dispose();

    [Fact]
    public void Models_share_one_table_and_cannot_play_before_it_has_loaded()
    {
        var (first, second) = (Model(Hash), Model(Hash));
        first.Play("Walk");
        Assert.Null(first.GetCurrentAnimatorClip());
        // Playing too early is logged but does not count as an error, and leaves no current clip.
        Assert.Contains(World.Logged, line => line.Message == "动画片段Walk播放失败");

        World.WaitFor(() => first.GetClips() != null);
        Assert.Same(first.GetClips(), second.GetClips());
        Assert.Empty(World.Errors);
    }

    /// <summary>
    /// At 30 frames a second Walk covers 30 frames, 100 to 129, and Die covers 15, 200 to 214. The
    /// 150 steps last 2.5 seconds, so Walk at double speed makes 5 cycles. Die does not loop and
    /// stops at 1.
    /// </summary>
    [Theory]
    [InlineData("Walk", 1, 100, 129, 2.5f)]
    [InlineData("Walk", 2, 100, 129, 5)]
    [InlineData("Walk", 0, 100, 100, 0)]
    [InlineData("Die", 1, 200, 214, 1)]
    public void A_clip_shows_thirty_frames_a_second(string clip, float speed, int first, int last, float cycles)
    {
        var model = Loaded();
        // `Model` has already called this once; the second call must leave the loaded clips
        // playable.
        model.OnCreate();
        model.Play(clip);
        model.SetSpeed(speed);
        List<float> frames = [];
        for (var i = 0; i < 150; i++)
        {
            World.Step();
            frames.Add(model.meshRenderer.Frame);
        }
        Assert.Equal((first, last), ((int)frames[0], (int)frames.Max()));
        Assert.Equal(cycles, model.GetNormalizedTime(), 0.15f);
    }

    [Fact]
    public void Events_follow_the_baked_clips()
    {
        var (model, events, calls) = (Loaded(), new AnimationEventGPU(), new List<string>());
        events.InjectHandle(model);
        events.AddEvent("Walk", 0.5f, () => calls.Add("step"));
        events.AddEventEnd("Die", () => calls.Add("dead"));
        model.Play("Walk");
        World.Run(2);
        model.Play("Die");
        World.Run(2);
        // Two seconds of Walk pass its middle twice, while Die ends once however long it is left.
        Assert.Equal(["step", "step", "dead"], calls);
    }

    [Fact]
    public void Data_of_another_class_is_refused()
    {
        var model = Model(ForeignHash);
        // The class is checked when the data is read, which happens in a later frame.
        World.WaitFor(() => World.Errors.Count > 0);
        Assert.IsType<System.IO.InvalidDataException>(World.Errors[0].Exception);
        Assert.Null(model.GetClips());
    }

    AnimatorGPU Loaded()
    {
        var model = Model(Hash);
        World.WaitFor(() => model.GetClips() != null);
        World.Step();
        return model;
    }

    static AnimatorGPU Model(int hash)
    {
        var node = new Node();
        var model = node.AddComponent<AnimatorGPU>();
        (model.meshRenderer, model.animationHash) = (node.AddComponent<SpriteRenderer>(), hash);
        model.OnCreate();
        return model;
    }
}
