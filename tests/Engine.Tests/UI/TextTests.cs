/*
 * Checks how rich text is read, broken into lines, coloured and drawn. Labels from the fixture use
 * a font size of 50, and the expected widths follow from that: 50 for a Chinese character, 30 for
 * a Latin letter, 11.5 for a space. Some tests ask the text for its measures; others read the
 * drawn quads, one for each visible letter in order, with outlines before the letters.
 */
namespace Ironvale.Engine.Tests;

public class TextTests : UIFixture
{
    /// <summary>
    /// The height of one line at the labels' font size.
    /// </summary>
    const float Line = 50 * Font.LineHeight;

    /// <summary>
    /// A size of 100 gives 50 + 100 = 150, and 50% gives 2 * 25. Stray closing tags vanish, an
    /// unknown tag such as &lt;铁&gt; is shown as typed, and null counts as empty. Spaces at the end
    /// stay in the plain text but add no width.
    /// </summary>
    [Theory]
    [InlineData("<color=red>铁<size=100>谷</size></color>", "铁谷", 150)]
    [InlineData("<size=50%>铁谷", "铁谷", 50)]
    [InlineData("铁</color></size>", "铁", 50)]
    [InlineData("<sprite name=\"coin\">铁", "铁", 107.5f)]
    [InlineData("<sprite\u00A0name=coin>铁", "铁", 107.5f)]
    [InlineData("铁\r\n铁谷  ", "铁\n铁谷  ", 100)]
    [InlineData("<铁>", "<铁>", 110)]
    [InlineData(null, "", 0)]
    public void Tags_are_read_and_anything_else_is_shown(string value, string shown, float width)
    {
        var text = Label(root, value);
        Assert.Equal(shown, text.PlainText);
        Assert.Equal(width, text.PreferredWidth, 0.01f);
    }

    /// <summary>
    /// Each closing tag returns to the colour around it. Half opacity, 127.5 drawn as 128, applies
    /// to letters coloured by a tag as well.
    /// </summary>
    [Fact]
    public void Colours_nest_use_the_games_palette_and_fade_with_the_text()
    {
        RichText.NamedColors["green"] = Color.Hex("008000");
        var text = Label(root, "a<color=green>b<color=#FF0000>c</color>d</color>e");
        Assert.Equal([0xFFFFFFFF, 0xFF008000, 0xFF0000FF, 0xFF008000, 0xFFFFFFFF], Quads().Select(q => q[0].Color));

        text.Alpha = 0.5f;
        Assert.All(Quads(), quad => Assert.Equal(128u, quad[0].Color >> 24));
    }

    /// <summary>
    /// In 200 pixels "aaa aaa" takes 180 + 11.5 = 191.5 and the third word wraps. A full stop may
    /// not start a line, so "铁谷铁。" in 150 breaks as 铁谷 and 铁。, 100 wide. A last line is not left
    /// nearly empty: five characters in 200 break as 3 and 2, not 4 and 1. A box of no width still
    /// takes one character a line.
    /// </summary>
    [Theory]
    [InlineData("aaa aaa aaa", 200, 2, 191.5f)]
    [InlineData("铁谷铁谷铁", 120, 3, 100)]
    [InlineData("铁谷铁。", 150, 2, 100)]
    [InlineData("铁谷（铁）", 150, 2, 150)]
    [InlineData("铁铁<sprite name=coin>谷<sprite name=coin>）", 250, 2, 157.5f)]
    [InlineData("铁1234", 130, 2, 120)]
    [InlineData("aaaaaaaa", 130, 2, 120)]
    [InlineData("铁谷", 0, 2, 50)]
    [InlineData("aa (aa aa)", 220, 2, 171.5f)]
    [InlineData("a (5%<sprite name=coin>5%<sprite name=coin>)", 320, 2, 307)]
    [InlineData("(aa aa aa)", 160, 2, 151.5f)]
    [InlineData("a aaaaaa(a aaaaa)", 300, 2, 231.5f)]
    [InlineData("aaaa (aa (a a) aa)", 300, 2, 294.5f)]
    [InlineData("aa (aa aa", 220, 2, 151.5f)]
    [InlineData("aaa aaa aaa aaa", 350, 2, 191.5f)]
    [InlineData("aaa aaa aaa aaa\naaa", 350, 3, 191.5f)]
    [InlineData("aaa aaa aaa aaaaaaaaaa", 350, 2, 300)]
    [InlineData("铁谷铁谷铁", 200, 2, 150)]
    [InlineData("铁谷铁谷铁。", 200, 2, 150)]
    [InlineData("铁谷。铁谷铁", 200, 2, 150)]
    [InlineData("铁谷。铁谷铁谷铁", 200, 2, 200)]
    [InlineData("铁谷铁谷铁\n铁谷", 200, 3, 150)]
    public void Lines_break_at_spaces_and_between_Chinese_characters_and_keep_closing_marks_and_brackets_together(
        string value,
        float box,
        int lines,
        float widest
    )
    {
        var text = Label(root, value, box);
        Assert.Equal(lines, text.LineCount);
        Assert.Equal(widest, text.Bounds.Width, 0.01f);
        Assert.Equal(lines * Line, text.PreferredHeight, 0.01f);
    }

