namespace Ironvale.Framework.Tests;

/// <summary>A headless run in a bare "Init" scene: the UI camera, and the kernel on a canvas with its layer nodes.</summary>
public sealed class KernelFixture : IDisposable
{
    static readonly string[] Layers = ["Hidden", "NoneUI", "Dynamic", "Bottom", "Middle", "Top", "Highest", "Popup"];

    /// <summary>The framework and this test assembly are scanned, whatever the setup names.</summary>
    public KernelFixture(HostSetup setup = null)
    {
        Host = new HeadlessHost(
            (setup ?? new()) with
            {
                Assemblies = [FrameworkAssembly.Value, GetType().Assembly],
                Log = Logged.Add,
            }
        );
        Boot();
    }

    public HeadlessHost Host { get; }
    public Node CameraNode { get; private set; }
    public RectNode CanvasNode { get; private set; }

    /// <summary>Every line of the log, of any level.</summary>
    public List<LogEntry> Logged { get; } = [];

    public List<LogEntry> Errors => Host.Errors;

    public void Step(int frames = 1) => Host.Step(frames);

    public void Run(float seconds) => Host.Run(seconds);

    /// <summary>Starts over on the same data folder and wall clock.</summary>
    public void Restart(bool quitFirst = true)
    {
        Host.Restart(quitFirst);
        Boot();
    }

    /// <summary>Steps until something that a real thread or socket does has come about.</summary>
    public void WaitFor(Func<bool> condition)
    {
        var giveUp = Environment.TickCount64 + 20_000;
        while (!condition())
        {
            // Only then are the errors read: a worker thread may be logging one.
            if (Environment.TickCount64 >= giveUp)
                Assert.Fail($"Still waiting.\n{string.Join('\n', Errors.ToArray().Take(5))}");
            System.Threading.Thread.Sleep(1);
            Step();
        }
    }

    public void Dispose() => Host.Dispose();

    void Boot()
    {
        Scenes.Create("Init");
        CameraNode = new Node("UICamera") { Tag = "MainCamera" };
        CanvasNode = Canvas.Create("Canvas", CameraNode.AddComponent<Camera>()).RectNode;
        foreach (var layer in Layers)
            new RectNode(layer, CanvasNode).Stretch();
        CanvasNode.AddComponent<Kernel>();
    }
}
