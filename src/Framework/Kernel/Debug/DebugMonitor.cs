/*
 * Polls the back-quote key each frame and, on a press, loads the panel's template and instantiates
 * it on the popup layer.
 */
namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class DebugMonitorUpdate() : UpdateSystem<DebugMonitor>(x => x.Update());

/// <summary>While one of these exists, the back-quote key brings up the <see cref="FrameworkMonitor"/>.</summary>
public sealed class DebugMonitor : WorkBehaviour
{
    public const string TemplateName = "FrameworkMonitor";

    Job opening = Job.Completed;

    public Node monitorObj { get; private set; }

    public void Update()
    {
        // While the template loads, monitorObj is still null, so opening.IsDone is what stops a
        // second press from making a second panel.
        if (Input.KeyDown(Key.BackQuote) && monitorObj == null && opening.IsDone)
            (opening = Open()).Forget();
    }

    async Job Open()
    {
        var template = await AssetsManager.GetAssetAsync<Node>(this, TemplateName);
        monitorObj = ObjectManagement.Instantiate(template, UIManager.GetLayerNode(UILayer.Popup));
    }
}
