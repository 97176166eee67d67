using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>Shows what the fight pushes to it. This file has the wave, the monsters and the pause button.</summary>
public sealed partial class DemoFightPanelLogic : UIBaseLogic<DemoFightPanelRef>
{
    const float CountdownSeconds = 5;

    /// <summary>The countdown has played its closing animation.</summary>
    bool IsTimeZero;

    // The clock is set every frame, and its text changes once a second.
    (int Seconds, bool IsUrgent) shownTime = (-1, false);

    public override void Start()
    {
        base.Start();
        viewRef.puaseButton.AddOnClickListener(OnPauseClick);
        viewRef.gmButton.Node.SetActive(GM.isGM);
        SetBox([]);
        SetKillNum(0, 0);
        viewRef.CountdownAnimRoot.Node.SetActive(false);
    }

    public void Update()
    {
        foreach (var bar in viewRef.bossHpList)
            if (bar.obj.ActiveInHierarchy)
                bar.Update();
    }

    /// <param name="wave">Counted from 1.</param>
    public void SetWave(int wave)
    {
        viewRef.waveT.Value = Translation("第..波", $"{wave}");
        bool countsKills = Fight is not (NormalFightManager or ChallengeFightManager);
        viewRef.eNumT.Node.Parent.SetActive(countsKills);
        viewRef.bNumT.Node.Parent.SetActive(countsKills);
    }

    public void SetTime(float time)
    {
        var now = (Seconds: (int)MathF.Round(time, MidpointRounding.AwayFromZero), IsUrgent: time <= CountdownSeconds);
        if (now != shownTime)
        {
            shownTime = now;
            viewRef.timeT.Value = now.IsUrgent ? $"<color=red>{now.Seconds:00}</color>" : $"{now.Seconds:00}";
            viewRef.Countdown1T.Value = viewRef.Countdown2T.Value = $"<color=red>{now.Seconds}</color>";
        }

        // A boss or an elite holds the wave beyond its time, so there is no end to count down to.
        var data = Fight.DataManager;
        if (now.IsUrgent && !data.IsBossBattle() && !data.IsEliteMonsterBattle())
            CountDown(time);
        else
            viewRef.CountdownAnimRoot.Node.SetActive(false);
    }

    public void SetKillNum(long elites, long bosses) =>
        (viewRef.eNumT.Value, viewRef.bNumT.Value) = ($"{elites}", $"{bosses}");

    /// <summary>Gives a boss the first free bar; null when all are taken.</summary>
    public DemoFightPanelRef.BossDefine BindHp(Entity boss)
    {
        var bar = viewRef.bossHpList.Find(bar => bar.entity == null);
        if (bar == null)
            return null;
        bar.entity = boss;
        bar.obj.SetActive(true);
        return bar;
    }

    /// <param name="type">A <see cref="MonsterType"/>.</param>
    public Node SpawArrowTips(int type)
    {
        var template = (MonsterType)type switch
        {
            MonsterType.Boss => viewRef.arrowTips3,
            MonsterType.Elite => viewRef.arrowTips2,
            _ => viewRef.arrowTips1,
        };
        return ObjectManagement.Instantiate(template, template.Parent, worldPositionStays: false);
    }

    public void OnPauseClick()
    {
        if (NoviceGHandle.ISPrefaceCompte())
            Panels.Open<PausePanelRef>(UIType.PausePanel, view => view.logic.SetData());
        else
            ToolControler.BannerTip(Translation("引导中无法退出"));
    }

    public override void OnClose() => viewRef.Dispose();

    // The view is kept for the next fight, however this one ended.
    public override void OnDispose()
    {
        StopListening();
        BlockPips.Clear(geDangList);
        if (viewRef != null)
            viewRef.bossHpList.ForEach(bar => bar.Release());
        base.OnDispose();
    }

    void CountDown(float time)
    {
        var countdown = viewRef.CountdownAnimRoot;
        if (!countdown.Node.ActiveSelf)
        {
            countdown.Node.SetActive(true);
            countdown.Play("Time");
            IsTimeZero = false;
        }
        if (time > 0 || IsTimeZero)
            return;
        IsTimeZero = true;
        countdown.Play("Close");
    }
}

[KernelIEnumerator]
sealed class FightPanelLogicStart() : StartSystem<DemoFightPanelLogic>(x => x.Start());

[KernelIEnumerator]
sealed class FightPanelLogicUpdate() : UpdateSystem<DemoFightPanelLogic>(x => x.Update());
