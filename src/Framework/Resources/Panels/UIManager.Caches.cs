namespace Ironvale.Framework;

// What becomes of a closed page: it is kept for the next open, or destroyed and its bundle given back.
public static partial class UIManager
{
    const int SimplePoolSize = 3;

    /// <summary>Closed pages without a tag, oldest first.</summary>
    static readonly List<UIBehaviour> simpleUIPool = [];
    static readonly List<UIBehaviour> unrecyclable = [];

    /// <summary>The bundle of each live page, by the page's instance id.</summary>
    static readonly Dictionary<long, string> refBundles = [];

    static UIManagerBehaviour Loader => KernelInternalComponent.instance.GetUIManagerBehaviour();

    /// <summary>Takes over a view that has just been disposed.</summary>
    public static void DisposeHandle(UIBehaviour ui)
    {
        if (ui.isDestroyed)
            return;
        if (FindTag(ui, UITag.RecycleImmediate) != null)
        {
            DisposeImmediate(ui);
            return;
        }
        (FindTag(ui, UITag.UnRecyclable) != null ? unrecyclable : simpleUIPool).Add(ui);
        Hide(ui);
        DisposeCheck();
    }

    static void DisposeCheck()
    {
        if (simpleUIPool.Count <= SimplePoolSize)
            return;
        var oldest = simpleUIPool[0];
        simpleUIPool.RemoveAt(0);
        DisposeImmediate(oldest);
    }

    static void DisposeImmediate(UIBehaviour page)
    {
        if (refBundles.Remove(page.InstanceId, out string bundleName) && !refBundles.ContainsValue(bundleName))
            AssetsManager.RemoveBundleRef(Loader, bundleName);
        if (index.Remove(page, out var layer) && layer != UILayer.Hidden)
            CheckNoneUI(-1);
        layerPriority.Remove(page);
        page.Node.Destroy();
    }

    static UIBehaviour TakeFrom(List<UIBehaviour> cache, string name)
    {
        int place = cache.FindIndex(page => page != null && page.uiName == name);
        if (place < 0)
            return null;
        var taken = cache[place];
        cache.RemoveAt(place);
        return taken;
    }

    static async Job<UIBehaviour> LoadPage(UIType type)
    {
        var (page, bundleName) = await Loader.GetUIBehaviour(type);
        refBundles[page.InstanceId] = bundleName;
        return page;
    }
}