    /// <summary>
    /// A hyphen may end a line in plain words, as in "well-" and "known", but "my-saves" in a path
    /// moves down whole. A number moves together with its unit, as "+2 %" does.
    /// </summary>
    [Theory]
    [InlineData("in /home/a/my-saves/Ironvale", 500, new[] { "in /home/a/", "my-saves/Ironvale" })]
    [InlineData("in /home/a/my-saves/Ironvale", 300, new[] { "in /home/a/", "my-saves/", "Ironvale" })]
    [InlineData("in C:\\Users\\a-b\\Ironvale", 330, new[] { "in C:\\Users\\", "a-b\\Ironvale" })]
    [InlineData("a well-known", 250, new[] { "a well-", "known" })]
    [InlineData("已移到\u00A0/tmp/a/my-saves/x。", 400, new[] { "已移到\u00A0/tmp/a/", "my-saves/x。" })]
    [InlineData("to /home/a-b", 300, new[] { "to /home/", "a-b" })]
    [InlineData("in /home/张三丰/Ironvale", 300, new[] { "in /home/", "张三丰/", "Ironvale" })]
    [InlineData("aa +2 %", 180, new[] { "aa", "+2 %" })]
    [InlineData("aa +2 % aa", 220, new[] { "aa +2 %", "aa" })]
    public void A_path_breaks_after_its_slashes_and_never_at_a_hyphen_in_one_of_its_names_nor_a_number_before_its_unit(
        string value,
        float box,
        string[] lines
    )
    {
        Label(root, value, box);
        // Spaces are not drawn; the no-break ones of the Chinese texts are.
        static string Letters(string text) => text.Replace(" ", "");
        Assert.Equal(lines.Select(Letters), ShownLines(Letters(value)));
    }

    /// <summary>
    /// The bracket is a break only after a number: "aa(5%)" stays whole. In a path the slash is
    /// taken before the bar, so "b|c" stays together.
    /// </summary>
    [Theory]
    [InlineData("aa: 11x4|11x4(5%)", 400, new[] { "aa: 11x4|11x4", "(5%)" })]
    [InlineData("aa: 11x4|11x4(5%)", 300, new[] { "aa: 11x4|", "11x4(5%)" })]
    [InlineData("a aa(5%)", 200, new[] { "a", "aa(5%)" })]
    [InlineData("in /a/b|c", 200, new[] { "in /a/", "b|c" })]
    public void A_value_breaks_after_a_bar_or_before_a_bracket_that_follows_a_number(
        string value,
        float box,
        string[] lines
    )
    {
        Label(root, value, box);
        static string Letters(string text) => text.Replace(" ", "");
        Assert.Equal(lines.Select(Letters), ShownLines(Letters(value)));
    }

