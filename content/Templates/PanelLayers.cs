using static Ironvale.Framework.UIType;

namespace Ironvale.Content;

/// <summary>The layer of every panel. Within a layer, the panel opened last is in front.</summary>
public static class PanelLayers
{
    public static UILayer Of(UIType panel) =>
        panel switch
        {
            // Damage numbers lie under the fight's HUD. The five tab pages move into the bottom bar once they are open.
            DropBlood or MainPanel or StorePanel or RolePanel or ChallengeMode or EvolutionPanel => UILayer.Bottom,

            // The top bar steps in front of the bottom bar and of the growth fund, so the three must be siblings.
            TopMenu or BottomMenu or LevelAwardPanel or DemoFightPanel => UILayer.Middle,

            // Rewards fly over the dialog that gave them, and the guide points at any page or dialog. The loading
            // screen and the cloud-save question are opened after the guide, and so cover it.
            FlyAnimPlane or NoviceGuidanceRoot or SceneLoading or CloudArchiving => UILayer.Highest,

            UIMask or BannerTips => UILayer.Popup,

            // Every other page, dialog and bubble covers the bars and whatever opened it.
            _ => UILayer.Top,
        };
}
