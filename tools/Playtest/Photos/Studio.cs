using Ironvale.Desktop;

namespace Ironvale.Playtest;

/// <summary>A freshly started game in one language, on a save of its own, for a photo to be set up in.</summary>
public sealed class Studio : IDisposable
{
    public Studio(SystemLanguage language)
    {
        Host = new HeadlessHost(
            GameSetup.Create() with
            {
                FirstScene = "Init",
                Seed = 7,
                Device = new() { Language = language },
            }
        );
        Host.Step(2);
        if (Kernel.kernel == null)
        {
            Scenes.Active.Roots.First(root => root.Name == "Canvas").AddComponent<Kernel>();
            ConfigHandle.LoadConfigFromLocal();
            Finish(AssetsManager.Init());
        }
        Host.RunUntil(() => ConfigHandle.Config != null);
        Host.Run(1);
    }

    public HeadlessHost Host { get; }

    /// <summary>The seconds that pass between the set-up and the picture.</summary>
    public float Exposure { get; set; } = 1;

    /// <summary>Opens a panel as the game does, and lets <paramref name="fill"/> give it its data.</summary>
    public TView Open<TView>(UIType panel, Action<TView> fill = null)
        where TView : UIBehaviour
    {
        TView opened = null;
        UIManager.Open<TView>(panel).Completed += view =>
        {
            opened = view;
            if (view is UIBaseRef panelView)
                panelView.baseLogic.OpenPlane(true);
            fill?.Invoke(view);
        };
        Host.RunUntil(() => opened != null);
        return opened;
    }

    /// <summary>Shows any template in front, with no logic: as it was built, but for its translated texts.</summary>
    public Node Show(string template)
    {
        var load = AssetsManager.GetAssetAsync<Node>(new WorkBehaviour(), template);
        Finish(load);
        var copy = Node.Instantiate(load.Result, UIManager.GetLayerNode(UILayer.Top));
        if (copy.TryGetComponent(out UIBaseRef view))
        {
            var logic = new UIBaseLogic { baseViewRef = view };
            logic.OpenPlane(true);
            logic.Start();
        }
        return copy;
    }

    /// <summary>Waits for the touch mask to drop, and clicks the middle of a widget.</summary>
    public void Click(NodeComponent widget)
    {
        Host.Run(0.5f);
        Host.Click(widget.RectNode.ScreenCenter());
    }

    /// <summary>The errors logged so far, and the texts on screen that do not fit their boxes.</summary>
    public IEnumerable<string> Faults()
    {
        var canvas = Kernel.kernel.Node;
        var overflowing =
            from text in canvas.GetComponentsInChildren<Text>()
            where text.Value != "" && text.Overflows && !text.Node.IsWithin(canvas.Find(Canvas.HiddenName))
            select $"\"{text.PlainText}\" does not fit {text.Node.Path}";
        return Host.Errors.Select(error => error.ToString()).Concat(overflowing);
    }

    public void Dispose() => Host.Dispose();

    void Finish(Job job)
    {
        Host.RunUntil(() => job.IsDone);
        job.GetAwaiter().GetResult();
    }
}