    /// <summary>The letters drawn, line by line; a line starts where a letter stands lower than the one before it.</summary>
    string[] ShownLines(string letters)
    {
        // Quads and letters are matched by index, so the string must hold just the characters that
        // are drawn, without plain spaces or tags.
        var tops = Quads().Select(quad => quad.Max(corner => corner.Position.Y)).ToList();
        var lines = new List<string> { "" };
        for (int letter = 0; letter < tops.Count; letter++)
        {
            // Y points up. Half a line is the limit, so that small differences in height within a
            // line start no new one.
            if (letter > 0 && tops[letter] < tops[letter - 1] - Line / 2)
                lines.Add("");
            lines[^1] += letters[letter];
        }
        return [.. lines];
    }

    /// <summary>
    /// 1 line for "a", half a line for the empty one and 1 for "b"; each "\r\n" counts as a single
    /// break.
    /// </summary>
    [Fact]
    public void A_line_height_tag_makes_a_half_line_gap() =>
        Assert.Equal(2.5f * Line, Label(root, "a\r\n<line-height=50%>\r\n<line-height=100%>b").PreferredHeight, 0.01f);

    [Fact]
    public void A_text_shrinks_to_fit_and_tells_when_it_still_overflows()
    {
        var text = Label(root, "Equipment", 200, 200);
        Assert.True(text.Overflows);

        // Allows shrinking down to 30. The word must stay on one line and not be split; in the
        // smaller box even 30 is too large, so the size stops there and the overflow is reported
        // again.
        text.MinFontSize = 30;
        Assert.False(text.Overflows);
        Assert.Equal(1, text.LineCount);
        Assert.InRange(text.DrawnFontSize, 35, 40);

        text.RectNode.Size = new(100, 40);
        Assert.True(text.Overflows);
        Assert.Equal(30, text.DrawnFontSize, 0.01f);
    }

    [Fact]
    public void Outlines_lie_behind_all_letters_and_hidden_letters_keep_their_places()
    {
        var text = Label(root, "<color=white>abc</color>");
        var first = Quads()[0][0].Position;

        (text.OutlineWidth, text.VisibleCharacters) = (3, 2);

        // Two letters are visible, so quads 0 and 1 are their outlines and quad 2 is the first
        // letter itself, still where it was before.
        Assert.Equal([0xFF000000, 0xFF000000, 0xFFFFFFFF, 0xFFFFFFFF], Quads().Select(quad => quad[0].Color));
        Assert.Equal(first, Quads()[2][0].Position);
    }

    [Fact]
    public void An_inline_sprite_shows_once_the_resolver_knows_it()
    {
        var (coin, own) = (NewSprite(), NewSprite());
        Label(root, "<sprite name=coin><sprite=0>").Sprites = [own];
        Assert.Equal([own.Texture], Draw().Batches.Select(batch => batch.Texture));

        // The text is not touched again; setting the resolver must be enough for the next draw to
        // show the coin. The sprite with index 0 comes from the text's own list and needs no
        // resolver.
        RichText.SpriteResolver = name => name == "coin" ? coin : null;
        Assert.Equal([coin.Texture, own.Texture], Draw().Batches.Select(batch => batch.Texture));
    }

    /// <summary>
    /// The two letters are 100 wide in a box of 1000 by 500, so at the right they start at 500 -
    /// 100 = 400. A quad's lower edge lies above the bottom of its line by the font's descent.
    /// </summary>
    [Theory]
    [InlineData(Alignment.UpperLeft, -500, 250 - Line)]
    [InlineData(Alignment.LowerRight, 400, -250)]
    public void The_letters_stand_where_the_alignment_says(Alignment alignment, float x, float y)
    {
        var text = Label(root, "铁谷");
        text.Alignment = alignment;

        AssertNear(new(x, y), text.Bounds.Min);
        AssertNear(Middle + new Vector2(x, y + 50 * Font.Descent), Quads()[0][0].Position);
    }
}
