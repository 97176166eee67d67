namespace Ironvale.Framework;

/// <summary>The platforms that remote lists tell apart.</summary>
public enum RuntimePlatform
{
    Unsupported,
    Android,
    iOS,
    MacOS,
    Windows,
    WebGL,
}

/// <summary>Facts about the running program, in the framework's terms.</summary>
public static class Runtime
{
    /// <summary>The folder that holds saves and downloaded bundles.</summary>
    public static string framerworkPersistentDataPath => App.DataFolder;

    public static RuntimePlatform GetPlatform() =>
        App.Device.Platform switch
        {
            PlatformName.MacOS => RuntimePlatform.MacOS,
            PlatformName.Windows => RuntimePlatform.Windows,
            PlatformName.IPhone => RuntimePlatform.iOS,
            PlatformName.Android => RuntimePlatform.Android,
            PlatformName.Web => RuntimePlatform.WebGL,
            _ => RuntimePlatform.Unsupported,
        };

    public static string GetVersion() => App.Version;
}

/// <summary>Facts about how the engine draws.</summary>
public static class Render
{
    /// <summary>Whether drawing goes through a configurable pipeline. The engine has only its fixed one.</summary>
    public static bool isSRP => false;
}
