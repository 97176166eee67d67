/*
 * Drives one seeded game from its logo through a fixed script, and reports each fight as a text
 * line and the whole as a closing JSON line. Run guards Play, so a failed check in any step ends
 * the script and turns into a false result. Play alternates fights, which NewPlayer plays, with
 * visits to the hall, which Errands makes; both use the same guide follower. Every fight has to
 * end in FinishFight, which alone counts the fights that Play compares with the watchdog's
 * settlements at the end.
 */
using System.IO;
using System.Text.Json;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Playtest;

/// <summary>
/// A new player's first days, by input alone: the guide, the chapters up to the one that opens Endless, the hall
/// between them, a challenge and an endless run.
/// </summary>
sealed class Campaign
{
    /// <summary>
    /// The prologue counts as a fight too. The check passes at 16 and lets one more begin, so the
    /// seventeenth fight, the sixteenth after the prologue, is the last that may open Endless.
    /// </summary>
    const int MostChapterFights = 16;
    const int InterruptedWave = 3;
    const int LastEndlessWave = 6;

    readonly GameDriver game;
    readonly Watchdog watchdog;
    readonly NewPlayer player;
    readonly Errands errands;
    readonly TextWriter report;
    int fights;
    int victories;

    Campaign(GameDriver game, TextWriter report)
    {
        (this.game, this.report, watchdog, player) = (game, report, new(game), new(game));
        // Comes after the tuple assignment, because it borrows the guide of the player made there.
        errands = new(game, player.Guide);
    }

