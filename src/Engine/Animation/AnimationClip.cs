namespace Ironvale.Engine;

/// <summary>One state of an <see cref="Animator"/> and the motion it plays. <see cref="Clip"/> builds them.</summary>
public sealed class AnimationClip : Asset
{
    /// <summary>What triggers it: its name without the prefix that the clips of one model share.</summary>
    public string State;

    /// <summary>In seconds, and above 0.</summary>
    public float Length = 1;
    public bool Loop;

    /// <summary>The state that follows a one-shot clip. Without one, the last frame is held.</summary>
    public string Next;
    public Track[] Tracks = [];

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events = [];

    public int Hash => Animator.Hash(Name);

    public bool IsCalled(string name) => State == name || Name == name;
}

/// <summary>A named moment of a clip.</summary>
[Serializable]
public sealed class ClipEvent
{
    public float Time;
    public string Name;
}
