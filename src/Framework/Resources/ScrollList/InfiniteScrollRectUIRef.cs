namespace Ironvale.Framework;

/// <summary>
/// Makes the scroll view on its node a long list. Panels may call it straight after opening: subscriptions wait for
/// the list to exist, and calls made during an initialisation wait for its end. Keep the node active in the template.
/// </summary>
public sealed class InfiniteScrollRectUIRef : UIBehaviour
{
    public Axis axis = Axis.Vertical;
    public Direction direction = Direction.TopToBottom;

    /// <summary>Whether the columns of a vertical list keep to the left, the centre or the right.</summary>
    public Alignment anchor = Alignment.UpperLeft;
    public Vector2 spacing;
    public Margin margin;

    /// <summary>Spare lines of cells beyond those that fit in the view.</summary>
    public int overflow = 1;

    readonly Queue<Action> initialQueue = [];
    readonly Queue<Action<Vector2>> preAddAction = [];
    readonly Queue<Action<Node>> preAddChildAction = [];
    InfiniteScrollRect infiniteScroll;
    bool processing;
    int initialisations;

    public float width { get; private set; }
    public float height { get; private set; }
    public ScrollView scrollRect { get; private set; }

    /// <inheritdoc cref="InfiniteScrollRect.OnValueChange"/>
    public event Action<Vector2> OnValueChange
    {
        add
        {
            if (infiniteScroll == null)
                preAddAction.Enqueue(value);
            else
                infiniteScroll.OnValueChange += value;
        }
        remove
        {
            if (infiniteScroll != null)
                infiniteScroll.OnValueChange -= value;
        }
    }

    /// <inheritdoc cref="InfiniteScrollRect.OnChildCreate"/>
    public event Action<Node> OnChildCreate
    {
        add
        {
            if (infiniteScroll == null)
                preAddChildAction.Enqueue(value);
            else
                infiniteScroll.OnChildCreate += value;
        }
        remove
        {
            if (infiniteScroll != null)
                infiniteScroll.OnChildCreate -= value;
        }
    }

    public override void OnCreate()
    {
        base.OnCreate();
        scrollRect = Node.GetComponent<ScrollView>();
        if (infiniteScroll == null)
            infiniteScroll = AddComponent<InfiniteScrollRect>(this);
        while (preAddAction.TryDequeue(out var subscriber))
            infiniteScroll.OnValueChange += subscriber;
        while (preAddChildAction.TryDequeue(out var subscriber))
            infiniteScroll.OnChildCreate += subscriber;
    }

    /// <summary>Lays the list out at the end of the frame, with cells made from the template of that name.</summary>
    public async Job Init(int count, string childName)
    {
        if (await WaitForSize())
            await LoadAndLayOut(count, childName);
    }

    /// <summary>Lays the list out at the end of the frame, when the size of its view is known.</summary>
    public async Job Init(int count, Node child)
    {
        if (!await WaitForSize())
            return;
        infiniteScroll.Init(count, child);
        Completed();
    }

    public Job Init(int count, float width, float height, string childName)
    {
        StartProcess();
        SetRectSize(width, height);
        return LoadAndLayOut(count, childName);
    }

    public void Init(int count, float width, float height, Node child)
    {
        StartProcess();
        SetRectSize(width, height);
        infiniteScroll.Init(count, child);
        Completed();
    }

    /// <inheritdoc cref="InfiniteScrollRect.Resize"/>
    public void Resize(int count) => WhenReady(() => infiniteScroll.Resize(count));

    /// <inheritdoc cref="InfiniteScrollRect.Refresh"/>
    public void Refresh() => WhenReady(() => infiniteScroll.Refresh());

    /// <inheritdoc cref="InfiniteScrollRect.MoveTo"/>
    public void MoveTo(int index) => WhenReady(() => infiniteScroll.MoveTo(index));

    void StartProcess()
    {
        processing = true;
        initialisations++;
        initialQueue.Clear();
    }

    /// <summary>False when the list has gone, or a later initialisation has taken over, in the meantime.</summary>
    async Job<bool> WaitForSize()
    {
        StartProcess();
        int mine = initialisations;
        await AsyncTaskRunner.WaitForEndOfFrame();
        if (isDisposed || mine != initialisations)
            return false;
        var size = RectNode.Rect.Size;
        SetRectSize(size.X, size.Y);
        return true;
    }

    async Job LoadAndLayOut(int count, string childName)
    {
        int mine = initialisations;
        await infiniteScroll.Init(count, childName);
        if (mine == initialisations)
            Completed();
    }

    void SetRectSize(float width, float height)
    {
        (this.width, this.height) = (width, height);
        if (width <= 0 || height <= 0)
            Log.Warning("矩形宽高异常");
    }

    void Completed()
    {
        while (initialQueue.TryDequeue(out var call))
            call();
        processing = false;
    }

    void WhenReady(Action call)
    {
        if (processing)
            initialQueue.Enqueue(call);
        else
            call();
    }
}
