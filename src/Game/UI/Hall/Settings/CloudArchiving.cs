namespace Ironvale.Game;

/// <summary>Asks whether the cloud's save is to replace the one on this device.</summary>
// It may come up while a fight loads, so it outlasts the scene change. It shares its layer with the loading screen and
// the guide, and a new player's guide may open the loading screen of its first fight after it: it stays in front.
[UI(UITag.UnRecyclable), UI(UITag.CrossScene), UI(UITag.Top)]
public sealed class CloudArchivingRef : UIBaseRef<CloudArchivingLogic>
{
    public UIButton closeButton;
    public UIButton cancelButton;
    public Text cancelText;
    public UIButton confirmButton;
    public Text confirmText;
    public Text titleText;
    public Text describeText;
}

public sealed class CloudArchivingLogic : UIBaseLogic<CloudArchivingRef>
{
    Action _cancelCallback;
    Action _confirmCallback;

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.cancelButton.AddOnClickListener(CancelOnClick);
        viewRef.confirmButton.AddOnClickListener(ConfirmOnClick);
    }

    public void SetData(string title, string describe, Action cancelCallback, Action confirmCallback)
    {
        (viewRef.titleText.Value, viewRef.describeText.Value) = (title, describe);
        (_cancelCallback, _confirmCallback) = (cancelCallback, confirmCallback);
        viewRef.cancelText.Value = LocalizedTextManager.Translation("取消");
        viewRef.confirmText.Value = LocalizedTextManager.Translation("确认");
    }

    public void CancelOnClick() => Answer(_cancelCallback);

    public void ConfirmOnClick() => Answer(_confirmCallback);

    /// <summary>The game waits for an answer, so closing the question is one.</summary>
    public override void CloseOnClick() => CancelOnClick();

    public override void OnClose() => viewRef.Dispose();

    void Answer(Action callback)
    {
        callback?.Invoke();
        // Taking the cloud's save closes every pop-up, this one too.
        if (!isDisposed)
            ClosePlane();
    }
}

[KernelIEnumerator]
sealed class CloudArchivingLogicStart() : StartSystem<CloudArchivingLogic>(x => x.Start());
