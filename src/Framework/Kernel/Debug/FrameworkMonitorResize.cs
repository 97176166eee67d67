namespace Ironvale.Framework;

/// <summary>The handle at the foot of the monitor's panel. The further down it is dragged, the less shows through.</summary>
public sealed class FrameworkMonitorResize : NodeComponent, IDragHandler
{
    const float minY = 800;
    const float LeastAlpha = 64f / 255;

    const float maxY = Screen.Height * 0.9f;
    const float MostAlpha = 234f / 255;

    public RectNode view;
    public Image background;

    public void OnDrag(PointerEvent pointer) => SetHeight(Screen.Height - pointer.Position.Y);

    public void SetHeight(float height)
    {
        height = Maths.Clamp(height, minY, maxY);
        background.Alpha = Maths.Lerp(LeastAlpha, MostAlpha, Maths.InverseLerp(minY, maxY, height));
        view.SizeDelta = view.SizeDelta with { Y = height };
    }
}
