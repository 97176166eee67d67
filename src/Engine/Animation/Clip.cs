namespace Ironvale.Engine;

/// <summary>
/// Builds an <see cref="AnimationClip"/>. Paths lead from the animator's node, and "" is that node itself. Moves, turns
/// and scales count from each node's own pose, so one clip fits many models.
/// </summary>
/// <example><code>
/// model.Animate("Slime_Anim_",
///     Clip.Loop("Idle", 1).Scale("Root", (0, 1), (0.5, 1.05, 0.95), (1, 1)),
///     Clip.Once("Attack", 0.4).Move("Root", (0, 0), (0.2, 0, 0.3, Ease.OutBack), (0.4, 0)).Then("Idle"));
/// </code></example>
public sealed class Clip
{
    readonly string state;
    readonly float length;
    readonly bool loop;
    readonly List<Track> tracks = [];
    readonly List<ClipEvent> events = [];
    string next;

    Clip(string state, double seconds, bool loop)
    {
        if (!(seconds > 0))
            throw new ArgumentException($"The clip \"{state}\" must last longer than 0 s.");
        (this.state, length, this.loop) = (state, (float)seconds, loop);
    }

    public static Clip Once(string state, double seconds) => new(state, seconds, loop: false);

    public static Clip Loop(string state, double seconds) => new(state, seconds, loop: true);

    /// <summary>A state in which everything is at rest.</summary>
    public static Clip Rest(string state = "Rest") => Once(state, 1);

    /// <summary>An offset from the node's position (the anchored one, for a rectangle).</summary>
    public Clip Move(string path, params Keyframe[] keys) => Add(path, Channel.Move, keys);

    /// <summary>Degrees counter-clockwise from the node's angle.</summary>
    public Clip Rotate(string path, params Keyframe[] keys) => Add(path, Channel.Rotate, keys);

    /// <summary>Turns evenly through the whole clip.</summary>
    public Clip Spin(string path, double degrees = 360) => Rotate(path, (0, 0), (length, degrees, Ease.Linear));

    /// <summary>A factor of the node's scale.</summary>
    public Clip Scale(string path, params Keyframe[] keys) => Add(path, Channel.Scale, keys);

    /// <summary>A rectangle's <see cref="RectNode.SizeDelta"/>.</summary>
    public Clip Size(string path, params Keyframe[] keys) => Add(path, Channel.Size, keys);

    public Clip Tint(string path, params Keyframe[] keys) => Add(path, Channel.Tint, keys);

    /// <summary>The opacity of the node's group if it has one, else of its picture or text.</summary>
    public Clip Alpha(string path, params Keyframe[] keys) => Add(path, Channel.Alpha, keys);

    public Clip Fill(string path, params Keyframe[] keys) => Add(path, Channel.Fill, keys);

    /// <summary>Shows and hides a node: <c>(0, false), (0.2, true)</c>.</summary>
    public Clip Active(string path, params Keyframe[] keys) => Add(path, Channel.Active, keys);

    /// <summary>Shows each picture for an equal share of the clip.</summary>
    public Clip Sprites(string path, params Sprite[] frames)
    {
        Add(path, Channel.Sprite, [.. frames.Select(Keyframe (_, i) => (length * i / frames.Length, i, Ease.Step))]);
        tracks[^1].Sprites = frames;
        return this;
    }

    /// <summary>Raises <see cref="Animator.EventReached"/> when the time is passed.</summary>
    public Clip Event(double time, string name)
    {
        events.Add(new ClipEvent { Time = (float)time, Name = name });
        return this;
    }

    /// <summary>The state to go on to when this one has ended.</summary>
    public Clip Then(string state)
    {
        next = state;
        return this;
    }

    public AnimationClip Build(string prefix = "") =>
        new()
        {
            Name = prefix + state,
            State = state,
            Length = length,
            Loop = loop,
            Next = next,
            Tracks = [.. tracks],
            Events = [.. events.OrderBy(moment => moment.Time)],
        };

    Clip Add(string path, Channel channel, Keyframe[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time > pair.Second.Time))
            throw new ArgumentException($"The clip \"{state}\" needs keys in order of time to {channel} \"{path}\".");
        if (tracks.Exists(track => track.Path == path && track.Channel == channel))
            throw new ArgumentException($"The clip \"{state}\" has two {channel} tracks for \"{path}\".");
        tracks.Add(
            new Track
            {
                Path = path,
                Channel = channel,
                Keys = keys,
            }
        );
        return this;
    }
}

/// <summary>Gives nodes their clips.</summary>
public static class ClipExtensions
{
    /// <summary>Adds an animator whose default state is the first clip.</summary>
    public static Animator Animate(this Node node, params Clip[] clips) => node.Animate("", clips);

    /// <summary>Adds an animator whose clips are each named by the prefix and their state.</summary>
    public static Animator Animate(this Node node, string prefix, params Clip[] clips)
    {
        var animator = node.AddComponent<Animator>();
        animator.Clips = [.. clips.Select(clip => clip.Build(prefix))];
        return animator;
    }
}
