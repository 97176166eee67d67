namespace Ironvale.Engine;

/// <summary>A label of <see cref="RichText"/>. It is read and arranged again only when it or its box changes.</summary>
public class Text : Graphic, ILayoutSize
{
    const float ShrinkStep = 0.95f;

    readonly TextBlock block = new();
    bool isRead;

    // NaN equals nothing, so it marks a result as stale.
    Vector2 arrangedBox = new(float.NaN);
    float naturalWidth = float.NaN;
    float heightMeasuredAt = float.NaN;
    float naturalHeight;
    float scale = 1;
    TextExtent extent;

    // A label over a button or the arena must not take the pointer.
    public Text() => RaycastTarget = false;

    [field: Stored]
    public string Value
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    [field: Stored]
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 44;

    /// <summary>When above 0, a text too large for its box shrinks to fit, down to this size.</summary>
    [field: Stored]
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    [field: Stored]
    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.MiddleCenter;

    [field: Stored]
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A factor on the distance between lines.</summary>
    [field: Stored]
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>When false, tags show as they were typed.</summary>
    [field: Stored]
    public bool ReadsTags
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>
    /// Shows a text that came from outside the game, such as a player's name or a file's, as it stands: any tags in it
    /// are shown as typed, and from now on so are those of whatever this label shows.
    /// </summary>
    public void ShowPlain(string value)
    {
        ReadsTags = false;
        Value = value;
    }

    [field: Stored]
    public float OutlineWidth { get; set; }

    [field: Stored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The sprites that <c>&lt;sprite=0&gt;</c> and so on stand for.</summary>
    [field: Stored]
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>How many characters are drawn. The others keep their places, so typing a text out moves nothing.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Characters and inline sprites, without the tags.</summary>
    public int CharacterCount => Block.Glyphs.Length;

    /// <summary>The text as the player reads it: without tags and sprites.</summary>
    public string PlainText =>
        string.Concat(
            Block.Glyphs.ToArray().Where(g => g.SpriteName == null).Select(g => char.ConvertFromUtf32(g.CodePoint))
        );

    /// <summary>The width of the longest line when nothing wraps or shrinks.</summary>
    public float PreferredWidth
    {
        get
        {
            if (float.IsNaN(naturalWidth))
                naturalWidth = Block.Measure(float.PositiveInfinity, 1, LineSpacing).Size.X;
            return naturalWidth;
        }
    }

    /// <summary>The height at the box's present width when nothing shrinks.</summary>
    public float PreferredHeight
    {
        get
        {
            var width = WrapWidth;
            if (width != heightMeasuredAt)
                (naturalHeight, heightMeasuredAt) = (Block.Measure(width, 1, LineSpacing).Size.Y, width);
            return naturalHeight;
        }
    }

    public int LineCount => Arranged().Lines;

    /// <summary>The text as the player reads it, line by line as it is wrapped in its box; a line feed ends its line.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            Arranged();
            return Block.Lines(WrapWidth, scale);
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float DrawnFontSize
    {
        get
        {
            Arranged();
            return FontSize * scale;
        }
    }

    /// <summary>True when the text, shrunk as far as it may, sticks out of its box or has to split a word.</summary>
    public bool Overflows => !Fits(Arranged(), arrangedBox);

    /// <summary>The part of the node's local space that the lines cover.</summary>
    public Rect Bounds
    {
        get
        {
            var (size, rect) = (Arranged().Size, RectNode.Rect);
            return new(rect.Min + (rect.Size - size) * new Vector2(Alignment.Share(0), 1 - Alignment.Share(1)), size);
        }
    }

    /// <summary>How often the glyphs were arranged.</summary>
    internal int Arrangements { get; private set; }

    float WrapWidth => Wrap ? RectNode.Rect.Width : float.PositiveInfinity;

    TextBlock Block
    {
        get
        {
            if (!isRead)
                block.Read(Value, FontSize, ReadsTags);
            isRead = true;
            return block;
        }
    }

    float ILayoutSize.PreferredSize(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    protected internal override void OnEnable() => Layout.MarkDirty(Node);

    protected internal override void OnDisable() => Layout.MarkDirty(Node);

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        if (Value.Length == 0 || !list.IsVisible(Bounds))
            return;

        var glyphs = block.Glyphs[..Math.Clamp(VisibleCharacters, 0, block.Glyphs.Length)];
        var origin = new Vector2(rect.Min.X, rect.Max.Y);
        if (OutlineWidth > 0)
        {
            var outline = OutlineColor with { A = OutlineColor.A * color.A };
            foreach (ref var glyph in glyphs)
                if (!glyph.IsSpace && glyph.SpriteName == null)
                    list.AddGlyph(
                        glyph.CodePoint,
                        origin + glyph.Position,
                        glyph.Size * scale,
                        outline,
                        OutlineWidth * scale
                    );
        }
        foreach (ref var glyph in glyphs)
        {
            if (glyph.IsSpace || glyph.SpriteName != null)
                continue;
            var fill = glyph.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
            list.AddGlyph(glyph.CodePoint, origin + glyph.Position, glyph.Size * scale, fill);
        }
        // Sprites come last, so that they do not cut the run of glyphs into many batches.
        foreach (ref var glyph in glyphs)
            if (glyph.SpriteName != null)
                DrawSprite(list, glyph, origin, color.A);
    }

    // The font's line box is taller than its ink, so a box as high as the font size still holds one line.
    static bool Fits(TextExtent extent, Vector2 box)
    {
        var padding = extent.Lines == 0 ? 0 : extent.Size.Y / extent.Lines * (1 - 1 / Font.LineHeight);
        return !extent.SplitsWord && TextBlock.Fits(extent.Size - new Vector2(0, padding), box);
    }

    void DrawSprite(DrawList list, in TextGlyph glyph, Vector2 origin, float alpha)
    {
        var sprite =
            int.TryParse(glyph.SpriteName, out var index) && (uint)index < Sprites.Length
                ? Sprites[index]
                : RichText.SpriteResolver?.Invoke(glyph.SpriteName);
        if (sprite == null)
            return;
        var side = glyph.Advance * scale;
        var middle = (Font.Ascent - Font.Descent) / 2 * glyph.Size * scale;
        var box = new Rect(origin + glyph.Position + new Vector2(0, middle - side / 2), new Vector2(side));
        list.AddSprite(sprite, Image.FitInside(box, sprite.PixelSize), Color.White with { A = alpha });
    }

    TextExtent Arranged()
    {
        var box = RectNode.Rect.Size;
        if (box == arrangedBox)
            return extent;

        var smallest = MinFontSize > 0 ? MathF.Min(1, MinFontSize / FontSize) : 1;
        for (scale = 1; ; scale = MathF.Max(smallest, scale * ShrinkStep))
        {
            extent = Block.Measure(WrapWidth, scale, LineSpacing);
            if (scale <= smallest || Fits(extent, box))
                break;
        }
        block.Place(box, WrapWidth, extent.Size.Y, scale, LineSpacing, Alignment);
        arrangedBox = box;
        Arrangements++;
        return extent;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        isRead = false;
        arrangedBox.X = naturalWidth = heightMeasuredAt = float.NaN;
        Layout.MarkDirty(Node);
    }
}
