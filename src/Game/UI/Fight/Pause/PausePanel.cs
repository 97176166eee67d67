/*
 * Lowers the music to half and, once SetData is called, freezes the clock. Going on restarts the
 * clock and raises the music again.
 */
namespace Ironvale.Game;

/// <summary>Stops the fight's clock, and offers to go on or to give up.</summary>
public sealed class PausePanelRef : UIBaseRef<PausePanelLogic>
{
    /// <summary>Goes on.</summary>
    public UIButton clsButton;

    /// <summary>Gives up.</summary>
    public UIButton qButton;
}

public sealed class PausePanelLogic : UIBaseLogic<PausePanelRef>
{
    public override void Start()
    {
        base.Start();
        viewRef.clsButton.AddOnClickListener(OnClsClick);
        viewRef.qButton.AddOnClickListener(OnQClick);
        AudioController.Instance.ReduceBGMVolume(0.5f, 0.8f);
    }

    public void SetData() => Time.Pause();

    public void OnClsClick()
    {
        Time.Continue();
        ClosePlane(true);
        AudioController.Instance.ReduceBGMVolume(1, 0.8f);
    }

    /// <summary>
    /// Ends the fight without restarting the clock; SettlementPlaneLogic.SetData calls
    /// Time.Continue when it settles a fight, so the field stays frozen until then.
    /// </summary>
    public void OnQClick()
    {
        FightContext.Fight.EndGame();
        ClosePlane(true);
    }

    public override void OnClose() => viewRef.Dispose();
}

[KernelIEnumerator]
sealed class PausePanelLogicStart() : StartSystem<PausePanelLogic>(x => x.Start());
