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

    /// <summary>
    /// Gains and pick-ups that land together, then a bite every quarter second: while two of them can still be read,
    /// their lines never cover each other, though the older one slows as it rises and the newer one catches up.
    /// </summary>
    [Fact]
    public void Numbers_that_come_at_one_spot_stay_off_each_other_while_they_can_be_read()
    {
        using var arena = new FightFixture().Start();
        var numbers = arena.Fight.UIManager.DropBloodPanel.logic.drop_blood_list;
        arena.WaitFor(() => numbers.Count == 0);
        arena.Hero.IsNoInjury = true;
        var spot = arena.Hero.Position + new Vector2(3, 0);
        Dictionary<Node, int> born = [];
        int frame = 0;
        void Show(HurtType kind, int number, string text = null)
        {
            FightContext.ShowNumber(kind, number, spot, text);
            born[numbers[^1].obj] = frame;
        }

        Show(HurtType.AddStr, 0, "10%");
        Show(HurtType.GetMaterial, 2);
        Show(HurtType.GetMaterial, 2);
        Show(HurtType.CritHurt, 10);
        for (; frame < 90; frame++)
        {
            if (frame is 15 or 30 or 45 or 60)
                Show(HurtType.Hurt, 26);
            arena.Step();
            // Past the first pop of its size, and not yet half faded.
            var readable = numbers
                .Where(number => frame - born[number.obj] is > 8 and < 48)
                .Select(number => (text: number.obj.GetComponentInChildren<Text>(), number.obj))
                .Select(seen =>
                {
                    var lines = seen.text.Bounds;
                    float scale = seen.obj.LocalScale.Y;
                    var middle = seen.obj.LocalPosition + (seen.text.Node.LocalPosition + lines.Center) * scale;
                    return (seen.text.Value, middle, half: lines.Size * scale / 2);
                })
                .ToList();
            foreach (var (a, i) in readable.Select((a, i) => (a, i)))
            foreach (var b in readable.Skip(i + 1))
            {
                var apart = Vector2.Abs(a.middle - b.middle) - a.half - b.half;
                Assert.True(apart.X >= 0 || apart.Y >= 0, $"frame {frame}: {a.Value} covers {b.Value}");
            }
        }
    }

    /// <summary>
    /// Hits that come faster than their numbers can float apart: each number makes what room it can near its spot,
    /// and one at the top of the screen makes it downwards rather than float out of sight.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_of_numbers_at_one_spot_keeps_each_near_it_and_on_screen(bool atTheTop)
    {
        using var arena = new FightFixture().Start();
        var panel = arena.Fight.UIManager.DropBloodPanel;
        var numbers = panel.logic.drop_blood_list;
        arena.WaitFor(() => numbers.Count == 0);
        arena.Hero.IsNoInjury = true;
        var spot = arena.Hero.Position + new Vector2(3, 0);
        if (atTheTop)
        {
            Vector2 Seen(Vector2 at) =>
                ToolControler.World2UI(at, panel.RectNode, SceneManager.UICamera, SceneManager.BaseCamera);
            float unitsPerWorldUnit = Seen(spot + Vector2.UnitY).Y - Seen(spot).Y;
            spot.Y += (panel.RectNode.Rect.YMax - 150 - Seen(spot).Y) / unitsPerWorldUnit;
        }

        List<float> shifts = [];
        for (int hit = 0; hit < 60; hit++)
        {
            FightContext.ShowNumber(hit % 3 == 0 ? HurtType.CritHurt : HurtType.Hurt, 10 + hit, spot);
            shifts.Add(numbers[^1].randomPos.Y);
            if (hit % 2 == 1)
                arena.Step();
        }

        // It starts from 0 to 60 above its spot and moves no farther than so much from there.
        var most = GamingDropBloodLogic.MostShift;
        Assert.All(shifts, shift => Assert.InRange(shift, -most, (atTheTop ? 60 : 60 + most)));
        Assert.Contains(shifts, shift => atTheTop ? shift < 0 : shift > 60);
    }
}
