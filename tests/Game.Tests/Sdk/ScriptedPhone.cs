namespace Ironvale.Game.Tests;

/// <summary>A run of the game on an Android phone whose Java side writes down every call and says only what it is told to.</summary>
sealed class ScriptedPhone : INativeBridge, IDisposable
{
    // The facade is built before a test could add resources, so they are put in place by a hook that runs before it.
    static string products;

    readonly List<string> calls = [];

    public ScriptedPhone(string productList = """{"gems_b":1,"gems_a":{},"pass":null}""")
    {
        products = productList;
        Host = new HeadlessHost(
            new HostSetup
            {
                Assemblies = [FrameworkAssembly.Value, typeof(ScriptedPhone).Assembly, GameAssembly.Value],
                Bridge = this,
                Device = new() { Platform = PlatformName.Android },
                Log = entry => Logged.Add(entry.ToString()),
            }
        );
    }

    public HeadlessHost Host { get; }
    public List<string> Logged { get; } = [];
    public bool HasVideo { get; set; } = true;

    /// <summary>The calls since the last time, each as "target.method(arguments)" with strings in single quotes.</summary>
    public string[] TakeCalls()
    {
        string[] taken = [.. calls];
        calls.Clear();
        return taken;
    }

    /// <summary>Sends a message as the SDK does, and lets it arrive.</summary>
    public void Say(string method, string message = "")
    {
        NativeMessages.Send("CaddisMobile", method, message);
        Host.Step();
    }

    public void Dispose()
    {
        products = null;
        Host.Dispose();
    }

    public object CallStatic(string className, string method, params object[] arguments) =>
        method == "getInstance"
            ? Note(className, method, arguments, new Handle(className.Split('.')[^1]))
            : Note(className, method, arguments);

    public object GetStatic(string className, string field) =>
        field == "currentActivity" ? new Handle("activity") : null;

    public object New(string className, params object[] arguments) => new Handle("new " + className);

    public object Call(object target, string method, params object[] arguments) =>
        method == "hasRewardedVideo" ? HasVideo : Note(target, method, arguments, new Handle(method));

    object Note(object target, string method, object[] arguments, object result = null)
    {
        calls.Add($"{target}.{method}({string.Join(", ", arguments.Select(Show))})");
        return result;
    }

    static string Show(object argument) =>
        argument switch
        {
            null => "null",
            string text => $"'{text}'",
            long number => number + "L",
            long[] numbers => $"[{string.Join(' ', numbers)}]",
            _ => argument.ToString(),
        };

    [BeforeFirstScene]
    static void AddResources()
    {
        if (products == null)
            return;
        BuiltIn.Add(new TextAsset("IAPLocal", products));
        BuiltIn.Add(
            new AdManagerSettings
            {
                Name = "AdManagerSettings",
                AndroidVideoID = ["video"],
                AndroidGameId = "game",
                AndroidGameSecret = "game-secret",
                AndroidFacebookID = "social",
                AndroidUmengAppid = "counter",
                AndroidPangleAppID = "ads",
                umengChannel = " ",
                AttributionDevKey = "dev-secret",
                AnalyticsAppId = "app",
                AnalyticsServerUrl = "server",
            }
        );
    }

    sealed record Handle(string Name)
    {
        public override string ToString() => Name;
    }
}
