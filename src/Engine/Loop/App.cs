using System.IO;
using System.Reflection;

namespace Ironvale.Engine;

/// <summary>The running game, as its host drives it: start, frames, focus and the end.</summary>
public static class App
{
    const string DeviceIdKey = "DeviceId";

    public static HostSetup Setup { get; private set; } = new();

    /// <summary>The engine's own assembly and those of the setup, lowest first.</summary>
    public static Assembly[] Assemblies { get; private set; } = [EngineAssembly.Value];

    /// <summary>False once the game has quit; the host then closes.</summary>
    public static bool IsRunning { get; private set; }

    public static bool HasFocus { get; private set; }
    public static bool IsPaused { get; private set; }
    public static DeviceInfo Device { get; set; } = new();

    public static string DataFolder => Setup.DataFolder;
    public static string ContentFolder => Setup.ContentFolder;
    public static INativeBridge Bridge => Setup.Bridge;
    public static string Version => EngineAssembly.Value.GetName().Version.ToString(3);

    /// <summary>Made up on first use, and the same in every later run on this data folder.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Preferences.HasKey(DeviceIdKey))
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(DeviceIdKey);
        }
    }

    /// <summary>Raised after every component has had its <c>OnQuit</c>: the last chance to write.</summary>
    public static event Action Quitting;

    /// <summary>For the host, to which it belongs across runs: see <see cref="Lull"/>.</summary>
    public static event Action Lulled;

    /// <summary>For the host, to which it belongs across runs: see <see cref="Hush"/>.</summary>
    public static event Action Hushed;

    /// <summary>For the host, to which it belongs across runs: see <see cref="Rest"/>.</summary>
    public static event Action Rested;

    internal static MainThread MainThread { get; private set; } = new();

    /// <summary>Runs an action on the main thread in the next frame. May be called on any thread.</summary>
    public static void Post(Action action) => MainThread.Post(action);

    /// <summary>Says that nothing moves just now, so that the host can do work which would be a hitch in play.</summary>
    public static void Lull() => Lulled?.Invoke();

    /// <summary>
    /// Says that play begins which the host should not hold up, a wave, until <see cref="Rest"/>. Best said right after
    /// a <see cref="Lull"/>.
    /// </summary>
    public static void Hush() => Hushed?.Invoke();

    /// <summary>
    /// Says that the play which followed the last <see cref="Hush"/> is over, a wave having ended or the fight having
    /// been left, so that the host need no longer hold off what it held off for it.
    /// </summary>
    public static void Rest() => Rested?.Invoke();

    public static void Start(HostSetup setup)
    {
        Stop();
        Setup = setup;
        Assemblies = [.. setup.Assemblies.Prepend(EngineAssembly.Value).Distinct()];
        ResetStatics();
        Log.Reset(setup.Log);
        Rng.Seed(setup.Seed);
        Preferences.Load(setup.DataFolder, isWritable: !setup.DataFolderInUse);
        (Device, IsRunning, HasFocus, IsPaused) = (setup.Device, true, true, false);

        using var context = MainThread.Enter();
        BuiltIn.Open(setup.ContentFolder, setup.FirstScene);
        AddCoreEntries();
        foreach (var hook in Hooks.Marked<BeforeFirstSceneAttribute>(Assemblies))
            Log.Guard(hook);
        // Without the built-in bundle there is no first scene, and the hooks have had their chance to listen.
        if (BuiltIn.Damage != null)
            DamagedContent.Fail(BuiltIn.BundleName, new InvalidDataException(BuiltIn.Damage));
        try
        {
            Scenes.Begin(BuiltIn.Damage != null ? null : setup.FirstScene);
        }
        catch (DamagedContentException)
        {
            // It has been told of, and an empty scene leaves the screen to whoever tells the player.
            Scenes.Begin(null);
        }
    }

    public static void Frame(float seconds)
    {
        if (!IsRunning)
            return;
        using var context = MainThread.Enter();
        Clock.Advance(seconds);
        FrameLoop.Run(Phase.Time);
        while (Clock.TakePhysicsStep())
            FrameLoop.Run(Phase.Physics);
        for (var phase = Phase.Input; phase <= Phase.Destruction; phase++)
            FrameLoop.Run(phase);
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused || !IsRunning)
            return;
        HasFocus = focused;
        if (!focused)
            Input.Push(InputEvent.ReleaseAll);
        TellAll(component => component.OnFocus(focused));
    }

    /// <summary>On the desktop, paused means minimised.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused || !IsRunning)
            return;
        IsPaused = paused;
        TellAll(component => component.OnPause(paused));
    }

    public static void Quit()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        TellAll(component => component.OnQuit());
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(handler);
    }

    /// <summary>Drops the run without a word to the game, and lets go of everything it held.</summary>
    public static void Stop()
    {
        IsRunning = false;
        ResetStatics();
        Log.Reset(null);
    }

    static void ResetStatics()
    {
        foreach (var hook in Hooks.Marked<OnResetAttribute>(Enumerable.Reverse(Assemblies)))
            hook();
        FrameLoop.Clear();
        MainThread = new();
        Quitting = null;
    }

    static void AddCoreEntries()
    {
        FrameLoop.Add(Phase.Time, "Input", Input.BeginFrame);
        FrameLoop.Add(Phase.Time, "Scenes", Scenes.AdvanceOperations);
        FrameLoop.Add(Phase.Physics, "Components", ComponentCallbacks.RunFixedUpdate);
        FrameLoop.Add(Phase.Update, "Posted", MainThread.RunPosted);
        FrameLoop.Add(Phase.Update, "Components", ComponentCallbacks.RunUpdate);
        FrameLoop.Add(Phase.Update, "Routines", Routine.StepAll);
        FrameLoop.Add(Phase.LateUpdate, "Components", ComponentCallbacks.RunLateUpdate);
        FrameLoop.Add(Phase.Destruction, "Objects", Destruction.Run);
        FrameLoop.Add(Phase.Destruction, "Failed jobs", Job.LogUnobservedFailures);
    }

    static void TellAll(Action<NodeComponent> tell)
    {
        using var context = MainThread.Enter();
        var roots = Scenes.AllRoots().Where(root => root.ActiveSelf);
        foreach (var component in roots.SelectMany(root => root.GetComponentsInChildren<NodeComponent>()).ToList())
            if (component != null)
                Log.Guard(component, tell);
    }
}
