/*
 * Keeps one arrow at the screen's edge pointing at a target node. Init hands over the arrow with
 * the target and hero nodes and arms the component. The update system then calls UpdateArrow,
 * which hides the arrow while the target is on screen, and otherwise puts it where the line
 * between target and hero crosses an inset frame. TargetDeath, which disposal also runs, disarms
 * it and destroys the arrow.
 */
namespace Ironvale.Game;

[KernelIEnumerator]
sealed class ArrowTipsUpdate() : UpdateSystem<ArrowTips>(x => x.UpdateArrow());

/// <summary>Points from the edge of the screen at a monster that is out of sight.</summary>
public sealed class ArrowTips : WorkBehaviour
{
    const float Margin = 78;

    RectNode _arrowObj;
    Node _targetTrans;
    Node _playerTrans;
    Node _bgTrans;
    Node _iconTrans;
    bool _isNeedUpdate;

    // How far inside the screen's edges the arrow rides.
    float _arrowObjHalfWith;
    float _arrowObjHalfHeight;

    public void Init(RectNode arrowObj, Node targetTrans, Node playerTrans)
    {
        (_arrowObj, _targetTrans, _playerTrans) = (arrowObj, targetTrans, playerTrans);
        (_bgTrans, _iconTrans) = (arrowObj.Find("BG"), arrowObj.Find("Icon"));
        _isNeedUpdate = true;
    }

    public void UpdateArrow()
    {
        // The flag is false before Init and after TargetDeath, when the target and hero nodes are
        // null and must not be read.
        if (!_isNeedUpdate || _arrowObj == null)
            return;
        var camera = SceneManager.BaseCamera;
        var target = camera.WorldToScreen(_targetTrans.Position);
        if (target.InRect(Vector2.Zero, Screen.Size))
        {
            _arrowObj.SetActive(false);
            return;
        }

        // Zero means not yet measured. Margin is part of the sum, so the measuring runs once for
        // an arrow of ordinary size.
        if (_arrowObjHalfWith == 0)
            GetArrowObjHalfWithAndHeight();
        var hero = camera.WorldToScreen(_playerTrans.Position);
        var (left, bottom) = (_arrowObjHalfWith, _arrowObjHalfHeight);
        var (right, top) = (Screen.Width - left, Screen.Height - bottom);
        // The corners go round in order, so each one and the next, wrapping at the end, make a
        // side. Insets of 128 and 118 on a 1920 by 1080 screen give a frame from (128, 118) to
        // (1792, 962).
        ReadOnlySpan<Vector2> frame = [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];
        for (int i = 0; i < frame.Length; i++)
        {
            if (!TryGetIntersectPoint(target, hero, frame[i], frame[(i + 1) % frame.Length], out var point))
                continue;
            ShowArrow(point, target - hero);
            return;
        }
    }

    /// <summary>Takes the arrow away for good.</summary>
    public void TargetDeath()
    {
        _isNeedUpdate = false;
        _targetTrans = _playerTrans = null;
        if (_arrowObj == null)
            return;
        _arrowObj.SetActive(false);
        _arrowObj.Destroy();
    }

    public override void OnDispose() => TargetDeath();

    /// <summary>Where segment ab crosses segment cd. Touching at an end does not count.</summary>
    public static bool TryGetIntersectPoint(Vector2 a, Vector2 b, Vector2 c, Vector2 d, out Vector2 point)
    {
        // For a (0, 0), b (10, 0), c (4, -5), d (4, 5), turn is 100, alongAb 0.4 and alongCd 0.5,
        // so they cross at (4, 0). Parallel segments divide by zero, which floats allow, and the
        // test on turn then rejects them.
        float turn = Vector2.Cross(b - a, d - c);
        float alongAb = Vector2.Cross(c - a, d - c) / turn;
        float alongCd = Vector2.Cross(c - a, b - a) / turn;
        bool crosses = turn * turn > 1e-6f && alongAb is > 0 and < 1 && alongCd is > 0 and < 1;
        point = crosses ? a + (b - a) * alongAb : Vector2.Zero;
        return crosses;
    }

    void GetArrowObjHalfWithAndHeight()
    {
        var size = _arrowObj.SizeDelta * _arrowObj.LocalScale;
        (_arrowObjHalfWith, _arrowObjHalfHeight) = (size.X + Margin, size.Y + Margin);
    }

    void ShowArrow(Vector2 point, Vector2 dir)
    {
        _arrowObj.Rotation = dir.Heading();
        _arrowObj.Position = ScreenPointToUIPoint(point);
        _arrowObj.SetActive(true);
        // Must follow the new rotation, because it cancels whatever local rotation the arrow has
        // at that moment.
        BGAndIconRotation();
    }

    static Vector2 ScreenPointToUIPoint(Vector2 screenPoint) => SceneManager.UICamera.ScreenToWorld(screenPoint);

    /// <summary>Keeps the picture upright while the arrow turns.</summary>
    void BGAndIconRotation() => _bgTrans.LocalRotation = _iconTrans.LocalRotation = -_arrowObj.LocalRotation;
}
