namespace Ironvale.Framework;

/// <summary>One cubic Bezier segment in world positions. The tangents are its two inner control points.</summary>
[Serializable]
public sealed class BezierPathPoint
{
    public Vector2 startPoint;
    public Vector2 endPoint = new(-1, 1);
    public Vector2 startTangent;
    public Vector2 endTangent;
}

/// <summary>Holds a path of Bezier segments; its <see cref="pointLogic"/> moves a node along it.</summary>
public class DrawPath : UIBehaviour
{
    public List<BezierPathPoint> bezierPathPoints = [];

    public PathPointLogic pointLogic { get; private set; }

    public override void OnCreate()
    {
        base.OnCreate();
        if (pointLogic == null)
            pointLogic = AddComponent<PathPointLogic>();
        pointLogic.ui = this;
    }
}
