using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The card of the item that a box holds.</summary>
public sealed class FightOpenBoxItemRef : GoodsCardRef<FightOpenBoxItemLogic>
{
    /// <summary>Where <see cref="animRoot"/> rests in its parent.</summary>
    public static readonly Vector2 RestPosition = new(0, -416);

    /// <summary>Slides out and in again between two boxes, and fades by its canvas group.</summary>
    public RectNode animRoot;
    public Text typeT;
    public UIButton sureButton;
    public Text sureText;
    public UIButton backButton;
    public Text backText;

    public void StopSliding()
    {
        Tween.KillAll(this);
        if (animRoot != null)
            (animRoot.LocalPosition, animRoot.GetComponent<CanvasGroup>().Alpha) = (RestPosition, 1);
    }
}

public sealed class FightOpenBoxItemLogic : UIItemBaseLogic<FightOpenBoxItemRef>
{
    public ItemDefine config;

    /// <summary>What selling the item pays.</summary>
    public int backPrice;

    public void SetData(ItemDefine config, Action<FightOpenBoxItemRef> getBack, Action<FightOpenBoxItemRef> backBack)
    {
        (this.config, backPrice) = (config, ToolControler.GetSellPrice(config.price));
        viewRef.Show(config.quality, config.icon, config.name, GoodsTexts.Effects(config));
        viewRef.typeT.Value = Translation("道具");
        viewRef.sureButton.AddOnClickListener(() => getBack(viewRef));
        viewRef.sureText.Value = GetText("拿取");
        viewRef.backButton.AddOnClickListener(() => backBack(viewRef));
        viewRef.backText.Value = $"{Translation("回收")}(+{backPrice})";
    }

    /// <summary>Slides the card out and back, and has it redrawn while it is away.</summary>
    public void Anim(Action redraw)
    {
        viewRef.StopSliding();
        var (card, group) = (viewRef.animRoot, viewRef.animRoot.GetComponent<CanvasGroup>());
        Tween
            .Sequence()
            .Append(card.TweenLocalX(-1000, 0.2f))
            .Call(redraw)
            .Append(card.TweenLocalX(0, 0.25f))
            .For(viewRef);
        Tween.Sequence().Append(group.TweenAlpha(0.4f, 0.2f)).Append(group.TweenAlpha(1, 0.2f)).For(viewRef);
    }

    public override void OnClose() => viewRef.Dispose();
}

[KernelIEnumerator]
sealed class FightOpenBoxItemLogicStart() : StartSystem<FightOpenBoxItemLogic>(x => x.Start());
