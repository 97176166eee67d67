using System.Numerics;

namespace Ironvale.Engine;

/// <summary>An orthographic view of the world, centred on its node. It neither turns nor scales with the node.</summary>
public sealed class Camera : NodeComponent
{
    static readonly List<Camera> enabledCameras = [];

    /// <summary>An overlay is drawn only from a base camera's stack, and shows only the renderers that name it.</summary>
    public bool IsOverlay;

    /// <summary>The overlays drawn after this camera while it is the base, in order.</summary>
    public List<Camera> Stack = [];

    /// <summary>The zoom: screen pixels to one world unit.</summary>
    public int PixelsPerUnit = (int)Screen.UIPixelsPerUnit;

    public Color Background = Color.Black;

    /// <summary>The camera that draws the world: the last one enabled that is not an overlay.</summary>
    public static Camera Base => enabledCameras.FindLast(static camera => !camera.IsOverlay);

    /// <summary>World to screen where there is no camera: the UI's zoom, centred on the origin.</summary>
    public static Matrix3x2 DefaultView => ViewFrom(Vector2.Zero, Screen.UIPixelsPerUnit);

    /// <summary>World to screen.</summary>
    public Matrix3x2 ViewMatrix => ViewFrom(Node.Position, PixelsPerUnit);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect VisibleArea => new(ScreenToWorld(Vector2.Zero), Screen.Size / PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / PixelsPerUnit + Node.Position;

    protected internal override void OnEnable() => enabledCameras.Add(this);

    protected internal override void OnDisable() => enabledCameras.Remove(this);

    static Matrix3x2 ViewFrom(Vector2 centre, float zoom) =>
        Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(Screen.Size / 2 - centre * zoom);

    [OnReset]
    static void ResetStatics() => enabledCameras.Clear();
}
