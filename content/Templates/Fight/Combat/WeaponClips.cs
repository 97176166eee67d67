namespace Ironvale.Content;

/// <summary>The clips of weapons, which point along +y. Those of blades take their timing from the weapon's row.</summary>
static class WeaponClips
{
    public const string Swing = "Swing";
    public const string Edge = "Edge";
    public const string Arc = "Arc";
    public const string Streak = "Streak";

    /// <summary>A slash lunges onto its target, so the grip is drawn back by this share of the reach.</summary>
    public const float SlashRadius = 0.75f;

    /// <summary>Time to get back to the slot.</summary>
    const int ReturnFrames = 4;

    public static Clip Idle() => Clip.Loop("Idle", 1.6).Rotate(Swing, (0, 0), (0.4, 2.5), (1.2, -2.5), (1.6, 0));

    /// <summary>Winds up, and sweeps clockwise through the target while the edge is live.</summary>
    public static Clip Slash(WeaponResDefine row, float reach)
    {
        var (on, off) = (At(row.enableDamageFrame_Slash[0]), At(row.disableDamageFrame_Slash[^1]));
        var (back, end) = (At(row.endDisplaceFrame_Slash), At(row.endDisplaceFrame_Slash + ReturnFrames));
        var (start, grip) = (on - At(1), -SlashRadius * reach);
        return Clip.Once("Attack02", end)
            .Rotate(Swing, (0, 0), (start, 105, Ease.OutQuad), (off, -115, Ease.OutCubic), (back, -120), (end, 0))
            .Move(Swing, (0, 0), (start, 0, grip), (back, 0, grip), (end, 0))
            .Scale(Swing, (0, 1), (on, 1.25), (back, 1.15), (end, 1))
            .Rotate(Edge, (0, 90))
            .Scale(Edge, (0, 1.5, 1))
            .Rotate(Arc, (start, 45), (back, -25, Ease.OutCubic))
            .Alpha(Arc + "/Picture", (start, 0), (on, 0.95), ((on + off) / 2, 0.85), (back, 0));
    }

    /// <summary>Draws back and stabs. The grip is carried to the weapon's range, so only the point goes beyond it.</summary>
    public static Clip Thrust(WeaponResDefine row, float reach)
    {
        var (lunge, back) = (At(row.startDisplaceFrame_Thorn), At(row.endDisplaceFrame_Thorn));
        var (hit, end) = (lunge + At(2), At(row.endDisplaceFrame_Thorn + ReturnFrames));
        var grip = 0.6 - reach;
        return Clip.Once("Attack", end)
            .Move(Swing, (0, 0), (lunge, 0, -0.35, Ease.OutQuad), (hit, 0, grip), (back, 0, grip), (end, 0))
            .Scale(Swing, (0, 1), (lunge, 1.1, 0.9), (hit, 1.1, 1.3), (back, 1.15), (end, 1))
            .Move(Edge, (0, 0, 0.7 - 1.1 * reach))
            .Alpha(Streak, (lunge, 0), (lunge + At(1), 0.9), (back + At(1), 0, Ease.InQuad));
    }

    /// <summary>Jumps back and up as the shot leaves. A negative kick is the forward jab of a staff.</summary>
    public static Clip Recoil(double kick, double seconds)
    {
        var (peak, give) = (seconds * 0.2, Math.Abs(kick) * 0.12);
        return Clip.Once("Attack", seconds)
            .Move(Swing, (0, 0), (peak, 0, -0.2 * kick, Ease.OutQuad), (seconds, 0))
            .Rotate(Swing, (0, 0), (peak, 14 * kick, Ease.OutQuad), (seconds, 0))
            .Scale(Swing, (0, 1), (peak, 1 + give, 1 - give, Ease.OutQuad), (seconds, 1));
    }

    /// <summary>The empty hand follows through, and comes back for the next one.</summary>
    public static Clip Throw() =>
        Clip.Once("Attack", 0.3)
            .Move(Swing, (0, 0), (0.08, 0, 0.5, Ease.OutQuad), (0.3, 0))
            .Rotate(Swing, (0, 50), (0.1, -35, Ease.OutQuad), (0.3, 0))
            .Scale(Swing, (0, 1), (0.08, 1.3), (0.3, 1));

    static double At(int frame) => frame / ProxyAnimation.FramesPerSecond;
}
