namespace Ironvale.Game;

/// <summary>The look of an arena: its node's children are the decorations.</summary>
public sealed class EnvironmentGroup : NodeComponent
{
    /// <summary>Tints the grey tiles.</summary>
    public Color GroundColor = Color.White;

    /// <summary>Open ground as it is seen, once tinted. The camera clears to it, and the tiles draw only what differs.</summary>
    public Color OpenGround = Color.Black;

    /// <summary>The land around the yard, which reaches under it. May be null.</summary>
    public SpriteRenderer Beyond;
}
