namespace Ironvale.Game;

/// <summary>The guide's overlay. It stays open above every page and dialog, in the hall and in fights.</summary>
[UI(UITag.CrossScene), UI(UITag.UnRecyclable)]
public sealed class NoviceGuidanceUIRef : UIBehaviour
{
    public NoviceGuidanceMask guidanceMask;
    public NoviceGuidanceTalkUIRef talkRoot;

    /// <summary>Lies over the framed widget, and passes the click on to it.</summary>
    public UIButton clickAppointButton;

    /// <summary>Takes a click anywhere.</summary>
    public UIButton clickAllButton;

    /// <summary>Shows how to move.</summary>
    public RectNode moveTipRoot;

    /// <summary>Its position is where the player is to click.</summary>
    public RectNode hand;

    /// <summary>The bubble's line that says a click goes on.</summary>
    public Node continueTip;

    [NonSerialized]
    public NoviceGuidanceUILogic logic;

    public override void OnCreate()
    {
        base.OnCreate();
        if (logic == null)
            logic = AddComponent<NoviceGuidanceUILogic>();
        logic.viewRef = this;
    }
}
