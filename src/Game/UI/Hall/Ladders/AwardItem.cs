namespace Ironvale.Game;

/// <summary>One reward on a level of the growth fund or of the pass.</summary>
[Serializable]
public sealed class AwardItem
{
    public Image itemBgI;
    public Image iconI;
    public Text numT;

    /// <summary>The lock.</summary>
    public Node suo;

    /// <summary>The tick.</summary>
    public Node gou;
    public UIButton button;
    public RedDotUIItem RedDot;
    public Image eqPosBg;
    public Image eqPosIcon;

    /// <summary>Finds the other widgets among the children of <see cref="itemBgI"/>.</summary>
    public void JiSuan()
    {
        var frame = itemBgI.Node;
        button = frame.GetComponent<UIButton>();
        iconI = frame.GetChild(0).GetComponent<Image>();
        numT = frame.GetChild(1).GetComponent<Text>();
        (gou, suo) = (frame.GetChild(2), frame.GetChild(3));
        RedDot = frame.GetChild(4).GetComponent<RedDotUIItem>();
        eqPosBg = frame.GetChild(5).GetComponent<Image>();
        eqPosIcon = eqPosBg.Node.GetChild(0).GetComponent<Image>();
    }

    /// <summary>Draws a reward of any kind.</summary>
    public void Show(WorkBehaviour owner, BPItem reward, Quality heroQuality)
    {
        var cell = new GoodsCell(owner, itemBgI, iconI, eqPosBg, eqPosIcon);
        cell.Clear();
        cell.Show(reward, heroQuality);
        numT.Value = reward.type is BackPackType.Equipment or BackPackType.Role
            ? ""
            : ToolControler.CurrencyConversion(reward.num, isConversion: reward.type == BackPackType.Item);
    }

    /// <param name="click">Null shows the reward's details.</param>
    public void SetState(BPItem reward, bool isLocked, bool isTaken, Action click = null)
    {
        suo.SetActive(isLocked);
        gou.SetActive(isTaken);
        button.AddOnClickListener(click ?? (() => ToolControler.LookDetail(reward, button.Node.Position)));
    }
}
