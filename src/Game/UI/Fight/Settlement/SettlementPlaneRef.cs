namespace Ironvale.Game;

/// <summary>The end of every fight: how it went, what was killed, and what that earned.</summary>
public sealed class SettlementPlaneRef : UIBaseRef<SettlementPlaneLogic>
{
    public Animator animator;
    public Node victoryRoot;
    public Node failRoot;
    public Text waveT;
    public MonsterNode nomNode = new();
    public MonsterNode eliteNode = new();
    public MonsterNode bossNode = new();

    /// <summary>Leaves by way of the rewards.</summary>
    public UIButton sureButton;

    /// <summary>Leaves at once, when there are none.</summary>
    public UIButton quitButton;

    // What an endless run earns for the waves that it skipped.
    public Text endlessRewardText;
    public Text endlessRewardTipText;
    public Image endlessRewardIcon;
    public Text endlessRewardNumText;
    public Text victoryRankingT;

    /// <summary>The row of one rank of monsters: their count, and their reward.</summary>
    [Serializable]
    public sealed class MonsterNode
    {
        public CanvasGroup node;
        public Node numObj;
        public Text numT;
        public Node awardObj;
        public Image awardIcon;
        public Text awardNumT;

        /// <summary>Finds the widgets by their places under <see cref="node"/>.</summary>
        public void JiSuan()
        {
            (numObj, awardObj) = (node.Node.Children[0], node.Node.Children[1]);
            (numT, awardIcon) = (numObj.GetComponent<Text>(), awardObj.GetComponent<Image>());
            awardNumT = awardObj.Children[0].GetComponent<Text>();
        }
    }
}
