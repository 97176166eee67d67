namespace Ironvale.Game;

/// <summary>The HUD, which stays on screen for the whole of a fight.</summary>
public sealed partial class DemoFightPanelRef : UIBaseRef<DemoFightPanelLogic>
{
    public Joystick Joystick;
    public Text waveT;
    public Text timeT;
    public Slider hpS;
    public Text hpT;
    public Slider expS;
    public Text levelT;

    /// <summary>The materials carried.</summary>
    public Text goldT;

    /// <summary>The bank, to which materials left lying fly at a wave's end.</summary>
    public RectNode dGold;
    public Text dGoldT;
    public UIButton puaseButton;

    /// <summary>Its children are the pips of the levels gained in this wave.</summary>
    public Node upLevelRoot;

    /// <summary>Its children are the images of the boxes picked up.</summary>
    public Node boxList;

    /// <summary>Reddens the screen when the hero is near death.</summary>
    public Image sanhongRoot;

    /// <summary>Deepens that red at the edges: thin red alone turns green ground to rust.</summary>
    public Node dangerRim;

    /// <summary>Holds the block pips; its first child is their template.</summary>
    public RowLayout horizontalLayoutGroup;
    public UIButton gmButton;

    /// <summary>Elites killed. Its parent is the whole counter, as with <see cref="bNumT"/>.</summary>
    public Text eNumT;
    public Text bNumT;
    public List<BossDefine> bossHpList = [];

    /// <summary>The templates of the arrows to a marked monster, an elite and a boss.</summary>
    public Node arrowTips1,
        arrowTips2,
        arrowTips3;
    public Animator CountdownAnimRoot;
    public Text Countdown1T;
    public Text Countdown2T;
    public List<Node> hideUIList = [];
    public List<Image> hideImageList = [];

    /// <summary>True while <see cref="HideUI"/> has cleared the screen.</summary>
    public bool isHaid;

    /// <summary>Clears the screen for a look at the arena, or brings the widgets back.</summary>
    public void HideUI()
    {
        hideUIList.ForEach(node => node.SetActive(isHaid));
        hideImageList.ForEach(image => image.Color = Color.White.WithAlpha(isHaid ? 1 : 0));
        isHaid = !isHaid;
    }
}
