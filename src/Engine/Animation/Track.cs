using Vector4 = System.Numerics.Vector4;

namespace Ironvale.Engine;

/// <summary>What a track changes.</summary>
public enum Channel
{
    Move,
    Rotate,
    Scale,
    Size,
    Tint,
    Alpha,
    Fill,
    Active,
    Sprite,
}

/// <summary>One property of one node over the time of a clip.</summary>
[Serializable]
public sealed class Track
{
    /// <summary>The node's path below the animator; empty for the animator's own node.</summary>
    public string Path;
    public Channel Channel;

    /// <summary>At least one, in order of time.</summary>
    public Keyframe[] Keys;

    /// <summary>The pictures that the keys of a sprite track count through.</summary>
    public Sprite[] Sprites;

    internal Vector4 At(float time) => Keyframe.Sample(Keys, time);
}
