namespace Ironvale.Game;

/// <summary>A badge that shows while its red-dot node counts anything. The screen it stands on binds it.</summary>
public sealed class RedDotUIItem : NodeComponent
{
    public Node exclamationpointRoot;
    public Node valueRoot;
    public Text valueText;
    public Text valueText2;

    /// <summary>Shows the count in place of the mark.</summary>
    public bool isValue;

    [NonSerialized]
    public string key = "";

    /// <summary>Told after each update whether the badge shows.</summary>
    public Action<bool> changeBack;

    public void BindNodeEvent(string key, bool isValue = false)
    {
        UnBindNodeEvent();
        this.key = key;
        this.isValue = isValue;
        RedDotHandle.BindNodeEvent(key, UpUI);
        exclamationpointRoot.SetActive(!isValue);
        valueRoot.SetActive(isValue);
    }

    public void UnBindNodeEvent()
    {
        if (!string.IsNullOrEmpty(key))
            RedDotHandle.UnBindNodeEvent(key, UpUI);
    }

    // A node's callback would hold the badge, and through it the whole screen, for the rest of the run.
    protected override void OnDestroy()
    {
        if (RedDotHandle.IsRunning)
            UnBindNodeEvent();
        changeBack = null;
    }

    /// <summary>Unbinds and hides the badge.</summary>
    public void Clear()
    {
        UnBindNodeEvent();
        key = "";
        DisPlay(false);
    }

    public void UpUI(RedDotNode node)
    {
        if (this == null)
            return;
        bool isShown = node.PointNum > 0;
        DisPlay(isShown);
        changeBack?.Invoke(isShown);
        if (isValue)
            valueText.Value = node.PointNum.ToString();
    }

    public void DisPlay(bool isOpen) => Node.SetActive(isOpen);
}
