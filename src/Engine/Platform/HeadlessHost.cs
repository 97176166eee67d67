using System.IO;
using System.Reflection;

namespace Ironvale.Engine;

/// <summary>Runs the engine without a window: on a virtual clock, from a seed, with scripted input.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameTime = 1f / 60;

    readonly HostSetup setup;
    readonly string ownFolder;

    public HeadlessHost(params Assembly[] assemblies)
        : this(new HostSetup { Assemblies = assemblies }) { }

    /// <summary>A setup without a data folder gets a temporary one, and one without a virtual clock gets that too.</summary>
    public HeadlessHost(HostSetup setup)
    {
        if (setup.DataFolder == null)
            ownFolder = Directory.CreateTempSubdirectory("ironvale-").FullName;
        Time = setup.Time as VirtualTime ?? new();
        this.setup = setup with { DataFolder = setup.DataFolder ?? ownFolder, Time = Time, Log = Record + setup.Log };
        App.Start(this.setup);
    }

    public VirtualTime Time { get; }

    public string DataFolder => setup.DataFolder;

    /// <summary>Every error logged so far, across restarts.</summary>
    public List<LogEntry> Errors { get; } = [];

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
            App.Frame(frameTime);
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and throws if it does not within the time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds / FrameTime; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still waiting after {seconds} s.\n{string.Join('\n', Errors.Take(5))}");
            Step();
        }
    }

    /// <summary>Presses and releases the pointer at a screen position, and steps until both have arrived.</summary>
    public void Click(Vector2 position)
    {
        Input.Push(InputEvent.Press(position));
        Input.Push(InputEvent.Release(position));
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.Push(InputEvent.Press(from));
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Input.Push(InputEvent.Move(Maths.Lerp(from, to, (float)i / frames)));
            Step();
        }
        Input.Push(InputEvent.Release(to));
        Step();
    }

    /// <summary>Starts a new run on the same data folder and clock; without quitting first, as after a crash.</summary>
    public void Restart(bool quitFirst = true)
    {
        if (quitFirst)
            App.Quit();
        App.Start(setup);
    }

    public void Dispose()
    {
        App.Stop();
        if (ownFolder != null && Directory.Exists(ownFolder))
            Directory.Delete(ownFolder, recursive: true);
        // A run may have been given a file in the folder's place.
        else if (ownFolder != null && File.Exists(ownFolder))
            File.Delete(ownFolder);
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry);
    }
}
