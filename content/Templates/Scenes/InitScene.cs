/*
 * Builds the start-up scene, a camera, a light and a canvas holding one stretched node per name in
 * Layers, and two panels. BundleLoad shows progress over a backdrop, and TouchMask holds a full
 * blocker for touches.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The scene that stays loaded for the whole run, and what it shows before the hall is there.</summary>
static class InitScene
{
    /// <summary>Back to front.</summary>
    static readonly string[] Layers = ["Hidden", "NoneUI", "Bottom", "Middle", "Dynamic", "Top", "Highest", "Popup"];

    [Scene(BuiltIn = true)]
    static Node Scene()
    {
        var camera = new Node("UICamera") { Tag = "MainCamera" }.AddComponent<Camera>();
        camera.Background = Theme.Night;
        var canvas = Canvas.Create("Canvas", camera).With(Layers.Select(name => new RectNode(name).Stretch()));
        canvas.Node.AddComponent<Init>();
        return new Node("Init").With(camera, new Node("Light").AddComponent<Light>(), canvas);
    }

    [Template(BuiltIn = true)]
    static Node BundleLoad()
    {
        // Layer is not used here, so the view's name and layer are set by hand.
        var view = new RectNode("Template/BundleLoad").Stretch().AddComponent<BundleLoadUIRef>();
        (view.uiName, view.uiLayer) = ("BundleLoad", UILayer.Bottom);
        view.progressbar = Bar(Tone.Gold).Wide(900).Bottom(620);
        view.speed = Label().Lines(6).Aligned(Alignment.UpperCenter).Wide(Theme.PageWidth).Bottom(260);
        var emblem = Box(Rays(1000, Tone.Primary), Icon(Mark.Anvil, 420)).At(0, 240);
        // The backdrop goes first, since later siblings draw over earlier ones.
        return view.With(Backdrop(), emblem, view.progressbar, view.speed).Node;
    }

    /// <summary>
    /// The blocker starts hidden, so touches pass until view.UIMask is shown.
    /// </summary>
    [Template]
    static Node TouchMask() =>
        Layer<UIMaskRef>(UIType.UIMask, view => [view.UIMask = Box().Named("Blocker").Blocking().Hidden()]);
}
