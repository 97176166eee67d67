/*
 * Gives callers a route to AddShake through CameraControl, which must be assigned first.
 */
namespace Ironvale.Game;

public class FightCameraManager : WorkBehaviour
{
    public CameraControl CameraControl;
}

public class CameraControl : WorkBehaviour
{
    public void AddShake(float time, float speed, float amount, bool reset) { }
}
