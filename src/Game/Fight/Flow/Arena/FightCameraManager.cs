using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Sets the camera on the hero, and closes in on a fallen boss.</summary>
public abstract class FightCameraManager(FightManager fightManager) : WorkBehaviour
{
    const float CloseUpSeconds = 3;
    const int CloseUpZoom = 50;

    public readonly FightManager FightManager = fightManager;
    public CameraControl CameraControl;

    Node closeUpPosGo;
    Tween closeUp;

    public void Install(RoleEntityUI hero)
    {
        CameraControl = AddComponent<CameraControl>();
        CameraControl.SetTarget(hero.Node);
    }

    /// <summary>Comes back from a close-up, should another wave follow one.</summary>
    public void OnStartWave()
    {
        CameraControl.SetTarget(FightManager.UnitManager.Role.Node);
        CameraControl.Camera.PixelsPerUnit = CameraControl.InitAssetsPPU;
    }

    /// <summary>Holds the fight while the camera zooms in on a point.</summary>
    public void ShowCloseUp(Vector2 position, Action onComplete)
    {
        CancelCloseUp();
        FightManager.Pause();
        if (closeUpPosGo == null)
            closeUpPosGo = new Node("TempCloseUpPosGo");
        closeUpPosGo.Position = position;
        CameraControl.SetTarget(closeUpPosGo);
        CameraControl.ImmediatelyApply();

        ShowEffect(Consts.BossCloseUpParticle, position);

        var camera = CameraControl.Camera;
        closeUp = Tween
            .Value(
                camera.PixelsPerUnit,
                CameraControl.InitAssetsPPU + CloseUpZoom,
                CloseUpSeconds,
                zoom => camera.PixelsPerUnit = Maths.RoundToInt(zoom)
            )
            .Unscaled()
            .OnComplete(() =>
            {
                FightManager.Continue();
                onComplete();
            });
    }

    public void CancelCloseUp() => closeUp?.Kill();
}
