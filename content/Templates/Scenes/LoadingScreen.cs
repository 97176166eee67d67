using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>The screen between the hall and a fight. It is shown without an open animation, so it is built visible.</summary>
static class LoadingScreen
{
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
                    Box(Rays(1000, Tone.Primary), Icon(Mark.Anvil, 420)).At(0, 240),
                    Caption("加载中", Style.Title).Bottom(720),
                    view.slider = Bar(Tone.Gold).Wide(900).Bottom(620),
                    Caption("加载提示").Lines(3).Wide(900).Bottom(380),
                ];
            }
        );
}
