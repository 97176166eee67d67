using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The screen between the hall and a fight. It is shown without an open animation, so it is built visible.</summary>
static class LoadingScreen
{
    const string Hero = "Role01";

    static readonly string[] Runners = ["Bat", "Beetle", "Slime", Hero];

    [Template]
    static Node SceneLoading() =>
        Layer<SceneLoadingRef>(
            UIType.SceneLoading,
            view =>
            {
                view.isCantClase = false;
                return
                [
                    Backdrop(),
                    Box(Rays(1200, Tone.Primary), Picture("Logo", 1000, 702)).At(0, 480),
                    Row(Runners.Select(Runner))
                        .Named("Chase")
                        .Spaced(0)
                        .Aligned(Alignment.LowerCenter)
                        .High(260)
                        .Bottom(800),
                    view.slider = Bar(Tone.Gold, Caption("加载中", Style.Strong), 84).Wide(1000).Bottom(720),
                    Plate(Caption("加载提示").Lines(2)).Wide(1000).Bottom(400),
                ];
            }
        );

    /// <summary>Each hops at a pace of its own, so that they never fall into step.</summary>
    static RectNode Runner(string name, int place)
    {
        float side = name == Hero ? 260 : 180;
        var runner = Box(Icon(name + "_Icon", side)).Named(name).Sized(name == Hero ? side + 120 : side, side);
        double hop = 0.42 + 0.05 * place;
        runner.Animate(
            Clip.Loop("Hop", hop).Move("Icon", (0, 0, 0), (hop / 2, 0, 44, Ease.OutQuad), (hop, 0, 0, Ease.InQuad))
        );
        return runner;
    }
}
