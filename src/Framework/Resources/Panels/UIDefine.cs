namespace Ironvale.Framework;

/// <summary>The registry of panels.</summary>
public static class UIDefine
{
    /// <param name="Name">What the panel's view carries as its <c>uiName</c>.</param>
    /// <param name="Path">The name of its template in the asset catalogue.</param>
    public readonly record struct UIInfo(string Name, string Path);

    public static readonly IReadOnlyDictionary<UIType, UIInfo> Libraries = Enum.GetValues<UIType>()
        .ToDictionary(type => type, type => new UIInfo(type.ToString(), type.ToString()));
}
