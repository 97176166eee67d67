namespace Ironvale.Game;

// Between the arena, the screen and the widgets; angles and random points; and the first touch.
public static partial class ToolControler
{
    static readonly Vector2 ReferenceScreen = new(1242, 2688);

    /// <summary>The point of the arena that lies under a point of the UI. The world is flat, so any <paramref name="rect"/> gives the same.</summary>
    public static Vector2 UIToWorld(Camera uiCamera, Camera worldCamera, RectNode rect, Vector2 uiPosition) =>
        worldCamera.ScreenToWorld(uiCamera.WorldToScreen(uiPosition));

    /// <summary>Where, inside a widget, a point of the arena is seen.</summary>
    public static Vector2 World2UI(Vector2 worldPos, RectNode _parent, Camera _canvas_cam, Camera gaming_cam) =>
        TurnPoToLocal(_parent, _canvas_cam, gaming_cam.WorldToScreen(worldPos));

    public static Vector2 TurnPosToScreen(Vector2 _pos, Camera _canvas_cam) => _canvas_cam.WorldToScreen(_pos);

    /// <summary>A screen point in a widget's own space.</summary>
    public static Vector2 TurnPoToLocal(RectNode _parent, Camera _canvas_cam, Vector2 _pos) =>
        _parent.ToLocal(_canvas_cam.ScreenToWorld(_pos));

    /// <summary>Where the middle of a widget is when its pivot stands at a screen point.</summary>
    public static Vector2 TurnPoToLocalCenter(RectNode _obj, RectNode _parent, Camera _canvas_cam, Vector2 _pos) =>
        TurnPoToLocal(_parent, _canvas_cam, _pos) + _obj.Rect.Center;

    /// <summary>A widget's box in another's space, moved and grown.</summary>
    public static Rect CalculateRelativeRectTransformBounds(
        RectNode parent,
        RectNode transform,
        Camera canvasCam,
        Vector2 posDeviation = default,
        Vector2 whDeviation = default
    ) =>
        Rect.Around(
            TurnPoToLocalCenter(transform, parent, canvasCam, TurnPosToScreen(transform.Position, canvasCam))
                + posDeviation,
            (transform.Size + whDeviation) * transform.LocalScale
        );

    /// <summary>The screen over the reference screen: their widths for 0, else their heights.</summary>
    public static float GetScreenScale(int _type) => (Screen.Size / ReferenceScreen)[_type == 0 ? 0 : 1];

    public static float GetScreenScale1(int _type) => 1 / GetScreenScale(_type);

    /// <summary>
    /// The heading from one point to another, clockwise from up (a node's rotation runs the other way). Straight down
    /// is -180, equal points give 0, and <paramref name="isHu"/> asks for radians.
    /// </summary>
    public static float ComputingAngle(float x1, float y1, float x2, float y2, bool isHu = false)
    {
        var (right, up) = (x2 - x1, y2 - y1);
        float radians =
            right != 0 ? MathF.Atan2(right, up)
            : up < 0 ? -MathF.PI
            : 0;
        return isHu ? radians : radians * Maths.Rad2Deg;
    }

    public static float ComputingAngle(Vector2 point1, Vector2 point2, bool isHu = false) =>
        ComputingAngle(point1.X, point1.Y, point2.X, point2.Y, isHu);

    /// <summary>The heading between two points in space, seen from above.</summary>
    public static float ComputingAngleZ(
        System.Numerics.Vector3 point1,
        System.Numerics.Vector3 point2,
        bool isHu = false
    ) => ComputingAngle(point1.X, point1.Z, point2.X, point2.Z, isHu);

    public static float Angle180To360(float angle) => angle is >= 0 and <= 180 ? angle : angle + 360;

    /// <summary>A random point between two circles; the origin when they are the same.</summary>
    public static Vector2 CircularRandom(float min, float max)
    {
        var offset = (max - min) * Rng.InsideUnitCircle;
        float length = offset.Length();
        return length > 0.00001f ? offset / length * (length + min) : Vector2.Zero;
    }

    public static T RandomEnum<T>()
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Rng.Range(0, values.Length)];
    }

    public static void SetUIH(Node _obj, float _h) => SetUIWH(_obj, ((RectNode)_obj).Size.X, _h);

    public static void SetUIW(Node _obj, float _w) => SetUIWH(_obj, _w, ((RectNode)_obj).Size.Y);

    public static void SetUIWH(Node _obj, float _w, float _h) => ((RectNode)_obj).Size = new(_w, _h);

    /// <summary>Lowers a widget's top edge below the screen's notch.</summary>
    public static void FullScreenOffSetMove(RectNode rect) =>
        rect.OffsetMax -= new Vector2(0, Screen.Height - SafeArea.GetSafeArea().YMax);

    /// <summary>True when a point of the world is off the screen.</summary>
    public static bool BoundaryDetection(Vector2 pos) =>
        SceneManager.BaseCamera.WorldToScreen(pos) is not { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };

    /// <summary>Where the first touch is; the origin when there is none.</summary>
    public static Vector2 GetMousePos() => Input.TouchCount > 0 ? Input.PointerPosition : Vector2.Zero;

    public static bool GetMouseButtonDown() => Input.PointerDown;

    public static bool GetMouseButtonUp() => Input.PointerUp;

    public static bool GetMouseButtonPressed() => Input.PointerHeld && !Input.PointerDown;

    public static bool IsPointerOverUI() => Pointer.Raycast(GetMousePos()) != null;
}
