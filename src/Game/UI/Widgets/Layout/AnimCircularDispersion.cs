/*
 * Keeps a set of images flying and fading, each on its own clock. OnStart records an image's home,
 * first target and random wait in a Data; OnUpdate then has Advance place it between the two by
 * moveCurve and fade it by alphaCurve. The public list is read only at the start, so an image
 * added later does not fly.
 */
namespace Ironvale.Game;

/// <summary>Sparkles: images that fly outwards in random directions, again and again.</summary>
public sealed class AnimCircularDispersion : NodeComponent
{
    const float LongestFirstWait = 2;

    public List<Image> moveObjList = [];
    public float Radius;

    /// <summary>In radians, counter-clockwise from <see cref="offsetAngular"/>.</summary>
    public float AngularRange = MathF.Tau;
    public float offsetAngular;

    /// <summary>The share of the way by seconds; its last key ends a flight.</summary>
    public Keyframe[] moveCurve = [(0, 0), (1, 1, Ease.OutQuad)];
    public Keyframe[] alphaCurve = [(0, 0), (0.2, 1), (1, 0)];
    public bool isIgnoringTimeScale;

    readonly List<Data> animDic = [];

    protected override void OnStart()
    {
        animDic.Clear();
        foreach (var image in moveObjList.Where(image => image != null))
        {
            var home = image.Node.LocalPosition;
            // An afterTime of -1.5 lets the image set off 1.5 s after the start, which keeps the
            // images out of step.
            animDic.Add(
                new(image, home) { targetPosition = home + Hop(), afterTime = Rng.Range(-LongestFirstWait, 0) }
            );
        }
    }

    protected override void OnUpdate()
    {
        foreach (var spark in animDic)
            if (spark.image != null)
                Advance(spark, isIgnoringTimeScale ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
    }

    void Advance(Data spark, float seconds)
    {
        spark.afterTime += seconds;
        spark.image.Alpha = Keyframe.Sample(alphaCurve, spark.afterTime).X;
        if (spark.afterTime < 0)
            return;
        float share = Keyframe.Sample(moveCurve, spark.afterTime).X;
        spark.image.Node.LocalPosition = Vector2.Lerp(spark.originalPosition, spark.targetPosition, share);
        // Needs at least one key in moveCurve. Its last time, 1 s by default, cuts alphaCurve off
        // too; the default alpha is 0 by then, which hides the jump back home.
        if (spark.afterTime >= moveCurve[^1].Time)
            (spark.afterTime, spark.targetPosition) = (0, spark.image.Node.LocalPosition + Hop());
    }

    Vector2 Hop()
    {
        // With a Radius of 100 and no offset, a draw of a quarter turn gives (0, 100).
        var (sin, cos) = MathF.SinCos(Rng.Range(0, AngularRange) + offsetAngular);
        return new Vector2(cos, sin) * Radius;
    }

    sealed class Data(Image image, Vector2 originalPosition)
    {
        public readonly Image image = image;
        public readonly Vector2 originalPosition = originalPosition;
        public Vector2 targetPosition;

        /// <summary>Seconds into the flight; negative while it waits for its first.</summary>
        public float afterTime;
    }
}
