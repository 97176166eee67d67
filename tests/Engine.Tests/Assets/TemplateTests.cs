/*
 * Tests that a node tree made as a template can be copied, directly or after a trip through bundle
 * files. Panel builds the tree and fills a View with references of many shapes; Write packs assets
 * into a file in the host's data folder, and Stored loads that file again. In a copy, references
 * to nodes inside the tree must lead to the copy's own nodes, while sprites and other templates
 * stay shared. Two further tests feed in bundles that have to be refused.
 */
using System.IO;

namespace Ironvale.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// The host is given this assembly, so that the types declared here may be named in a bundle.
    /// </summary>
    readonly HeadlessHost host = new(typeof(TemplateTests).Assembly);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A plain object and not a component: copying has to go through the list in View, and into
    /// this object, to find the node reference.
    /// </summary>
    [Serializable]
    sealed class Row
    {
        public Node Icon;
        public (Key Key, Color Tint) Look;
    }

    /// <summary>
    /// Holds one kind of value per field: list, dictionary of arrays, sprite, outside template,
    /// nullable and delegate.
    /// </summary>
    sealed class View : NodeComponent
    {
        public List<Row> Rows = [];
        public Dictionary<Key, Probe[]> Probes = [];
        public Sprite Picture;
        public Node CellTemplate;
        public float? Limit;
        public Action Clicked;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_refers_to_its_own_nodes_and_to_the_shared_assets(bool throughBundles)
    {
        var atlas = new SpriteAtlas { Name = "Icons" };
        atlas.Add(Sprite.Of(new Texture(2, 2) { Name = "Coin" }));
        var cell = Templates.Author(() => new Node("Cell"));
        var template = Templates.Author(() => Panel(atlas.GetSprite("Coin"), cell));
        if (throughBundles)
        {
            // The sprite is stored in one bundle and the panel that uses it in another, so the
            // reference has to be resolved across files. The variables then take the loaded
            // objects, with which the copy is compared.
            var (art, ui) = (Stored("art", atlas), Stored("ui", template, cell));
            (template, cell, atlas) = (ui.Load<Node>("Panel"), ui.Load<Node>("Cell"), art.Load<SpriteAtlas>("Icons"));
        }

        var panel = Node.Instantiate(template, new RectNode { Size = new(300, 200) });

        var (view, icon) = (panel.GetComponent<View>(), (RectNode)panel.Find("Icon"));
        Assert.Same(icon, view.Rows[0].Icon);
        Assert.Equal((Key.W, Color.Red), view.Rows[0].Look);
        Assert.Same(icon.GetComponent<Probe>(), view.Probes[Key.A][0]);
        Assert.Same(atlas.GetSprite("Coin"), view.Picture);
        Assert.Same(cell, view.CellTemplate);
        Assert.Equal(2.5f, view.Limit);
        // Panel did set this delegate; a copy does not carry it over.
        Assert.Null(view.Clicked);
        // The icon is stretched with a margin of 10 on each side, so 300 by 200 becomes 280 by
        // 180.
        Assert.Equal(new Vector2(280, 180), icon.Size);
        Assert.Equal(["awake", "enable"], icon.GetComponent<Probe>().Calls);
        // Only the copy has been woken; the template's own probe has received no call.
        Assert.Empty(template.GetComponentInChildren<Probe>().Calls);
    }

    [Fact]
    public void A_bundle_cannot_name_a_type_from_outside_the_game()
    {
        var path = Write("ui", Templates.Author(() => Panel(null, null)));
        // This host is not told of the test assembly, so the component types named in the file are
        // unknown to it.
        using var stranger = new HeadlessHost();

        var refusal = Assert.Throws<DamagedContentException>(() => Bundle.LoadFromFile(path).Load<Node>("Panel"));

        Assert.Contains("not one of the game's types", refusal.Message);
        Assert.Equal(("ui", "ui"), (refusal.File, DamagedContent.File));
    }

    [Fact]
    public void A_bundle_that_was_cut_short_does_not_load()
    {
        var path = Write("texts", new TextAsset("story", "Once upon a time"));
        // Without its last three bytes the file gives null rather than an exception.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^3]);
        Assert.Null(Bundle.LoadFromFile(path));
    }

    static Node Panel(Sprite picture, Node cell)
    {
        var panel = new RectNode("Panel").Stretch();
        var icon = new RectNode("Icon", panel).Stretch(10);
        var view = panel.AddComponent<View>();
        view.Rows.Add(new() { Icon = icon, Look = (Key.W, Color.Red) });
        view.Probes[Key.A] = [icon.AddComponent<Probe>()];
        (view.Picture, view.CellTemplate, view.Limit, view.Clicked) = (picture, cell, 2.5f, () => { });
        return panel;
    }

    Bundle Stored(string name, params EngineObject[] assets) => Bundle.LoadFromFile(Write(name, assets));

    string Write(string name, params EngineObject[] assets)
    {
        var path = Path.Combine(host.DataFolder, name);
        File.WriteAllBytes(path, Bundle.Pack(name, assets));
        return path;
    }
}
