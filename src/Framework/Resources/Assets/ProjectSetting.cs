namespace Ironvale.Framework;

/// <summary>Where the bundles are and how they were built. Shipped as the built-in resource "ProjectSetting".</summary>
public sealed class ProjectSetting : Asset
{
    public bool EnableAB = true;

    /// <summary>Read the bundles from the installed game, not from the data folder that the server keeps current.</summary>
    public bool LocalBundle;

    /// <summary>The address of the bundle server.</summary>
    public string RemoteUrl = "";
    public bool BundleEncryption = true;

    /// <summary>Load a scene's bundle before the scene.</summary>
    public bool BundleLoadScene;
    public bool UseAAB;
    public bool OutSideAABPipeline;
    public bool UsePAD;
    public bool SplitApplicationBinary = true;

    /// <summary>The catalogue is two JSON files, not the bundle "catalogs".</summary>
    public bool CatalogJson = true;
    public bool AppendHash = true;
}

public static class EditorHelper
{
    /// <summary>The settings' path among the built-in resources.</summary>
    public const string PROJECT_SETTING_PATH = "ProjectSetting";

    static ProjectSetting buildSetting;

    /// <summary>The shipped settings, or null when the build lacks them.</summary>
    public static ProjectSetting GetBuildSetting() =>
        buildSetting != null ? buildSetting : buildSetting = BuiltIn.Load<ProjectSetting>(PROJECT_SETTING_PATH);

    [OnReset]
    static void ResetStatics() => buildSetting = null;
}
