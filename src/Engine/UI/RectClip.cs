namespace Ironvale.Engine;

/// <summary>Everything below this node is drawn, and hit, only inside its rectangle.</summary>
public sealed class RectClip : NodeComponent;
