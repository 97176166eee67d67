namespace Ironvale.Content;

/// <summary>A panel that leaves its title or its closing to its logic's start has a system that runs that start.</summary>
sealed class PanelsStart : Check
{
    protected override void Run()
    {
        var started = GameAssembly
            .Value.GetTypes()
            .Where(type => type.IsDefined(typeof(KernelIEnumeratorAttribute), inherit: false))
            .Select(Activator.CreateInstance)
            .OfType<IStart>()
            .Select(system => system.Type())
            .ToHashSet();
        foreach (var view in Content.Templates.Values.Select(tree => tree.GetComponent<UIBaseRef>()).Where(NeedsStart))
            if (view.GetType().GetField("logic")?.FieldType is { } logic)
                Require(started.Contains(logic), view.Name, $"{logic.Name} has no start system.");
    }

    static bool NeedsStart(UIBaseRef view) =>
        view != null
        && (
            view.textStructsList.Count > 0
            || view.returnButton != null
            || (view.baseBg != null && view.baseBg.GetComponent<UIButton>() != null)
        );
}
