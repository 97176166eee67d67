namespace Ironvale.Content;

/// <summary>The tables, for templates that follow from their rows.</summary>
public static class Design
{
    public static Config Config => ConfigHandle.Config;
}

/// <summary>The packed sprites, for templates to show.</summary>
public static class Sprites
{
    static Dictionary<string, Sprite> byName = [];

    /// <summary>The names that were asked for in vain. Each fails the build.</summary>
    public static SortedSet<string> Missing { get; } = [];

    public static Sprite Get(string name)
    {
        if (!byName.TryGetValue(name, out var sprite))
            Missing.Add(name);
        return sprite;
    }

    internal static void Use(Dictionary<string, Sprite> sprites)
    {
        byName = sprites;
        Missing.Clear();
    }
}
