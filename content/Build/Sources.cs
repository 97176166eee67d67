using System.Reflection;

namespace Ironvale.Content;

/// <summary>Marks a static method that returns a <see cref="SpriteSource"/>, or a sequence of them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SpritesAttribute : System.Attribute;

/// <summary>Marks a static method that returns a <see cref="SoundSource"/>, or a sequence of them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SoundsAttribute : System.Attribute;

/// <summary>Marks a static method that returns a template, or a sequence of them. Its root's name is the asset's.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class TemplateAttribute : System.Attribute
{
    /// <summary>There before any bundle has loaded. It may then use only the sprites of <see cref="Atlas.Kit"/>.</summary>
    public bool BuiltIn { get; init; }
}

/// <summary>Like <see cref="TemplateAttribute"/>, for a scene: the returned node's children become the scene's roots.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute : TemplateAttribute;

/// <summary>Marks a static method that returns a named <see cref="Asset"/> to ship among the built-in resources.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResourceAttribute : System.Attribute;

/// <summary>The atlases. Sprites that are drawn together share one, so that they draw in one batch.</summary>
public enum Atlas
{
    /// <summary>Plates, buttons and bars. Always loaded, so the start-up screens can use it.</summary>
    Kit,
    Icons,
    Backdrops,
    World,
}

/// <summary>A picture to be packed. It is rasterised at the SVG's own width and height.</summary>
public sealed record SpriteSource(string Name, Atlas Atlas, string Svg)
{
    public float PixelsPerUnit { get; init; } = 96;

    /// <summary>As a share of the size, from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>The pixels at each edge that a nine-slice does not stretch.</summary>
    public (int Left, int Bottom, int Right, int Top) Border { get; init; }

    /// <summary>Further names for the same picture.</summary>
    public string[] Aliases { get; init; } = [];
}

/// <summary>Finds the methods that make content, so that adding some never means editing a list.</summary>
public static class Sources
{
    public static IEnumerable<MethodInfo> Marked<TMark>()
        where TMark : System.Attribute =>
        typeof(Sources)
            .Assembly.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TMark)));

    public static List<T> Run<T>(MethodInfo method) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, null, null) switch
        {
            T one => [one],
            IEnumerable<T> many => [.. many],
            _ => throw new InvalidOperationException(
                $"{method.DeclaringType}.{method.Name} gives no {typeof(T).Name}."
            ),
        };

    public static List<T> All<TMark, T>()
        where TMark : System.Attribute => [.. Marked<TMark>().SelectMany(Run<T>)];
}
