/*
 * Follows statuses on a dummy from the moment they are added until they end by time, by the loss
 * of their buff or by death. Each test adds a status or buff, steps the fight and reads the effect
 * from the body or its renderers.
 */
namespace Ironvale.Game.Tests;

public class StatusTests : TraitTest
{
    [Fact]
    public void The_first_knock_back_holds_for_its_time_and_waits_out_a_pause()
    {
        var dummy = arena.SpawnDummy(5, 0);
        // The vector only gives the direction. A push of 2 units from x = 5 ends near 7, and the
        // second push is refused, so y stays 0.
        dummy.ProxyStatus.Add(EStatus.Repel, Hero, new Vector2(3, 0), 2f, 10f);
        Assert.Null(dummy.ProxyStatus.Add(EStatus.Repel, Hero, new Vector2(0, 1), 9f, 10f));

        arena.Fight.Pause();
        arena.Run(1);
        Assert.False(dummy.CanMove());
        arena.Fight.Continue();
        arena.Run(0.5f);

        Assert.True(dummy.CanMove() && !dummy.ProxyStatus.Have(EStatus.Repel));
        Assert.InRange(dummy.Position.X, 6.7f, 7.4f);
        Assert.Equal(0, dummy.Position.Y);
    }

    [Fact]
    public void A_body_goes_back_to_its_pool_at_rest()
    {
        var dummy = arena.SpawnDummy(5, 0);
        dummy.ProxyStatus.Add(EStatus.Repel, Hero, Vector2.UnitX, 5f, 1f);
        arena.Kill(dummy);
        arena.Step();
        Assert.Equal(Vector2.UnitX, dummy.Rigidbody.Velocity);
        // The dummy equals null once it is given up, but its body can still be read through the
        // old reference.
        arena.WaitFor(() => dummy == null, seconds: 2);
        Assert.Equal(Vector2.Zero, dummy.Rigidbody.Velocity);
    }

    [Fact]
    public void A_flash_ends_by_itself_and_an_outline_with_its_buff_or_its_holder()
    {
        var dummy = arena.SpawnDummy(5, 0);
        var glowing = NewBuff(ApplyEffectType.NoInjury);
        glowing.outLineEffect = 5;
        (float Flash, float Outline) Alphas() => (dummy.MaskRenderers[0].Color.A, dummy.OutlineRenderers[0].Color.A);

        arena.Hurt(dummy, 1);
        dummy.ProxyBuff.AddBuff(glowing.id, null);
        arena.Step(2);
        Assert.True(Alphas().Flash > 0);
        arena.Run(1);
        Assert.Equal((0, 1), Alphas());
        dummy.ProxyBuff.Remove(glowing.id);
        Assert.Equal((0, 0), Alphas());

        // The outline would last 5 seconds, so after one second only the death can have ended it.
        dummy.ProxyStatus.Add(EStatus.Outline, null, 5f);
        arena.Run(1);
        dummy.Suicide();
        Assert.Equal((0, 0), Alphas());
        Assert.Empty(dummy.ProxyStatus.StatusList);
    }
}
