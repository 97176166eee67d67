using System.Reflection;

namespace Ironvale.Engine;

/// <summary>Marks a static method that clears its class's static state. All of them run when a run starts and stops.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnResetAttribute : Attribute;

/// <summary>Marks a static method to run before the first scene loads: lower assemblies first, then by order.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BeforeFirstSceneAttribute(int order = 0) : Attribute
{
    public int Order => order;
}

static class Hooks
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<(Assembly, Type), Action[]> found = [];

    public static IEnumerable<Action> Marked<TMark>(IEnumerable<Assembly> assemblies)
        where TMark : Attribute =>
        assemblies.SelectMany(assembly =>
            found.TryGetValue((assembly, typeof(TMark)), out var hooks)
                ? hooks
                : found[(assembly, typeof(TMark))] = Scan(assembly, typeof(TMark))
        );

    static Action[] Scan(Assembly assembly, Type mark) =>
        [
            .. assembly
                .GetTypes()
                .SelectMany(type => type.GetMethods(Statics | BindingFlags.DeclaredOnly))
                .Where(method => method.IsDefined(mark, false))
                .OrderBy(method => method.GetCustomAttribute<BeforeFirstSceneAttribute>()?.Order ?? 0)
                .ThenBy(method => method.DeclaringType.FullName, StringComparer.Ordinal)
                .Select(method => method.CreateDelegate<Action>()),
        ];
}
