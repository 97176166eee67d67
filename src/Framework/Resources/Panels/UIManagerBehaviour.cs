/*
 * Loads the template node registered for a UIType, clones it, and returns the clone's view with
 * the name of the bundle it came from.
 */
namespace Ironvale.Framework;

/// <summary>Makes panels from their templates, and holds the bundles that those came from.</summary>
public sealed class UIManagerBehaviour : WorkBehaviour
{
    public readonly record struct UILoadInfo(UIBehaviour behaviour, string bundleName);

    public async Job<UILoadInfo> GetUIBehaviour(UIType type)
    {
        var (asset, bundleName) = await AssetsManager.InternalGetAssetAsync<Node>(this, UIDefine.Libraries[type].Path);
        // Checked before cloning, so a template without a view throws and leaves no stray node.
        if (asset is not Node template || template.GetComponent<UIBehaviour>() == null)
            throw new InvalidOperationException($"The bundle '{bundleName}' has no template with a view for {type}.");
        return new UILoadInfo(Node.Instantiate(template).GetComponent<UIBehaviour>(), bundleName);
    }
}
