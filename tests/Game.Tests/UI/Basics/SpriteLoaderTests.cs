/*
 * Checks that sprites and models reach the UI nodes that ask for them, using a bare UI and no
 * fight. xUnit builds the class anew for each test, so each one has its own BareUI, which Dispose
 * ends. A sprite need not be set when the reading call returns, so the loading tests run the host
 * until it is there before they compare names.
 */
namespace Ironvale.Game.Tests;

public sealed class SpriteLoaderTests : IDisposable
{
    readonly BareUI ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The last row has style 9 give the same icon as style 0.
    /// </summary>
    [Theory]
    [InlineData(0, "qualitIcon_Purple")]
    [InlineData(1, "jinh_pz_2")]
    [InlineData(2, "jinh_pzsuo_2")]
    [InlineData(3, "yuan_pzwq_3")]
    [InlineData(4, "pz_k_2")]
    [InlineData(9, "qualitIcon_Purple")]
    public void A_quality_has_a_sprite_in_every_style(int style, string expected)
    {
        var image = ui.Add<Image>();
        UIReadImage.ReadQualitIco(new WorkBehaviour(), image, Quality.Purple, style);
        ui.Host.RunUntil(() => image.Sprite != null);
        Assert.Equal(expected, image.Sprite.Name);
    }

    [Fact]
    public void A_missing_sprite_is_logged_and_replaced()
    {
        var image = ui.Add<Image>();
        UIReadImage.ReadUISprite(new WorkBehaviour(), image, "Nothing", "a cell");
        ui.Host.RunUntil(() => image.Sprite != null);
        Assert.Equal("UI_Def", image.Sprite.Name);
        Assert.Equal("读取错误:a cell,图片路劲:Nothing", Assert.Single(ui.Host.Errors).Message);
    }

    [Fact]
    public void Texts_find_their_inline_sprites()
    {
        ui.Host.RunUntil(() => RichText.SpriteResolver("Arrow") != null);
        Assert.EndsWith("Arrow", RichText.SpriteResolver("Arrow").Name);
        Assert.Equal("attribute_Hp", TextTags.SpriteNameOf("Hp"));
    }

    [Fact]
    public void A_model_is_sized_by_its_parent_and_stands_still()
    {
        ConfigHandle.Use(
            new Config().Add(new RoleDefine { id = 7, resId = 1 }, new RoleResDefine { id = 1, UIPrefab = "Model" })
        );
        // Role 7 leads through resId 1 to the prefab name "Model", so the template must be stored
        // under that name. The model is then found below its parent by the role's id, "7".
        UIReadImage.rolePrefab["Model"] = Templates.Author(() => new Node().Animate(Clip.Rest()).Node);
        var parent = ui.Add<Image>().Node;

        UIReadImage.ReadUIRolePrefab(parent, 7);

        Assert.Equal(1.2f, parent.Find("7").LocalScale.X, 4);
        Assert.False(parent.Find("7").GetComponent<Animator>().Enabled);
    }

    [Fact]
    public void An_icon_turns_before_its_start_and_refuses_an_index_it_lacks()
    {
        var image = ui.Add<Image>();
        var turn = image.Node.AddComponent<UIIconTurn>();
        turn.sprites = [new(), new()];
        // Index 1 is asked for before the first step and has to survive the component's start.
        // Index 2 is past the end of two sprites: it logs one error and leaves the choice at 1.
        turn.UpIcon(1);
        turn.UpIcon(2);
        ui.Host.Step();

        Assert.Same(turn.sprites[1], image.Sprite);
        Assert.Single(ui.Host.Errors);
    }
}
