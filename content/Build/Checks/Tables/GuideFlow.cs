/*
 * Walks each group of tutorial steps in table order and tests every step against its neighbours.
 * Run splits the group around a step into the earlier ones and those sure to follow. CheckPlace
 * uses both to prove that a pause, a blocked input or an interruption has a way out, and
 * CheckGoods uses the earlier ones to prove that what the player must buy or use is provided.
 */
using static Ironvale.Framework.GuidanceSteps;

namespace Ironvale.Content;

/// <summary>The tutorial never leaves the game paused, its input blocked, or the player with no way on.</summary>
sealed class GuideFlow : Check
{
    protected override void Run()
    {
        foreach (var group in Config.Guide.GroupBy(step => step.Group))
        {
            List<GuideDefine> steps = [.. group];
            foreach (var (index, step) in steps.Index())
            {
                // The sure steps end at the first that has another trigger or a condition. If the
                // third step of a group has a condition, the first step can count on the second
                // alone, even when the fourth has none.
                CheckPlace(step, steps[..index], [.. steps.Skip(index + 1).TakeWhile(next => IsSure(step, next))]);
                CheckGoods(step, steps[..index]);
            }
        }
    }

    /// <summary>A step that waits for nothing new starts as the one before it ends.</summary>
    static bool IsSure(GuideDefine step, GuideDefine next) =>
        next.TriggerPlaneType == step.TriggerPlaneType && next.TriggerCondition.Count == 0;

    void CheckPlace(GuideDefine step, List<GuideDefine> earlier, List<GuideDefine> sureToFollow)
    {
        // The step that resumes need not come directly next, as long as each step up to it is sure
        // to start.
        Require(
            step.GuidanceSteps != 暂停游戏 || sureToFollow.Exists(next => next.GuidanceSteps == 继续游戏),
            step,
            "No step that is sure to follow lets the game go on."
        );
        Require(
            !step.IsOpenMask || sureToFollow.Count > 0,
            step,
            "IsOpenMask blocks input until the next step, so that must have the same trigger and no condition."
        );
        // 0 means no fallback, and a step may name itself.
        Require(
            step.InterruptFallback == 0 || earlier.Append(step).Any(row => row.id == step.InterruptFallback),
            step,
            "InterruptFallback must be an earlier step of the same group."
        );
        // Compares two truths, so it fails when exactly one holds: a prologue step with another
        // trigger, or a start-up step that does something else.
        Require(
            step.GuidanceSteps == 进入序章 == (step.TriggerPlaneType == TriggerPlaneType.启动游戏),
            step,
            "A step at start-up keeps the hall from opening, so it must enter the prologue, and no other step may."
        );
        Require(step.TriggerPlaneType != TriggerPlaneType.新手礼包关闭, step, "Nothing raises this trigger.");
    }

    // A step that ends with a purchase has no other way out, so what it frames must be free.
    void CheckGoods(GuideDefine step, List<GuideDefine> earlier)
    {
        switch (step.GuidanceSteps)
        {
            // Must come before the next case, which also matches the prologue and would let an
            // empty eq through, since TrueForAll holds for an empty list.
            case 进入序章 when step.role == 0 || step.eq.Count == 0:
                Report(step, "The prologue needs a role, and a weapon in eq.");
                break;
            case 进入序章 or 框选商店0号武器:
                Require(step.eq.TrueForAll(Config._WeaponByid.ContainsKey), step, "eq must name weapons.");
                break;
            case 框选商店商品0:
                Require(
                    earlier.Exists(row => row is { GuidanceSteps: 框选商店0号武器, eq.Count: > 0 }),
                    step,
                    "No earlier step of the group puts a free weapon on offer."
                );
                break;
            case 框选商店道具0:
                // The list pattern accepts exactly one id; none or two are reported.
                Require(
                    step.eq is [int item] && Config._ItemByid.ContainsKey(item),
                    step,
                    "eq must name the free item."
                );
                break;
        }
    }
}
