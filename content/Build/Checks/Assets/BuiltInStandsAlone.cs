namespace Ironvale.Content;

/// <summary>What is shown before the bundles have loaded uses none of their sprites.</summary>
sealed class BuiltInStandsAlone : Check
{
    protected override void Run()
    {
        var trees = Content.BuiltIn.Select(entry => entry as Node ?? (entry as SceneAsset)?.Root).OfType<Node>();
        foreach (var (owner, _, target) in trees.SelectMany(BuiltContent.References))
            if (target is Sprite { Atlas: { } atlas })
                Require(Content.BuiltIn.Contains(atlas), owner.Node.Path, $"The sprite {target.Name} is not built in.");
    }
}
