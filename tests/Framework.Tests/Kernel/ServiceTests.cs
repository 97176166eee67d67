/*
 * Pins down the thread dispatcher, the session store, the platform query and the lookup of tool
 * settings. xUnit builds the class anew for each test, so each one gets a freshly booted kernel in
 * world, and Dispose ends it. Only the dispatcher test steps frames; the others call in and read
 * the answer at once.
 */
namespace Ironvale.Framework.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly KernelFixture world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Dispatched_callbacks_run_in_order_and_one_they_push_runs_a_step_later()
    {
        KernelInternalComponent.instance.GetThreadDispatcherBehaviour();
        // This step comes before the count starts, so the frames below are measured from a
        // dispatcher that is already running.
        world.Step();
        var start = Clock.FrameCount;
        List<(string, int)> calls = [];
        // The joined delegate notes a and then pushes c from inside the dispatch: a and b land on
        // frame 2, c only on frame 3.
        ThreadDispatcher.PushAction(Note("a") + (() => ThreadDispatcher.PushAction(Note("c"))));
        ThreadDispatcher.PushAction(null);
        ThreadDispatcher.PushAction(Note("b"));
        world.Step(5);
        Assert.Equal([("a", 2), ("b", 2), ("c", 3)], calls);

        Action Note(string call) => () => calls.Add((call, Clock.FrameCount - start));
    }

    [Fact]
    public void A_session_key_holds_its_three_values_side_by_side()
    {
        Assert.Equal("", Session.GetString("key"));
        Session.SetInt("key", 5);
        // An absent key reads as an empty string, but a key that holds only a number reads as
        // null.
        Assert.Null(Session.GetString("key"));
        Session.SetString("key", "five");
        Session.SetFloat("key", 0.5f);
        Assert.Equal((5, 0.5f, "five"), (Session.GetInt("key"), Session.GetFloat("key"), Session.GetString("key")));
    }

    [Theory]
    [InlineData(PlatformName.Android, RuntimePlatform.Android)]
    [InlineData(PlatformName.Linux, RuntimePlatform.Unsupported)]
    public void The_platform_is_asked_for_anew(PlatformName device, RuntimePlatform expected)
    {
        App.Device = App.Device with { Platform = device };
        Assert.Equal(expected, Runtime.GetPlatform());
    }

    [Fact]
    public void Tool_settings_replace_the_defaults_only_when_they_exist()
    {
        Assert.True(new FrameworkSettingsReflection() is { EditorBundle: false, EditorSafeArea: true });
        Assert.True(new FrameworkSettingsReflection(typeof(Tool)) is { EditorBundle: true, EditorSafeArea: false });
        Assert.Throws<MissingMemberException>(() => new FrameworkSettingsReflection(typeof(object)));
    }

    sealed class Tool
    {
        public bool EditorBundle = true;
        public bool EditorSafeArea = false;
        public EditorSafeAreaModel EditorSafeAreaModel = EditorSafeAreaModel.iPhoneX;
        public bool CachePathInProject = true;

        public static Tool instance => new();
    }
}
