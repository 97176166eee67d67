/*
 * Plays the four guide steps of PlayerTables and checks what a crash does to them. TriggerNovicG
 * starts a step for a screen and EndNovicG finishes it; PlayUpToStep3 brings the player to the
 * saving step, which the later tests interrupt or finish.
 */
using static Ironvale.Game.PlayerContext;
using static Ironvale.Game.Tests.PlayerFixture;
using static Ironvale.Game.Tests.PlayerTables;

namespace Ironvale.Game.Tests;

public sealed class GuideTests : IDisposable
{
    readonly PlayerFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unfinished_prologue_starts_over_without_paying_twice()
    {
        for (int run = 0; run < 2; run++)
        {
            Assert.False(NoviceGHandle.TriggerNovicG(TriggerPlaneType.主页));
            Assert.True(NoviceGHandle.TriggerNovicG(TriggerPlaneType.启动游戏));
            NoviceGHandle.EndNovicG();
            game.Restart(crash: true);
        }

        // The 100 starting gold and one reward of 500, although the step was finished in both
        // runs.
        Assert.Equal(600, BackpackHandle.GetItemCount(ConsumableID.Gold));
    }

    [Fact]
    public void An_interrupted_step_goes_back_to_its_fallback()
    {
        PlayUpToStep3();

        game.Restart(crash: true);

        Assert.False(NoviceGHandle.IsHaveeNG());
        Assert.False(NoviceGHandle.TriggerNovicG(TriggerPlaneType.商城));
        Assert.True(NoviceGHandle.TriggerNovicG(TriggerPlaneType.主页));
        Assert.Equal(2, NoviceGHandle.NowNGData().id);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void After_its_saving_step_the_rest_of_a_group_is_shown_only_in_the_same_run(bool restart, bool isShown)
    {
        PlayUpToStep3();
        NoviceGHandle.EndNovicG();
        if (restart)
            game.Restart(crash: true);

        Assert.Equal(isShown, NoviceGHandle.TriggerNovicG(TriggerPlaneType.商城));
    }

    static void PlayUpToStep3()
    {
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.启动游戏);
        NoviceGHandle.EndNovicG();
        // Without this win a restart would begin the prologue again, as the first test shows.
        Win(Prologue);
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.主页);
        // Ending step 2 moves straight on to step 3, which shares its group and screen.
        NoviceGHandle.EndNovicG();
        Assert.Equal(3, NoviceGHandle.NowNGData().id);
    }
}
