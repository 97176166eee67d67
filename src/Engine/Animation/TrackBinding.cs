/*
 * Drives one property of one node from a track and can put it back afterwards. Bind finds the node
 * and whichever component carries the property, then keeps the current value as the rest value.
 * Show samples the track and writes the result, combining it with the rest value for some
 * channels, and Release writes the rest value back. Read and Write choose by the same channel and
 * node type, so a new channel needs an arm in both. Show does nothing before a successful Bind or
 * after Release.
 */
using Vector4 = System.Numerics.Vector4;

namespace Ironvale.Engine;

/// <summary>The property that a playing track drives, and the value it had before.</summary>
[Serializable]
internal sealed class TrackBinding
{
    /// <summary>Null when the track found nothing to drive.</summary>
    public Node Node;
    /// <summary>
    /// Declared as a component because FieldModel keeps that as a reference. A field typed as one
    /// of the interfaces would be classed as None and lost in copies.
    /// </summary>
    public NodeComponent Graphic;
    public Channel Channel;
    public Vector4 Rest;
    public Sprite RestSprite;

    public bool IsBound => Node != null;

    public void Bind(Node root, Track track)
    {
        Channel = track.Channel;
        Node = track.Path.Length == 0 ? root : root.Find(track.Path);
        if (Node == null)
            return;

        // Stays null for channels that act on the node itself.
        Graphic = FindGraphic() as NodeComponent;
        RestSprite = (Graphic as ISpriteHolder)?.Sprite;
        // Null means that the node lacks what the channel needs, such as a Size track on a node
        // that is no RectNode. Clearing Node then makes Show and Release skip it, so the casts in
        // Write hold.
        if (Read() is { } rest)
            Rest = rest;
        else
            Node = null;
    }

    public void Show(Track track, float time)
    {
        if (!IsBound)
            return;
        // Moves and turns add to the rest value and scales multiply it: a rest scale of 2 under a
        // key of 1.5 shows 3. Other channels replace it. A sprite key is an index cut to a whole
        // number, so 1.9 picks Sprites[1].
        var value = track.At(time);
        if (Channel == Channel.Sprite)
            ((ISpriteHolder)Graphic).Sprite = track.Sprites[(int)value.X];
        else
            Write(
                Channel switch
                {
                    Channel.Move or Channel.Rotate => Rest + value,
                    Channel.Scale => Rest * value,
                    _ => value,
                }
            );
    }

    /// <summary>Puts the property back as it was found, and lets go of it.</summary>
    public void Release()
    {
        // A picture does not fit in Rest, so it has its own field and bypasses Write.
        if (IsBound && Channel == Channel.Sprite)
            ((ISpriteHolder)Graphic).Sprite = RestSprite;
        else if (IsBound)
            Write(Rest);
        Node = null;
    }

    object FindGraphic() =>
        Channel switch
        {
            Channel.Tint => Node.GetComponent<ITinted>(),
            Channel.Alpha => FindFadable(),
            Channel.Fill => Node.GetComponent<IFillable>(),
            Channel.Sprite => Node.GetComponent<ISpriteHolder>(),
            _ => null,
        };

    // A group, which has no colour of its own, comes before a picture on the same node.
    IFadable FindFadable()
    {
        for (int i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is IFadable group and not ITinted)
                return group;
        return Node.GetComponent<IFadable>();
    }

    /// <summary>
    /// The RectNode arm of Move must precede the general one, or anchored nodes would be read by
    /// LocalPosition. The zero for Sprite only signals that a holder was found.
    /// </summary>
    Vector4? Read() =>
        (Channel, Node, Graphic) switch
        {
            (Channel.Move, RectNode rect, _) => new(rect.AnchoredPosition, 0, 0),
            (Channel.Move, _, _) => new(Node.LocalPosition, 0, 0),
            (Channel.Rotate, _, _) => new(Node.LocalRotation),
            (Channel.Scale, _, _) => new(Node.LocalScale, 0, 0),
            (Channel.Size, RectNode rect, _) => new(rect.SizeDelta, 0, 0),
            (Channel.Tint, _, ITinted { Color: var color }) => new(color.R, color.G, color.B, color.A),
            (Channel.Alpha, _, IFadable fadable) => new(fadable.Alpha),
            (Channel.Fill, _, IFillable fillable) => new(fillable.FillAmount),
            (Channel.Active, _, _) => new(Node.ActiveSelf ? 1 : 0),
            (Channel.Sprite, _, ISpriteHolder) => Vector4.Zero,
            _ => null,
        };

    void Write(Vector4 value)
    {
        var pair = new Vector2(value.X, value.Y);
        switch (Channel)
        {
            case Channel.Move when Node is RectNode rect:
                rect.AnchoredPosition = pair;
                break;
            case Channel.Move:
                Node.LocalPosition = pair;
                break;
            case Channel.Rotate:
                Node.LocalRotation = value.X;
                break;
            case Channel.Scale:
                Node.LocalScale = pair;
                break;
            case Channel.Size:
                ((RectNode)Node).SizeDelta = pair;
                break;
            case Channel.Tint:
                ((ITinted)Graphic).Color = new Color(value.X, value.Y, value.Z, value.W);
                break;
            case Channel.Alpha:
                ((IFadable)Graphic).Alpha = value.X;
                break;
            case Channel.Fill:
                ((IFillable)Graphic).FillAmount = value.X;
                break;
            case Channel.Active:
                // Blended keys can give values between 0 and 1; from 0.5 up the node is active.
                Node.SetActive(value.X >= 0.5f);
                break;
        }
    }
}
