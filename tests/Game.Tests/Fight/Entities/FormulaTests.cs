/*
 * Checks pure calculations and lookups that need no running fight: cooldowns, percentage kinds,
 * the text of a gain, crossing segments and keyed parts of a model. Most call a static method
 * directly; the model test alone opens a HeadlessHost for its nodes.
 */
namespace Ironvale.Game.Tests;

public class FormulaTests
{
    /// <summary>
    /// A bonus divides: 1.2 / (1 + 1) = 0.6. A penalty of p multiplies by 1 + p / (1 + p): for 3
    /// that is 1.75, giving 2.1, so the result nears 2.4 without reaching it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.6f)]
    [InlineData(0f, 1.2f)]
    [InlineData(-1f, 1.8f)]
    [InlineData(-3f, 2.1f)]
    public void Attack_speed_shortens_a_cooldown_freely_but_never_doubles_it(float bonus, float cooldown) =>
        Assert.Equal(cooldown, FormulaTool.GetAttackSpeed(1.2f, bonus), 0.0001f);

    [Fact]
    public void The_percentages_are_the_kinds_named_so_and_six_more_keep_their_fractions()
    {
        var kinds = Enum.GetValues<AttributeType>();
        Assert.Equal(kinds.Where(kind => kind.ToString().StartsWith("PCT_")), kinds.Where(FormulaTool.IsPercent));
        Assert.Equal(
            [8, 11, 13, 16, 31, 32],
            kinds.Where(FormulaTool.IsPercentCount).Except(kinds.Where(FormulaTool.IsPercent)).Select(kind => (int)kind)
        );
    }

    /// <summary>
    /// 12.5 is rounded up to 13. Range is also multiplied by 100, but gets no percent sign.
    /// </summary>
    [Theory]
    [InlineData(AttributeType.PCT_Crit, 0.05f, "5%<sprite name=PCT_Crit>")]
    [InlineData(AttributeType.PCT_Damage, 0.125f, "13%<sprite name=PCT_Damage>")]
    [InlineData(AttributeType.Range, 0.3f, "30<sprite name=Range>")]
    [InlineData(AttributeType.Armor, 2f, "2<sprite name=Armor>")]
    public void A_gain_is_shown_in_the_players_units(AttributeType kind, float gain, string text) =>
        Assert.Equal(text, RoleEntity.GainText(kind, gain));

    [Theory]
    [InlineData(0f, 1f, 4f, 3f, true)]
    [InlineData(0f, 1f, 2f, 2f, false)] // only touches it
    [InlineData(0f, 3f, 4f, 5f, false)] // passes through its end
    [InlineData(2f, -1f, 2f, 9f, false)] // runs along it
    public void Segments_meet_only_where_they_cross(float ax, float ay, float bx, float by, bool crosses)
    {
        // The second segment is fixed, from (2, 0) to (2, 4). A miss must also leave the point at
        // zero.
        Assert.Equal(
            crosses,
            ArrowTips.TryGetIntersectPoint(new(ax, ay), new(bx, by), new(2, 0), new(2, 4), out var point)
        );
        Assert.Equal(crosses ? new(2, 2) : Vector2.Zero, point);
    }

    [Fact]
    public void A_copied_model_finds_its_own_parts_and_the_first_of_a_key_wins()
    {
        using var host = new HeadlessHost();
        var model = new Node("Model");
        var parts = model
            .AddComponent<ReferenceCollector>()
            .Add("Root", new Node("First", model))
            .Add("Root", new Node("Second", model));
        Assert.Same(model.Find("First"), parts.Get<Node>("Root"));

        var copy = Node.Instantiate(parts);

        // The copy's key must lead to the copy's node, not back to the model's. A wrong type and
        // an unknown key both give null.
        Assert.Same(copy.Node.Find("First"), copy.Get<Node>("Root"));
        Assert.Null(copy.Get<Animator>("Root"));
        Assert.Null(copy.Get<Node>("Hand"));
    }
}
