namespace Ironvale.Game;

// It may come up while a fight loads: it must outlast the scene change, in front of the loading screen and the guide.
[UI(UITag.CrossScene), UI(UITag.Top)]
public class CloudArchivingRef : UIBaseRef<CloudArchivingLogic>;

public class CloudArchivingLogic : UIBaseLogic<CloudArchivingRef>
{
    Action _cancelCallback,
        _confirmCallback;

    public void SetData(string title, string describe, Action cancelCallback, Action confirmCallback) =>
        (_cancelCallback, _confirmCallback) = (cancelCallback, confirmCallback);

    public void CancelOnClick()
    {
        _cancelCallback?.Invoke();
        CloseOnClick();
    }

    public void ConfirmOnClick()
    {
        _confirmCallback?.Invoke();
        CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();
}
