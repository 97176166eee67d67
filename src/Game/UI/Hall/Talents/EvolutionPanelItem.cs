namespace Ironvale.Game;

/// <summary>A rung of the talent ladder. Fields that begin with n are the normal talent's, with a the advanced one's.</summary>
public sealed class EvolutionPanelItemRef : UIItemBaseRef<EvolutionPanelItemLogic>, IInfiniteScrollHandle
{
    /// <summary>Darkens the rung itself while its level is out of reach.</summary>
    public Node upMask;

    /// <summary>Darkens the strip between <see cref="line"/> and the next rung.</summary>
    public Node downMask;

    /// <summary>Marks how far the account has come.</summary>
    public Node line;

    /// <summary>Its parent is the level's badge.</summary>
    public Text levelT;

    /// <summary>What the normal talent gives.</summary>
    public Text bonusText;

    /// <summary>The plate under <see cref="bonusText"/>, which reaches as far right as the rung leaves room.</summary>
    public RectNode bonusPlate;

    /// <summary>How far the plate stays from the rung's right edge beside an advanced talent, and with none.</summary>
    public float besideAdvanced,
        withoutAdvanced;
    public Node nObj;
    public UIButton nButton;
    public Image nBgI;
    public Image nIconI;
    public RedDotUIItem NRedDot;

    /// <summary>The link to the next talent, shown when that is bought too.</summary>
    public Node nLv;
    public Node aObj;
    public UIButton aButton;
    public Image aBgI;
    public Image aIconI;
    public RedDotUIItem ARedDot;
    public Node aLv;

    /// <summary>The plate of a normal talent that is locked, open and bought.</summary>
    public List<Sprite> spriteList = [];

    /// <summary>The same of an advanced one.</summary>
    public List<Sprite> spriteList2 = [];

    /// <summary>Fills the cell with the rung at an index.</summary>
    public Action<EvolutionPanelItemRef, int> call;

    public void Visible(int index) => call?.Invoke(this, index);

    public void Invisible(int index) { }
}

public sealed class EvolutionPanelItemLogic : UIItemBaseLogic<EvolutionPanelItemRef>
{
    public EvolutionLocalInfo _evolutionLocalInfo { get; private set; }

    EvolutionInfoRef box;

    /// <param name="box">Where a tapped talent is described.</param>
    public void SetData(EvolutionLocalInfo info, EvolutionInfoRef box)
    {
        (_evolutionLocalInfo, this.box) = (info, box);
        var (normal, advanced) = (info.NormalEvolutionDef, info.AdvancedEvolutionDef);
        int level = PlayerHandle.GetPlayerLevel();
        bool isReached = level >= normal.level;
        bool isFrontier = info.IsShowLv && level == normal.level;
        viewRef.levelT.Value = normal.level.ToString();
        viewRef.levelT.Node.Parent.SetActive(info.IsShowLv);
        viewRef.line.SetActive(isFrontier);
        viewRef.upMask.SetActive(!isReached);
        viewRef.downMask.SetActive(!isReached || isFrontier);

        viewRef.bonusText.Value = ToolControler.FormatEntryText(normal.attribute);
        float right = advanced == null ? viewRef.withoutAdvanced : viewRef.besideAdvanced;
        viewRef.bonusPlate.OffsetMax = viewRef.bonusPlate.OffsetMax with { X = -right };
        viewRef.nBgI.Sprite = viewRef.spriteList[PlateOf(normal, isReached)];
        viewRef.nLv.SetActive(IsBought(info.NextNormalInfo?.NormalEvolutionDef));
        Show(normal, viewRef.nIconI, viewRef.NRedDot);
        viewRef.nButton.AddOnClickListener(OnNClick);

        viewRef.aObj.SetActive(advanced != null);
        if (advanced == null)
            return;
        viewRef.aBgI.Sprite = viewRef.spriteList2[PlateOf(advanced, EvolutionHandle.IsLockd(advanced.id))];
        viewRef.aLv.SetActive(IsBought(info.NextAdvancedInfo?.AdvancedEvolutionDef));
        Show(advanced, viewRef.aIconI, viewRef.ARedDot);
        viewRef.aButton.AddOnClickListener(OnAClick);
    }

    public override void OnDispose()
    {
        viewRef.NRedDot.UnBindNodeEvent();
        viewRef.ARedDot.UnBindNodeEvent();
        base.OnDispose();
    }

    void OnNClick() => Describe(_evolutionLocalInfo.NormalEvolutionDef, viewRef.nObj);

    void OnAClick() => Describe(_evolutionLocalInfo.AdvancedEvolutionDef, viewRef.aObj);

    void Describe(EvolutionDefine talent, Node plate) =>
        box.logic.SetData(talent, _evolutionLocalInfo.Index, plate.Position);

    void Show(EvolutionDefine talent, Image icon, RedDotUIItem badge)
    {
        UIReadImage.ReadUISprite(this, icon, talent.icon);
        badge.BindNodeEvent(RD_Talent_Item.StaticGetKey(talent.id));
    }

    static int PlateOf(EvolutionDefine talent, bool isOpen) =>
        !isOpen ? 0
        : IsBought(talent) ? 2
        : 1;

    static bool IsBought(EvolutionDefine talent) => talent != null && EvolutionHandle.IsBuy(talent.id);
}

[KernelIEnumerator]
sealed class EvolutionPanelItemLogicStart() : StartSystem<EvolutionPanelItemLogic>(x => x.Start());
