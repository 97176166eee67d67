namespace Ironvale.Game;

/// <summary>Keeps the arena's camera on a node, and shakes it.</summary>
public sealed class CameraControl : WorkBehaviour
{
    const float SmoothTime = 0.1f;

    public readonly Camera Camera = SceneManager.BaseCamera;

    /// <summary>The zoom that the scene came with.</summary>
    public readonly int InitAssetsPPU = SceneManager.BaseCamera.PixelsPerUnit;

    Node _target;
    Vector2 currentVelocity;
    float _shakeTime;
    float _shakeSpeed;
    float _shakeAmout;

    public void SetTarget(Node target) => _target = target;

    /// <summary>Jumps to the target.</summary>
    public void ImmediatelyApply() => (Camera.Node.Position, currentVelocity) = (_target.Position, Vector2.Zero);

    /// <param name="reset">Whether it replaces a shake that is still running.</param>
    public void AddShake(float shakeTime, float shakeSpeed, float shakeAmout, bool reset)
    {
        if (reset || _shakeTime == 0)
            (_shakeTime, _shakeSpeed, _shakeAmout) = (shakeTime, shakeSpeed, shakeAmout);
    }

    public void LateUpdate()
    {
        var node = Camera.Node;
        if (_target != null)
            node.Position = Maths.SmoothDamp(
                node.Position,
                _target.Position,
                ref currentVelocity,
                SmoothTime,
                Time.unscaledDeltaTime
            );

        // A pause must not draw on the fight's chance, or the same fight would not repeat.
        if (_shakeTime == 0 || Time.deltaTime == 0)
            return;
        node.LocalPosition += Rng.InsideUnitCircle * _shakeAmout * Maths.Clamp01(Time.deltaTime * _shakeSpeed);
        _shakeTime = MathF.Max(0, _shakeTime - Time.deltaTime);
    }
}

[KernelIEnumerator]
sealed class CameraControlLateUpdate() : LateUpdateSystem<CameraControl>(x => x.LateUpdate());
