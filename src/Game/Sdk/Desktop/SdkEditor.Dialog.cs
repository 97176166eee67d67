namespace Ironvale.Game;

// The stand-in for the dialogs that a phone's SDK would put up.
public partial class SdkEditor
{
    const float FontSize = 200;
    const float SuccessBottom = 0.6f;
    const float FailureTop = 0.4f;
    const string Success = "模拟成功";

    /// <summary>Set by a developer to answer <see cref="monitorAction"/> by hand, with a button for each outcome.</summary>
    public bool bMonitor;

    /// <summary>The question shown between the two buttons.</summary>
    public string executeStr;
    public Action<int, string> monitorAction;

    Node monitor;

    public SdkEditor() => PerFrameCallbacker.OnGUIEvent += UpdateMonitor;

    /// <summary>Agrees to the request a frame later.</summary>
    public void ActiveDialog(string str, Action<int, string> action) =>
        RunMainThread(() => action(CallCodes.Success, ""));

    void UpdateMonitor()
    {
        if (!bMonitor)
        {
            if (monitor != null)
                monitor.DestroyNow();
            return;
        }
        if (monitor == null)
            ShowMonitor();

        float height = Input.PointerPosition.Y / Screen.Height;
        if (!Input.PointerUp || height is > FailureTop and < SuccessBottom)
            return;
        bMonitor = false;
        if (height >= SuccessBottom)
            monitorAction?.Invoke(CallCodes.Success, Success);
        else
            monitorAction?.Invoke(CallCodes.Failure, Rng.Range(0, 8).ToString());
    }

    void ShowMonitor()
    {
        var canvas = Canvas.Create("SdkMonitor");
        canvas.SortingOrder = short.MaxValue;
        monitor = canvas.Node;
        AddBand(Success, SuccessBottom, 1, Color.Gray);
        AddBand(executeStr, FailureTop, SuccessBottom, Color.Black);
        AddBand("模拟失败", 0, FailureTop, Color.Gray);
    }

    void AddBand(string caption, float bottom, float top, Color color)
    {
        var band = new RectNode("Band", monitor)
        {
            AnchorMin = new(0, bottom),
            AnchorMax = new(1, top),
            SizeDelta = default,
        };
        band.AddComponent<Image>().Color = color;
        var label = new RectNode("Caption", band) { SizeDelta = band.Rect.Size }.AddComponent<Text>();
        (label.Value, label.FontSize) = (caption, FontSize);
    }
}
