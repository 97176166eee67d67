namespace Ironvale.Game;

/// <summary>One floating number.</summary>
public struct DropGoodData
{
    public HurtType hurttype;
    public long hurt_number;

    /// <summary>Where it happened, in the arena.</summary>
    public Vector2 hurtPos;

    /// <summary>In the panel's units: where it starts, within the box above its spot.</summary>
    public Vector2 randomPos;

    /// <summary>Null for the panel of numbers itself.</summary>
    public RectNode parent;
    public Node obj;

    /// <summary>The text of <see cref="HurtType.AddStr"/>.</summary>
    public string addStr;

    /// <summary>The text, which its clip moves up within <see cref="obj"/>.</summary>
    internal Node text;

    /// <summary>It fades where it would hide the hero, as the damage that a crowd takes does.</summary>
    internal bool givesWay;

    /// <summary>The panel's time at which it goes.</summary>
    internal double expiry;

    /// <summary>In the panel's units: the size of its lines, and their middle seen from where its text starts.</summary>
    internal Vector2 size;
    internal Vector2 middle;
}
