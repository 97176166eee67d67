namespace Ironvale.Framework;

[KernelIEnumerator]
sealed class PathPointLogicUpdate() : UpdateSystem<PathPointLogic>(x => x.Update());

/// <summary>Moves a node along a <see cref="DrawPath"/>, facing the way it goes.</summary>
public sealed class PathPointLogic : WorkBehaviour
{
    const float Tiny = 1e-5f;

    public DrawPath ui;

    Action Complete;
    float time;
    int index;
    bool isPlay;
    float speed = 1;
    Vector2 scale = Vector2.One;
    Node obj;

    public void Play(Node obj, float speed, Action end) => Play(obj, Vector2.One, speed, end);

    /// <summary>Starts, or goes on from where a run in progress stands. <paramref name="scale"/> stretches the path.</summary>
    public void Play(Node obj, Vector2 scale, float speed, Action end) =>
        (this.obj, this.scale, this.speed, Complete, isPlay) = (obj, scale, speed, end, true);

    public Vector2 GetCurrentPoint(int pathIndex, float t)
    {
        var (p0, p1, p2, p3) = Controls(pathIndex);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>A unit vector, or zero where the curve stands still.</summary>
    public Vector2 GetCurrentPointDirection(int pathIndex, float t)
    {
        var (p0, p1, p2, p3) = Controls(pathIndex);
        var u = 1 - t;
        var velocity = 3 * u * u * (p1 - p0) + 6 * u * t * (p2 - p1) + 3 * t * t * (p3 - p2);
        return velocity.Length() > Tiny ? Vector2.Normalize(velocity) : Vector2.Zero;
    }

    /// <summary>A rough length, which sets how long the segment takes.</summary>
    public float GetPathArcLength(int pathIndex)
    {
        var (p0, p1, p2, p3) = Controls(pathIndex);
        return ((p1 - p0).Length() + (p2 - p1).Length() + (p3 - p2).Length() + (p3 - p1).Length()) / 2;
    }

    public float GetPathTotalArcLenght() => Enumerable.Range(0, ui.bezierPathPoints.Count).Sum(GetPathArcLength);

    internal void Update()
    {
        isPlay &= obj != null;
        if (!isPlay)
            return;
        if (index < ui.bezierPathPoints.Count)
            Advance();
        if (index < ui.bezierPathPoints.Count)
            return;
        (index, isPlay) = (0, false);
        Complete?.Invoke();
    }

    void Advance()
    {
        // A segment of no length is passed in one step, and no step carries the node beyond a segment's end.
        var length = GetPathArcLength(index);
        time = length > 0 ? time + speed * Time.deltaTime / length : float.MaxValue;
        var t = MathF.Min(time, 1);
        var direction = GetCurrentPointDirection(index, t);
        if (direction != Vector2.Zero)
            obj.Up = direction;
        obj.Position = GetCurrentPoint(index, t);
        if (time > 1)
            (time, index) = (0, index + 1);
    }

    (Vector2, Vector2, Vector2, Vector2) Controls(int pathIndex)
    {
        var segment = ui.bezierPathPoints[pathIndex];
        return (
            segment.startPoint * scale,
            segment.startTangent * scale,
            segment.endTangent * scale,
            segment.endPoint * scale
        );
    }
}
