namespace Ironvale.Content;

public static partial class Kit
{
    /// <summary>One line that code fills. It shrinks to fit; see <see cref="Lines"/>, <c>Flowing</c> and <c>Hug</c>.</summary>
    public static Text Label(Style style = null, string value = "")
    {
        style ??= Style.Body;
        var text = new RectNode("Text").AddComponent<Text>();
        (text.Value, text.FontSize, text.Color) = (value, style.Size, style.Color);
        (text.OutlineWidth, text.OutlineColor) = (style.Outline, Theme.Ink);
        text.LineSpacing = Theme.LineSpacing;
        text.MinFontSize = MathF.Max(Theme.LeastFontSize, style.Size / 2);
        return text.Spread().Lines(1);
    }

    /// <summary>A fixed text that translates itself: one key, or a text with bracketed keys.</summary>
    public static Text Caption(string key, Style style = null, params string[] arguments)
    {
        var text = Label(style);
        var label = text.Node.AddComponent<LocalizedLabel>();
        (label.keyStr, label.formatList) = (Bracketed(key), [.. arguments]);
        return text;
    }

    /// <summary>A block that code fills, set from the top left, with room for so many lines.</summary>
    public static Text Paragraph(int lines, Style style = null) =>
        Label(style).Lines(lines).Aligned(Alignment.UpperLeft);

    /// <summary>Makes a text high enough for so many lines.</summary>
    public static Text Lines(this Text text, int count) =>
        text.High(MathF.Ceiling(text.FontSize * Font.LineHeight * (1 + (count - 1) * text.LineSpacing)));

    /// <summary>A heading between two rules, over a part of a page.</summary>
    public static RectNode Section(Text heading) => Row(Rule(), heading.Hug(), Rule());

    public static RectNode Section(string key) => Section(Caption(key, Style.Heading));

    /// <summary>A line that the player types into.</summary>
    public static TextInput Field(int characterLimit)
    {
        var label = Label().Fill(Theme.Inset, 0, Theme.Inset, 0);
        var field = Well(label).High(Theme.Touch).Blocking().Node.AddComponent<TextInput>();
        (field.Label, field.CharacterLimit) = (label, characterLimit);
        return field;
    }

    static string Bracketed(string key) => key.Contains('[') ? key : $"[{key}]";
}
