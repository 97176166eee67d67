namespace Ironvale.Game;

/// <summary>The layer on which icons fly to where a reward goes, with the backpack that slides in to catch them.</summary>
[UI(UITag.CrossScene)]
public sealed class FlyAnimControlRef : UIBehaviour
{
    public RectNode parent_root;
    public Animator bpAnim;
    public Text bpText;

    [NonSerialized]
    public FlyAnimControlLogic logic;

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
            logic = AddComponent<FlyAnimControlLogic>();
        logic.viewRef = this;
    }
}

public sealed class FlyAnimControlLogic : WorkBehaviour
{
    public const string OpenState = "FlyBP_Open";
    public const string CloseState = "FlyBP_Close";
    const float BackpackStaysSeconds = 1;

    public FlyAnimControlRef viewRef;

    readonly List<Node> _obj_list = [];

    /// <summary>The real time of the last flight to the backpack; 0 before the first.</summary>
    float displayTimerID;

    /// <summary>Starts a group of icons between two points of the UI. Groups always fly on this layer.</summary>
    /// <param name="Sprite">Null for the item's own icon.</param>
    /// <param name="closeBack">Runs as the icons arrive.</param>
    public Node FlyAnim(
        BPItem bPItem,
        Sprite Sprite,
        Vector2 startPos,
        Vector2 endPos,
        Action<BPItem> closeBack = null,
        Node parent_root = null
    )
    {
        var group = ObjectPool.Pop(FlyAnimItemRef.GroupPool, viewRef.parent_root);
        group.LocalScale = Vector2.One;
        ObjectManagement.SetActive(group, true);
        _obj_list.Add(group);
        group.GetComponent<FlyAnimItemRef>().logic.SetData(viewRef, bPItem, Sprite, startPos, endPos, closeBack);
        return group;
    }

    public void OpenBpAnim(BPItem bPItem, Vector2 startPos, Sprite sprite = null)
    {
        FlyAnim(bPItem, sprite, startPos, viewRef.bpAnim.Node.Position);
        displayTimerID = Clock.RealTime;
        if (viewRef.bpAnim.IsPlaying(OpenState))
            return;
        viewRef.bpAnim.Play(OpenState);
        viewRef.bpText.Value = LocalizedTextManager.GetText("背包");
    }

    public void CloseBpAnim()
    {
        if (viewRef.bpAnim.IsPlaying(OpenState))
            viewRef.bpAnim.Play(CloseState);
    }

    public bool IsOpenBpAnim() => displayTimerID != 0 && Clock.RealTime - displayTimerID < BackpackStaysSeconds;

    public void UpBpAnim()
    {
        if (!IsOpenBpAnim())
            CloseBpAnim();
    }

    /// <summary>Ends one flight.</summary>
    public void Destroy(Node _obj)
    {
        if (!_obj_list.Remove(_obj) || _obj == null)
            return;
        var flight = _obj.GetComponent<FlyAnimItemRef>().logic;
        if (flight != null)
            flight.CloseItem();
        ObjectPool.TryPush(_obj);
    }

    /// <summary>Ends every flight.</summary>
    public void Destroy()
    {
        while (_obj_list.Count > 0)
            Destroy(_obj_list[^1]);
    }

    public override void OnDispose()
    {
        Destroy();
        base.OnDispose();
    }
}

[KernelIEnumerator]
sealed class FlyAnimControlLogicUpdate() : UpdateSystem<FlyAnimControlLogic>(x => x.UpBpAnim());
