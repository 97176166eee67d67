namespace Ironvale.Game;

/// <summary>The logic classes that table rows choose by name.</summary>
public static class LogicClasses
{
    static readonly Dictionary<string, Type> byName = GameAssembly
        .Value.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(WorkBehaviour)) && !type.IsAbstract && !type.IsNested)
        .ToDictionary(type => type.Name);

    /// <summary>Null when there is no such class.</summary>
    public static Type Find(string className) => byName.GetValueOrDefault(className ?? "");

    /// <summary>
    /// The logic that a view should run: its present one if that is alive and of the named class, else a new one.
    /// Null when the name is empty, and also, with an error logged, when it names no <typeparamref name="T"/>.
    /// </summary>
    public static T HostLogic<T>(this UIBehaviour view, T present, string className)
        where T : WorkBehaviour
    {
        var type = Find(className);
        if (present != null && present.GetType() == type)
            return present;
        view.RemoveComponent(present);
        return string.IsNullOrEmpty(className) ? null : view.AddInheritedComponent<T>(type);
    }
}
