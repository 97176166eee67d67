/*
 * Starts a headless host without a first scene and builds by hand what the UI manager needs:
 * camera, canvas, named layers, kernel and tables. The asset catalogue must be ready before the
 * touch mask is opened, and the constructor returns only when the mask is there, so tests can
 * click from their first line.
 */
using Ironvale.Desktop;

namespace Ironvale.Game.Tests;

/// <summary>The built content and an empty canvas with its touch mask, but no game around them.</summary>
sealed class BareUI : IDisposable
{
    public BareUI()
    {
        Host = new(GameSetup.Create() with { FirstScene = null });
        Scenes.Create("Init");
        var camera = new Node("UICamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var canvas = Canvas.Create("Canvas", camera).Node;
        foreach (var layer in (string[])["Hidden", "NoneUI", "Dynamic", "Bottom", "Middle", "Top", "Highest", "Popup"])
            new RectNode(layer, canvas).Stretch();
        canvas.AddComponent<Kernel>();
        ConfigHandle.LoadConfigFromLocal();
        var catalogue = AssetsManager.Init();
        Host.RunUntil(() => catalogue.IsDone);
        // The view comes through a callback, so the host has to be run until it has set Mask.
        UIManager.Open<UIMaskRef>(UIType.UIMask).Completed += view => Mask = view;
        Host.RunUntil(() => Mask != null);
    }

    public static Vector2 Middle => Screen.Size / 2;

    public HeadlessHost Host { get; }
    public UIMaskRef Mask { get; private set; }

    /// <summary>A component on a new square in the middle of the screen.</summary>
    public T Add<T>(Node parent = null)
        where T : NodeComponent, new() =>
        new RectNode(typeof(T).Name, parent ?? UIManager.GetLayerNode(UILayer.Top))
        {
            SizeDelta = new(200),
        }.AddComponent<T>();

    public UIButton AddButton(Node parent = null) => Add<Image>(parent).Node.AddComponent<UIButton>();

    public void Dispose() => Host.Dispose();
}
