namespace Ironvale.Game;

/// <summary>The invisible sheet that swallows touches while a panel loads or animates.</summary>
[UI(UITag.CrossScene)]
public sealed class UIMaskRef : UIBehaviour
{
    public Node UIMask;

    [NonSerialized]
    public UIMaskLogic logic;

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
        {
            logic = AddComponent<UIMaskLogic>();
            // A cached page may have been closed with requests open, which the new logic knows nothing of.
            UIMask.SetActive(false);
        }
        logic.viewRef = this;
    }
}

/// <summary>Counts the requests for the mask, so that they need not know of each other.</summary>
public sealed class UIMaskLogic : WorkBehaviour
{
    public UIMaskRef viewRef;

    public int number { get; private set; }

    public void UpMask(bool isOpen) => SetRequests(number + (isOpen ? 1 : -1));

    public void ClearMask() => SetRequests(0);

    void SetRequests(int count)
    {
        number = Math.Max(0, count);
        viewRef.UIMask.SetActive(number > 0);
    }
}

public static partial class ToolControler
{
    static UIMaskRef maskRef;

    /// <summary>Opens or closes one request for the touch mask. Does nothing while the mask's panel is not open.</summary>
    public static void UIMask(bool isOpen)
    {
        if (maskRef == null || maskRef.isDisposed)
            maskRef = UIManager.GetActiveUI<UIMaskRef>(UIType.UIMask);
        if (maskRef != null)
            maskRef.logic.UpMask(isOpen);
    }

    [OnReset]
    static void ForgetMask() => maskRef = null;
}
