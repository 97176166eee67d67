namespace Ironvale.Engine;

/// <summary>Tweens of a node's pose. The node is their target: they die with it, and <see cref="KillTweens"/> ends them.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Between(node, () => node.Position, value => node.Position = value, to, seconds, Vector2.Lerp);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tween.Between(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds, Vector2.Lerp);

    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tween.Between(
            node,
            () => node.LocalPosition.X,
            x => node.LocalPosition = node.LocalPosition with { X = x },
            to,
            seconds,
            float.Lerp
        );

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tween.Between(
            node,
            () => node.LocalPosition.Y,
            y => node.LocalPosition = node.LocalPosition with { Y = y },
            to,
            seconds,
            float.Lerp
        );

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.Between(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds, Vector2.Lerp);

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenScale(new Vector2(to), seconds);

    /// <summary>Turns to a local angle the shorter way round.</summary>
    public static Tween TweenRotation(this Node node, float to, float seconds) =>
        Tween.Between(
            node,
            () => node.LocalRotation,
            value => node.LocalRotation = value,
            to,
            seconds,
            static (from, goal, share) => from + Maths.DeltaAngle(from, goal) * share
        );

    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float seconds) =>
        Tween.Between(
            node,
            () => node.AnchoredPosition,
            value => node.AnchoredPosition = value,
            to,
            seconds,
            Vector2.Lerp
        );

    public static Tween TweenSize(this RectNode node, Vector2 to, float seconds) =>
        Tween.Between(node, () => node.SizeDelta, value => node.SizeDelta = value, to, seconds, Vector2.Lerp);

    /// <summary>Moves by a world offset, on top of whatever else moves the node meanwhile.</summary>
    public static Tween TweenMoveBy(this Node node, Vector2 offset, float seconds)
    {
        float done = 0;
        return Tween.Progress(
            node,
            seconds,
            null,
            share =>
            {
                node.Position += offset * (share - done);
                done = share;
            }
        );
    }

    /// <summary>Travels from where the node is through local points.</summary>
    public static Tween TweenPath(this Node node, Vector2[] points, float seconds, bool curved = true)
    {
        Route route = null;
        return Tween.Progress(
            node,
            seconds,
            () => route = new Route([node.LocalPosition, .. points], curved),
            share => node.LocalPosition = route.At(share)
        );
    }

    /// <summary>Jolts the node about, ever more weakly, and leaves it where it was.</summary>
    /// <param name="strength">The reach of the first jolt, in the parent's units.</param>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees a jolt may stray from going straight back.</param>
    public static Tween TweenShake(
        this Node node,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90
    )
    {
        int jolts = Math.Max(2, (int)(vibrato * seconds));
        var stops = new Vector2[jolts + 1];
        return Tween.Progress(node, seconds, Plan, Show).Eased(Ease.Linear);

        void Plan()
        {
            Array.Fill(stops, node.LocalPosition);
            float angle = Rng.Range(0f, 360f);
            for (int i = 1; i < jolts; i++)
            {
                stops[i] += Vector2.UnitX.Rotated(angle) * (strength * (jolts - i + 1) / jolts);
                angle += 180 + Rng.Range(-randomness, randomness);
            }
        }

        void Show(float share)
        {
            int jolt = Math.Clamp((int)(share * jolts), 0, jolts - 1);
            node.LocalPosition = Vector2.Lerp(stops[jolt], stops[jolt + 1], share * jolts - jolt);
        }
    }
}
