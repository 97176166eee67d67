namespace Ironvale.Framework;

/// <summary>The clips of one baked model, by name.</summary>
[Serializable]
public sealed class BakedInfo
{
    public Dictionary<string, BakedClip> clips = [];
}

/// <summary>A run of a model's baked frames.</summary>
[Serializable]
public sealed class BakedClip
{
    public int id;
    public int beganFrame;
    public int endFrame;
    public bool isLoop;

    /// <summary>In seconds.</summary>
    public float length;
}
