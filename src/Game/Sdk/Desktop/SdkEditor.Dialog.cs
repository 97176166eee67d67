namespace Ironvale.Game;

// The stand-in for the dialogs that a phone's SDK would put up.
public sealed partial class SdkEditor
{
    /// <summary>Agrees to the request a frame later.</summary>
    public void ActiveDialog(string str, Action<int, string> action) => RunMainThread(() => action(CallCodes.Success, ""));
}
