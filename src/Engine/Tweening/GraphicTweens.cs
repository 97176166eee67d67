/*
 * Starts tweens that read a component's colour, alpha or fill through one delegate and write it
 * through another, with the component as the target that KillTweens goes by.
 */
namespace Ironvale.Engine;

/// <summary>Tweens of how something is drawn. The component is their target.</summary>
public static class GraphicTweens
{
    public static void KillTweens(this NodeComponent component) => Tween.KillAll(component);

    public static Tween TweenColor(this ITinted graphic, Color to, float seconds) =>
        Tween.Between(graphic, () => graphic.Color, value => graphic.Color = value, to, seconds, Color.Lerp);

    /// <summary>
    /// Through ITinted's default Alpha this writes Color, the property TweenColor also drives.
    /// </summary>
    public static Tween TweenAlpha(this IFadable graphic, float to, float seconds) =>
        Tween.Between(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, seconds, float.Lerp);

    public static Tween TweenFill(this IFillable graphic, float to, float seconds) =>
        Tween.Between(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, to, seconds, float.Lerp);
}
