namespace Ironvale.Framework;

/// <summary>The start-up screen, made from the built-in template "Template/BundleLoad".</summary>
[UI(UITag.RecycleImmediate)]
public sealed class BundleLoadUIRef : UIBehaviour
{
    public Slider progressbar;

    /// <summary>The transfer rate; also where a failed start is explained, so it needs room for several lines.</summary>
    public Text speed;

    public BundleLoad load { get; private set; }

    public override void OnCreate()
    {
        base.OnCreate();
        load = AddComponent<BundleLoad>();
        load.uiRef = this;
    }

    public void FinishCallback(Action action) => load.finish = action;

    internal void HideProgress()
    {
        progressbar.Node.SetActive(false);
        speed.Node.SetActive(false);
    }

    // Not translated: the language has not been chosen, nor its table loaded, this early.
    internal void ShowFailure(Exception error)
    {
        progressbar.Node.SetActive(false);
        speed.Node.SetActive(true);
        speed.Value =
            $"The game's files could not be loaded. Please install it again; your saves are safe.\n{error.Message}";
    }
}
