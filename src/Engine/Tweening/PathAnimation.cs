namespace Ironvale.Engine;

/// <summary>A path that a template lays down for its node, to be travelled on demand.</summary>
public sealed class PathAnimation : NodeComponent
{
    /// <summary>The points to pass after the node's own position, in the parent's space.</summary>
    public Vector2[] Points = [];
    public float Seconds = 1;
    public bool Curved = true;
    public Ease Ease = Ease.Linear;

    public Tween Play(Action onComplete = null)
    {
        this.KillTweens();
        return Node.TweenPath(Points, Seconds, Curved).Eased(Ease).For(this).OnComplete(onComplete);
    }

    protected internal override void OnDisable() => this.KillTweens();
}