    /// <summary>False when the game failed, or did not let the player get through.</summary>
    public static bool Run(int seed, TextWriter report)
    {
        using var game = new GameDriver(
            new()
            {
                Save = PreparedSave.Fresh,
                Seed = seed,
                FromLogo = true,
            }
        );
        var campaign = new Campaign(game, report);
        bool isSound = Failure.Guard(game, campaign.Play, $"campaign --seed {seed}", report);
        // Written after a failure too, with the counts reached so far. The cast drops the part of
        // a minute: 150 seconds give 2.
        report.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    seed,
                    failures = isSound ? 0 : 1,
                    minutes = (int)(campaign.watchdog.Seconds / 60),
                    campaign.fights,
                    campaign.victories,
                    errands = campaign.errands.Done,
                    panels = campaign.watchdog.Reached.Count,
                }
            )
        );
        return isSound;
    }

    void Play()
    {
        // Needs no StartChapter, since PlayUntil acts from the logo onwards until the prologue is
        // settled.
        FinishFight();
        Failure.Unless(NoviceGHandle.ISPrefaceCompte(), "The prologue does not count as won.");

        StartChapter();
        InterruptAndResume();
        FinishFight();
        while (!PlayerHandle.IsFunctionUnlocked(FunctionUnlockedType.Endless))
        {
            Failure.Unless(fights <= MostChapterFights, $"Endless is still closed after {fights} fights.");
            Sleep();
            errands.RunAll();
            StartChapter();
            FinishFight();
        }

        Sleep();
        errands.RunAll();
        // Waits for the last round, because a button that the hall does not show yet makes an
        // earlier round skip its errand.
        errands.CheckAllWereDone();
        PlayChallenge();
        PlayEndless();
        Sleep();
        Failure.Unless(watchdog.Settlements == fights, $"{fights} fights had {watchdog.Settlements} settlements.");
    }

    void StartChapter()
    {
        errands.GoHome();
        player.PlayUntil(() => game.Fight != null);
    }

    /// <summary>Plays to the settlement, and on until the guide leaves the player alone on the home page.</summary>
    void FinishFight()
    {
        // PlayUntil tests before it acts, so it stops on the settlement before the player's next
        // act would leave it.
        player.PlayUntil(() => player.Bot.IsAtSettlement);
        // Read now, because game.Fight is null once the settlement is left.
        var (plan, wave) = (game.Fight.InitData, game.Fight.DataManager.WaveNumber);
        // An endless run is celebrated however it ends.
        bool isWon = plan.Mode != LevelMode.Endless && game.View<SettlementPlaneRef>().victoryRoot.ActiveSelf;
        (fights, victories) = (fights + 1, victories + (isWon ? 1 : 0));
        report.WriteLine($"{plan.Mode} {plan.LevelId}: {(isWon ? "won" : "ended")} in wave {wave}");
        player.PlayUntil(() => game.Fight == null);
        errands.GoHome();
        // Only a victory has to be recorded; a defeat passes, and the next StartChapter simply
        // fights again.
        Failure.Unless(!isWon || ChapterHandle.IsCompleteChapter(plan.Mode, plan.LevelId), "The victory was not kept.");
    }

    void InterruptAndResume()
    {
        // Also stops at a lost fight, which would otherwise never reach the wave; the next check
        // then names the cause.
        player.PlayUntil(() => game.Fight.IsOver || game.Fight.DataManager.WaveNumber == InterruptedWave);
        Failure.Unless(!game.Fight.IsOver, $"The first chapter was lost before wave {InterruptedWave}.");
        string before = Loadout();
        watchdog.Relaunch(crash: true);
        game.WaitForStartUp();
        // Read after the relaunch but before the fight is resumed, so that only a price for
        // resuming can lower it. A rise is accepted.
        int stamina = BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength);

        game.Click<GeneralConfirmationPanelRef>(question => question.confirmButton);
        game.WaitFor(Global.Instance.IsFinghting, what: "the fight to go on");
        Failure.Unless(Loadout() == before, $"The fight was left with {before}, and goes on with {Loadout()}.");
        Failure.Unless(BackpackHandle.GetItemCount(ConsumableID.PhysicalStrength) >= stamina, "It was paid twice.");

        // Reads the fight of the moment, so the same call describes it before the crash and after
        // it. Items are sorted and may return in another order; weapons must keep theirs.
        string Loadout() =>
            $"wave {game.Fight.DataManager.WaveNumber}, "
            + $"weapons {string.Join(' ', game.Fight.Hero.ProxyWeapon.Rows.Select(weapon => weapon.id))}, "
            + $"items {string.Join(' ', game.Fight.Hero.ProxyKnapsack.ItemIdList.Order())}";
    }

    void Sleep()
    {
        watchdog.Relaunch(crash: false, away: TimeSpan.FromDays(1));
        game.WaitForStartUp();
        errands.GoHome();
    }

    void PlayChallenge()
    {
        errands.OpenTab<ChallengeModeRef>(MainBottomButton.Challenge);
        int level = Tables.ChallengeLevel[0].id;
        game.Click(game.All<ChallengeModeItemRef>().Find(cell => cell.logic.data.id == level).clickButton);
        game.Click<ChallengeModeLevelRef>(briefing => briefing.intoButton);
        SetOut(LevelMode.Challenge);
        FinishFight();
    }

    void PlayEndless()
    {
        errands.Open<EndlessModeLevelRef>(home => home.endlessModeButton);
        game.Click<EndlessModeLevelRef>(screen => screen.intoButton);
        SetOut(LevelMode.Endless);
        player.PlayUntil(() => game.Fight.IsOver || game.Fight.DataManager.WaveNumber == LastEndlessWave);
        // A run still going at the last wave is given up through the pause menu; one that ended
        // earlier already has its settlement ahead.
        if (!game.Fight.IsOver)
        {
            game.Click<DemoFightPanelRef>(hud => hud.puaseButton);
            game.Click<PausePanelRef>(pause => pause.qButton);
        }
        FinishFight();
        Failure.Unless(EndlessModeHandle.GetHighestHistoryWave() > 0, "The endless run left no record.");
    }

    void SetOut(LevelMode mode)
    {
        player.Bot.EnterFight();
        Failure.Unless(game.Fight.InitData.Mode == mode, $"The fight that began is no {mode}.");
    }
}
