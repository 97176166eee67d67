using System.Reflection;

namespace Ironvale.Framework;

/// <summary>Opens panels and finds the open ones. A panel is closed by disposing its view; there is no back stack.</summary>
public static partial class UIManager
{
    /// <summary>Every page there is: an open one with the layer it is on, a closed or hidden one with Hidden.</summary>
    static readonly Dictionary<UIBehaviour, UILayer> index = [];

    /// <summary>Raises (true) or lowers (false) the mask that swallows touches while a panel is being opened.</summary>
    public static Action<bool> UIMask { get; set; }

    /// <summary>Opens a further page of a panel, on its own layer unless one is given. A failure is logged.</summary>
    public static TaskOperationUI<T> Open<T>(UIType type, UILayer? layer = null)
        where T : UIBehaviour
    {
        UIMask?.Invoke(true);
        var handle = new TaskOperationUI<T>();
        handle.Completed += _ => UIMask?.Invoke(false);
        InitPage(type, layer, handle).Forget();
        return handle;
    }

    public static TaskOperationUI<UIBehaviour> Open(UIType type, UILayer? layer = null) =>
        Open<UIBehaviour>(type, layer);

    /// <summary>The first open page of a panel, or null.</summary>
    public static T GetActiveUI<T>(UIType type)
        where T : UIBehaviour => OpenPages(type).FirstOrDefault() as T;

    public static List<T> GetAllActiveUI<T>(UIType type)
        where T : UIBehaviour => [.. OpenPages(type).OfType<T>()];

    public static void Close(UIType type) => CloseEach(OpenPages(type).Take(1));

    public static void CloseAll(UIType type) => CloseEach(OpenPages(type));

    public static void CloseAll() => CloseEach(index.Keys);

    /// <summary>Closes every panel that is not tagged to outlive a scene change.</summary>
    public static void RemoveCurrentSceneUI() =>
        CloseEach(index.Keys.Where(page => !page.isDestroyed && FindTag(page, UITag.CrossScene) == null));

    static async Job InitPage<T>(UIType type, UILayer? layer, TaskOperationUI<T> handle)
        where T : UIBehaviour
    {
        try
        {
            string name = UIDefine.Libraries[type].Name;
            var page = TakeFrom(simpleUIPool, name) ?? TakeFrom(unrecyclable, name) ?? await LoadPage(type);
            Lifecycle.RunOnCreate(page.Node);
            OpenHandle(page, layer ?? page.uiLayer, handle);
        }
        catch when (!handle.IsDone)
        {
            // Or the player could never touch anything again.
            UIMask?.Invoke(false);
            handle.Fail();
            throw;
        }
    }

    static void OpenHandle<T>(UIBehaviour page, UILayer layer, TaskOperationUI<T> handle)
        where T : UIBehaviour
    {
        if (!index.ContainsKey(page) && FindTag(page, UITag.Top) is { } top)
            layerPriority[page] = top.priority;
        index[page] = layer;
        SwitchUILayer(page, layer);
        CheckNoneUI(+1);
        handle.InvokeCompletionEvent((T)page);
    }

    static IEnumerable<UIBehaviour> OpenPages(UIType type)
    {
        string name = UIDefine.Libraries[type].Name;
        return index.Keys.Where(page => page.uiName == name && !page.isDisposed);
    }

    static void CloseEach(IEnumerable<UIBehaviour> pages)
    {
        foreach (var page in pages.ToArray())
            page.Dispose();
    }

    static UIAttribute FindTag(UIBehaviour page, UITag tag) =>
        page.GetType().GetCustomAttributes<UIAttribute>(inherit: true).FirstOrDefault(found => found.tag == tag);

    [OnReset]
    static void ResetStatics()
    {
        UIMask = null;
        uiCount = 0;
        index.Clear();
        layerPriority.Clear();
        dynamicIndex.Clear();
        simpleUIPool.Clear();
        unrecyclable.Clear();
        refBundles.Clear();
    }
}
