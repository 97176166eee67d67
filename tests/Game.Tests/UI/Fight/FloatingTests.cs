using System.Runtime.InteropServices;

namespace Ironvale.Game.Tests;

public sealed class FloatingTests
{
    [Fact]
    public void A_bar_shows_from_the_second_hit_and_hides_three_seconds_after_the_last_once_full()
    {
        using var arena = new FightFixture().Start();
        var elite = arena.Spawn(PlainRows.EliteId, new(4, 0));
        bool IsShown() => elite.bloodItemRef.bloodRoot.LocalScale == Vector2.One;

        arena.Hurt(elite, 200);
        arena.Step();
        Assert.False(IsShown());
        arena.Hurt(elite, 200);
        arena.Run(4);
        Assert.True(IsShown());
        Assert.Equal(0.5f, elite.bloodItemRef.bloodPro.Node.LocalScale.X);

        arena.Hurt(elite, 1);
        elite.ProxyAttribute.Hp.ModifySurplus(1000);
        arena.Run(2.9f);
        Assert.True(IsShown());
        arena.Run(0.2f);
        Assert.False(IsShown());
    }

    [Fact]
    public void A_bar_that_ran_empty_is_full_for_its_next_unit()
    {
        using var arena = new FightFixture().Start();
        var first = arena.Spawn(PlainRows.EliteId, new(4, 0));
        var bar = first.bloodItemRef;
        arena.Kill(first);
        arena.WaitFor(() => !bar.Node.ActiveInHierarchy);

        var next = Enumerable
            .Range(0, 200)
            .Select(_ => arena.Spawn(PlainRows.EliteId, new(4, 0), waitForBirth: false))
            .First(elite => elite.bloodItemRef == bar);
        Assert.Equal(1, bar.bloodPro.Node.LocalScale.X);
        next.ProxyAttribute.Hp.ModifySurplus(-600);
        Assert.Equal(0.25f, bar.bloodPro.Node.LocalScale.X);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.6f, 0.6f)]
    [InlineData(-1.5f, -0.75f, 0f, 0.75f, 1.5f)]
    [InlineData(-1.5f, -0.9f, -0.3f, 0.3f, 0.9f, 1.5f)]
    public void Block_pips_are_centred_over_the_bar(params float[] places)
    {
        using var arena = new FightFixture().Start();
        arena.Hero.SetResistDamageTimes(places.Length);
        var pips = arena.Hero.bloodItemRef.gedangRoot.Children.Where(pip => pip.ActiveSelf);
        Assert.Equal(places, pips.Select(pip => pip.LocalPosition.X), (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Theory]
    [InlineData(HurtType.AddStr, 0, 0, true)]
    [InlineData(HurtType.GetMaterial, 0.3f, -0.5f, true)]
    [InlineData(HurtType.Hurt, 0, 0, true)]
    [InlineData(HurtType.AddStr, 0, 3.5f, false)]
    [InlineData(HurtType.GetMaterial, 3, 0, false)]
    [InlineData(HurtType.Hurt, -3, -3, false)]
    public void A_number_is_faint_while_it_lies_over_the_hero_and_clear_once_it_has_risen_off_it(
        HurtType kind,
        float x,
        float y,
        bool startsOverHero
    )
    {
        using var arena = new FightFixture().Start();
        var numbers = arena.Fight.UIManager.DropBloodPanel.logic.drop_blood_list;
        arena.WaitFor(() => numbers.Count == 0);
        arena.Hero.IsNoInjury = true;
        FightContext.ShowNumber(kind, 5, arena.Hero.Position + new Vector2(x, y), "10%");
        // Where in its box it starts is chance; from the box's middle, the test does not hang on the draw.
        CollectionsMarshal.AsSpan(numbers)[^1].randomPos = GamingDropBloodLogic.Box.Center;
        float Alpha() => numbers[^1].obj.GetComponent<CanvasGroup>().Alpha;

        arena.Step();
        Assert.Equal(startsOverHero, Alpha() < 0.5f);
        // Its clip floats it up, above the hero's head.
        arena.Run(0.5f);
        Assert.Equal(1, Alpha());
    }

    [Fact]
    public void A_number_stays_over_its_spot_for_one_second_of_fight_time()
    {
        using var arena = new FightFixture().Start();
        var numbers = arena.Fight.UIManager.DropBloodPanel.logic.drop_blood_list;
        arena.WaitFor(() => numbers.Count == 0);
        var spot = new Vector2(1, 2);
        FightContext.ShowNumber(HurtType.CritHurt, 47, spot);
        arena.MoveHero(new(3, 0));
        arena.Run(0.5f);
        FightContext.ShowNumber(HurtType.AddHP, 2, spot);

        Time.Pause();
        arena.Run(2);
        Assert.Equal(
            [("<color=yellow>47</color>", 1.2f), ("<color=green>+2</color>", 1)],
            numbers.Select(number => (number.obj.GetComponentInChildren<Text>().Value, number.obj.LocalScale.X))
        );
        var expected = SceneManager.BaseCamera.WorldToScreen(spot) + numbers[0].randomPos;
        Assert.True(Vector2.Distance(expected, ((RectNode)numbers[0].obj).ScreenCenter()) < 1);

        Time.Continue();
        var oldest = numbers[0].obj;
        arena.Run(0.6f);
        Assert.Equal(2, Assert.Single(numbers).hurt_number);
        Assert.False(oldest.ActiveInHierarchy);
    }

    /// <summary>Alone on the screen, a number takes its first draw, and so starts evenly anywhere in the box.</summary>
    [Fact]
    public void A_number_alone_starts_evenly_anywhere_in_the_box_above_its_spot()
    {
        using var arena = new FightFixture().Start();
        var logic = arena.Fight.UIManager.DropBloodPanel.logic;
        Rng.Seed(35);
        var box = GamingDropBloodLogic.Box;
        var counts = new int[4, 4];
        const int Numbers = 1600;
        for (int i = 0; i < Numbers; i++)
        {
            logic.SetData();
            FightContext.ShowNumber(HurtType.Hurt, 26, arena.Hero.Position + new Vector2(3, 0));
            var offset = logic.drop_blood_list[^1].randomPos;
            Assert.True(box.Contains(offset), $"{offset}");
            counts[(int)((offset.X - box.XMin) / box.Width * 4), (int)((offset.Y - box.YMin) / box.Height * 4)]++;
        }

        // Each sixteenth of the box holds its share, give or take what chance allows (chi-squared, 15 degrees).
        float expected = Numbers / 16f;
        float chiSquared = counts.Cast<int>().Sum(count => (count - expected) * (count - expected) / expected);
        Assert.InRange(chiSquared, 0, 37.7f);
    }

    /// <summary>
    /// Whether a draw is free hangs on the size of the texts, so on the language; every number takes all eight draws,
    /// so that what the fight draws next does not.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 1)]
    [InlineData(new[] { 0 }, 1, 2)]
    [InlineData(new[] { 0, 1, 2, 4 }, 3, 4)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, 7, 8)]
    public void A_draw_that_covers_a_live_number_is_drawn_again_and_the_last_stands_when_none_is_free(
        int[] covered,
        int kept,
        int looked
    )
    {
        Assert.Equal(8, GamingDropBloodLogic.MostDraws);
        const int Seed = 7;
        var source = new Random(Seed);
        var draws = Enumerable
            .Range(0, 9)
            .Select(_ => new Vector2(-40 + 80 * source.NextSingle(), 60 * source.NextSingle()))
            .ToList();
        Rng.Seed(Seed);
        List<Vector2> seen = [];

        var offset = GamingDropBloodLogic.DrawOffset(
            covered,
            (covered, offset) =>
            {
                seen.Add(offset);
                return covered.Contains(seen.Count - 1);
            }
        );

        Assert.Equal(draws[kept], offset);
        Assert.Equal(draws.Take(Math.Min(looked, 7)), seen);
        // The eighth draw stands without a look, and however many were looked at, the fight draws the ninth next.
        Assert.Equal(draws[8].X, Rng.Range(-40f, 40f));
    }

    /// <summary>
    /// Two numbers at one spot in one frame: a single draw would put the second within the middle half of the first's
    /// lines about half the time, and drawing again leaves it there only where eight draws in a row find no room.
    /// </summary>
    [Fact]
    public void A_second_number_at_a_spot_mostly_lands_clear_of_the_first()
    {
        using var arena = new FightFixture().Start();
        var logic = arena.Fight.UIManager.DropBloodPanel.logic;
        Rng.Seed(35);
        var spot = arena.Hero.Position + new Vector2(3, 0);
        const int Pairs = 200;
        int covered = 0;
        for (int pair = 0; pair < Pairs; pair++)
        {
            logic.SetData();
            FightContext.ShowNumber(HurtType.Hurt, 26, spot);
            FightContext.ShowNumber(HurtType.Hurt, 42, spot);
            var (a, b) = (Lines(logic.drop_blood_list[0]), Lines(logic.drop_blood_list[1]));
            var apart = Vector2.Abs(a.middle - b.middle) - (a.half + b.half) / 2;
            if (apart.X < 0 && apart.Y < 0)
                covered++;
        }
        Assert.InRange(covered, 0, Pairs / 10);
    }

    /// <summary>However many come at one spot, each starts in the box above it and stays over it as it floats.</summary>
    [Fact]
    public void A_crowd_of_numbers_at_one_spot_starts_each_in_the_box_above_it()
    {
        using var arena = new FightFixture().Start();
        var panel = arena.Fight.UIManager.DropBloodPanel;
        var numbers = panel.logic.drop_blood_list;
        arena.WaitFor(() => numbers.Count == 0);
        arena.Hero.IsNoInjury = true;
        var spot = arena.Hero.Position + new Vector2(3, 0);
        for (int hit = 0; hit < 60; hit++)
        {
            FightContext.ShowNumber((HurtType)(hit % 4), 10 + hit, spot);
            if (hit % 2 == 1)
                arena.Step();
            var seen = ToolControler.World2UI(spot, panel.RectNode, SceneManager.UICamera, SceneManager.BaseCamera);
            Assert.All(
                numbers,
                number =>
                {
                    Assert.True(GamingDropBloodLogic.Box.Contains(number.randomPos), $"{number.randomPos}");
                    Assert.True(Vector2.Distance(number.obj.LocalPosition, seen + number.randomPos) < 0.01f);
                }
            );
        }
    }

    /// <summary>Where a number's lines are seen now in the panel, and half their size.</summary>
    static (Vector2 middle, Vector2 half) Lines(in DropGoodData number)
    {
        var text = number.obj.GetComponentInChildren<Text>();
        var lines = text.Bounds;
        float scale = number.obj.LocalScale.Y;
        return (number.obj.LocalPosition + (text.Node.LocalPosition + lines.Center) * scale, lines.Size * scale / 2);
    }
}
