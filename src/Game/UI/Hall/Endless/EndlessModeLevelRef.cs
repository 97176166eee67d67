namespace Ironvale.Game;

/// <summary>The endless screen: the week's rank and rules, the entry boxes and the choice of a start.</summary>
public sealed class EndlessModeLevelRef : UIBaseRef<EndlessModeLevelLogic>
{
    /// <summary>The children of each of <see cref="boxRoot"/>'s boxes.</summary>
    public const string BoxIcon = "Icon",
        BoxText = "文本",
        BoxClaimable = "可领取",
        BoxRedDot = "RedDotItem";

    /// <summary>The measures of <see cref="selectPanel"/>.</summary>
    public const float OptionsWidth = 1040,
        OptionHeight = 110,
        OptionsPadding = 90;

    public UIButton backButton;
    public Text titleText;
    public UIButton intoButton;
    public Text intoText;

    /// <summary>Opens the leaderboard.</summary>
    public UIButton rankButton;
    public Text rankText;

    /// <summary>Opens the rank rewards.</summary>
    public UIButton rewardHelpButton;
    public Text rewardHelpText;
    public RedDotUIItem RewardHelpRedDot;

    /// <summary>The time left of the week.</summary>
    public Text cutDownText;
    public Text levelText;
    public Image levelIcon;
    public Text highestHistoryText;

    /// <summary>The week's rules.</summary>
    public Text desText;
    public Text challengeNumberText;
    public Node boxRoot;
    public UIButton currencyButton;
    public UIButton shopButton;
    public Text shopText;

    /// <summary>What the chosen start pays for the waves it skips.</summary>
    public Text baseRewardText;

    public RectNode selectRoot;
    public Text selectT;
    public Image selectI;
    public UIButton selectButton;
    public Node selectArrow;
    public RectNode selectPanel;
    public List<SelectDefine> selectList = [];

    /// <summary>An option's background when open and when locked, then its text likewise.</summary>
    public List<Color> colorList = [];

    /// <summary>One rank to start from.</summary>
    [Serializable]
    public sealed class SelectDefine
    {
        public UIButton button;
        public Image buttonI;
        public Image iconI;
        public Text infoT;

        /// <summary>The lock.</summary>
        public Image suo;
        public Node select;

        [NonSerialized]
        public EndlessModeWaveRewardDefine config;
    }
}
