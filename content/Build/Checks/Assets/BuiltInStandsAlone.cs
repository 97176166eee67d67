namespace Ironvale.Content;

/// <summary>What is shown before the bundles have loaded uses none of their sprites or templates.</summary>
sealed class BuiltInStandsAlone : Check
{
    protected override void Run()
    {
        var trees = Content.BuiltIn.Select(entry => entry as Node ?? (entry as SceneAsset)?.Root).OfType<Node>();
        foreach (var (owner, _, target) in trees.SelectMany(BuiltContent.References))
            if (EntryOf(target) is { } entry)
                Require(Content.BuiltIn.Contains(entry), owner.Node.Path, $"{target.Name} is not built in.");
    }

    EngineObject EntryOf(EngineObject target) =>
        target is Sprite sprite ? sprite.Atlas
        : Content.IsTemplate(target) ? target
        : null;
}
