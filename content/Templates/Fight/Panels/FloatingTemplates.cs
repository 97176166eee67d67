/*
 * Builds the damage numbers and the HP bar that float over the arena, and the bursting clip of a
 * block pip. Numbers is an empty layer, while Number is a template of its own, named and timed by
 * constants of GamingDropBloodLogic. HpBar stores its parts in a GamingBloodItemRef as it makes
 * them. Breakable serves both this bar and the HUD's blocks.
 */
using static Ironvale.Content.Kit;

namespace Ironvale.Content;

/// <summary>What floats over the arena: numbers and HP bars.</summary>
static class FloatingTemplates
{
    /// <summary>The logic lays block pips over three units, which this shrinks to the bar's length.</summary>
    const float PipRowScale = 0.3f;

    /// <summary>Lets a block pip, whose child is "Shield", burst.</summary>
    public static Node Breakable(Node pip) =>
        pip.Animate(
            Clip.Rest(),
            Clip.Once(BlockPips.BreakState, 0.35)
                .Scale("Shield", (0, 1), (0.35, 2, Ease.OutQuad))
                .Rotate("Shield", (0, 0), (0.35, -25))
                .Alpha("Shield", (0.1, 1), (0.35, 0))
        ).Node;

    [Template]
    static Node Numbers() => Layer<GamingDropBloodRef>(UIType.DropBlood, _ => []);

    [Template]
    static Node Number()
    {
        const double life = GamingDropBloodLogic.LifeSeconds;
        var text = Label(Style.Action).Wide(400);
        (text.Wrap, text.MinFontSize) = (false, 0);
        var number = new RectNode(GamingDropBloodLogic.PoolName);
        number.AddComponent<CanvasGroup>();
        // The fade starts at a share of the life, so FadesFrom has to lie between 0 and 1 to keep
        // the keys in order. Move and fade both end with the life.
        return number
            .With(text)
            .Animate(
                Clip.Once("Float", life)
                    .Scale("Text", (0, 1.4), (0.12, 1, Ease.OutQuad))
                    .Move(
                        "Text",
                        (0, 0, GamingDropBloodLogic.TextStartsAt),
                        (life, 0, GamingDropBloodLogic.TextEndsAt, Ease.OutQuad)
                    )
                    .Alpha("Text", (GamingDropBloodLogic.FadesFrom * life, 1), (life, 0))
            )
            .Node;
    }

    [Template]
    static Node HpBar()
    {
        var view = new Node("BloodItem").AddComponent<GamingBloodItemRef>();
        view.bloodRoot = view.Node.Joint("Bar", y: 0.45f);
        var frame = view.sacleRoot = view.bloodRoot.Picture("Frame", "Bar_Frame", FightOrder.Bar);
        var fill = frame.Picture("Fill", "Bar_Monster", FightOrder.Bar + 1);
        fill.LocalPosition = new(-0.5f, 0);
        view.bloodPro = fill.GetComponent<SpriteRenderer>();
        view.whitePro = frame.Picture("Flash", "Bar_Flash", FightOrder.Bar + 2).GetComponent<SpriteRenderer>();
        (view.heroBlood1, view.monsterBlood) = (Sprites.Get("Bar_Hero"), Sprites.Get("Bar_Monster"));

        view.gedangRoot = view.bloodRoot.Joint("Blocks", y: 0.32f);
        view.gedangRoot.LocalScale = new(PipRowScale);
        // Starts at the left end of the three units: -1.5 shrinks to -0.45 on the bar, whose row
        // is 0.9 long.
        var pip = view.gedangRoot.Joint("Block", x: -1.5f).Dormant();
        // The inverse scale, about 3.33, cancels the row's 0.3, so the pip keeps its own size
        // while the distances shrink.
        pip.Picture("Shield", "Bar_Block", scale: 1 / PipRowScale);
        Breakable(pip);
        // At zero scale nothing of the bar shows until something raises its scale.
        view.bloodRoot.LocalScale = Vector2.Zero;
        return view.Node;
    }
}
