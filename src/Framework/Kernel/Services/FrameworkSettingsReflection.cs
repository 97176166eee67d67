namespace Ironvale.Framework;

/// <summary>The phone whose safe area editing tools imitate.</summary>
public enum EditorSafeAreaModel
{
    iPhoneX,
}

/// <summary>The switches of editing tools: read from their assembly when it is present, otherwise the defaults.</summary>
public sealed class FrameworkSettingsReflection
{
    public bool EditorBundle;
    public bool EditorSafeArea = true;
    public EditorSafeAreaModel EditorSafeAreaModel = EditorSafeAreaModel.iPhoneX;
    public bool CachePathInProject = true;

    public FrameworkSettingsReflection()
        : this(Type.GetType("FrameworkSettings,Framework.Editor")) { }

    internal FrameworkSettingsReflection(Type type)
    {
        if (type == null)
            return;
        var property = type.GetProperty("instance") ?? throw new MissingMemberException(type.Name, "instance");
        var settings = property.GetValue(null);
        EditorBundle = Read<bool>(nameof(EditorBundle));
        EditorSafeArea = Read<bool>(nameof(EditorSafeArea));
        EditorSafeAreaModel = Read<EditorSafeAreaModel>(nameof(EditorSafeAreaModel));
        CachePathInProject = Read<bool>(nameof(CachePathInProject));

        T Read<T>(string name) =>
            (T)(type.GetField(name) ?? throw new MissingFieldException(type.Name, name)).GetValue(settings);
    }
}
