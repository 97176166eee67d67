namespace Ironvale.Content;

// The monitor's flat widgets. It is a developer's tool, and keeps clear of the game's kit and its sounds.
static partial class MonitorTemplate
{
    const float Gap = 16;
    const float BarHeight = 96;
    const float TextSize = 38;

    static readonly Color Ink = Color.Hex("#1B1626");
    static readonly Color Plate = Color.Hex("#262040");
    static readonly Color Idle = Color.Hex("#3A3560");
    static readonly Color Lit = Color.Hex("#2F6FA8");
    static readonly Color Paper = Color.Hex("#FFF3D6");
    static readonly Color Faint = Color.Hex("#B4B7D8");

    /// <summary>Fills the parent, but for a strip at its top and one at its bottom.</summary>
    static RectNode Area(string name, Node parent, float top = 0, float bottom = 0)
    {
        var area = new RectNode(name, parent).Stretch();
        area.SetOffsets(new(0, bottom), new(0, -top));
        return area;
    }

    /// <summary>As wide as the parent, <paramref name="top"/> below its upper edge.</summary>
    static RectNode Strip(string name, Node parent, float top, float height) =>
        new(name, parent)
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(1, 1),
            Pivot = new(0.5f, 1),
            AnchoredPosition = new(0, -top),
            SizeDelta = new(0, height),
        };

    /// <summary>One or more of a strip's equal columns, with a gap around it.</summary>
    static RectNode Cell(string name, Node strip, int column, int columns, int span = 1)
    {
        var cell = new RectNode(name, strip).Stretch(Gap / 2);
        cell.AnchorMin = new((float)column / columns, 0);
        cell.AnchorMax = new((float)(column + span) / columns, 1);
        return cell;
    }

    static Image Fill(this RectNode node, Color color) => node.AddComponent<Image>(image => image.Color = color);

    static Text Label(
        this RectNode parent,
        string value,
        Alignment alignment = Alignment.MiddleCenter,
        float inset = Gap
    )
    {
        var node = new RectNode("Label", parent).Stretch();
        node.SetOffsets(new(inset, 0), new(-Gap, 0));
        return node.Write(value, alignment);
    }

    static Text Write(this RectNode node, string value, Alignment alignment) =>
        node.AddComponent<Text>(text =>
            (text.Value, text.FontSize, text.Color, text.Alignment, text.Wrap) = (
                value,
                TextSize,
                Paper,
                alignment,
                false
            )
        );

    static Toggle Switch(this RectNode node, string caption, bool isOn, Node group = null)
    {
        node.Fill(Idle);
        var lit = Area("Lit", node).Fill(Lit).Node;
        lit.SetActive(isOn);
        node.Label(caption);
        return node.AddComponent<Toggle>(toggle => (toggle.IsOn, toggle.Checkmark, toggle.Group) = (isOn, lit, group));
    }

    static TextInput Filter(this RectNode node)
    {
        node.Fill(Ink);
        node.AddComponent<RectClip>();
        var hint = node.Label("Filter", Alignment.MiddleLeft);
        hint.Color = Faint;
        return node.AddComponent<TextInput>(input =>
            (input.Placeholder, input.Label) = (hint.Node, node.Label("", Alignment.MiddleLeft))
        );
    }

    /// <summary>Makes a node a vertical scroll view, and gives its content.</summary>
    static RectNode Scroll(this RectNode node)
    {
        node.Fill(Plate.WithAlpha(0.6f));
        node.AddComponent<RectClip>();
        return node.AddComponent<ScrollView>().Content = Strip("Content", node, 0, 0);
    }
}
