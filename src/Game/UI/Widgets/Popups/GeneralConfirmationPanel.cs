namespace Ironvale.Game;

/// <summary>A question with two answers. Closing it gives neither.</summary>
public sealed class GeneralConfirmationPanelRef : UIBaseRef<GeneralConfirmationPanelLogic>
{
    public UIButton closeButton;
    public UIButton cancelButton;
    public Text cancelText;
    public UIButton confirmButton;
    public Text confirmText;
    public Text titleText;
    public Text describeText;
}

public sealed class GeneralConfirmationPanelLogic : UIBaseLogic<GeneralConfirmationPanelRef>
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
        viewRef.cancelButton.Node.SetActive(true);
        viewRef.closeButton.Node.SetActive(true);
    }

    /// <summary>Gives the two buttons words of their own, and leaves no other way out.</summary>
    public void RequireAnswer(string cancelWords, string confirmWords)
    {
        (viewRef.cancelText.Value, viewRef.confirmText.Value) = (cancelWords, confirmWords);
        viewRef.closeButton.Node.SetActive(false);
    }

    /// <summary>Tells the player something that leaves no choice.</summary>
    public void SetNotice(string title, string describe, Action confirmCallback = null)
    {
        SetData(title, describe, null, confirmCallback);
        viewRef.cancelButton.Node.SetActive(false);
    }

    public void CancelOnClick() => Answer(_cancelCallback);

    public void ConfirmOnClick() => Answer(_confirmCallback);

    // An answer may itself have closed the panel, and the view may be asking the next question by now.
    public override void OnClose()
    {
        if (!isDisposed)
            viewRef.Dispose();
    }

    void Answer(Action callback)
    {
        if (isDisposed)
            return;
        callback?.Invoke();
        CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class GeneralConfirmationPanelLogicStart() : StartSystem<GeneralConfirmationPanelLogic>(x => x.Start());
