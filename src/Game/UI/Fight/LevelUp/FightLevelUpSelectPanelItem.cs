namespace Ironvale.Game;

/// <summary>One of the rewards that a level offers.</summary>
public sealed class FightLevelUpSelectPanelItemRef : GoodsCardRef<FightLevelUpSelectPanelItemLogic>
{
    /// <summary>Takes the reward.</summary>
    public UIButton button;

    /// <summary>Wires a template whose children are the frame, the name, a caption, the description and the button.</summary>
    public void Jisuan()
    {
        var parts = Node.Children;
        (bgI, iconI) = (parts[0].GetComponent<Image>(), parts[0].Children[0].GetComponent<Image>());
        (nameT, infoT) = (parts[1].GetComponent<Text>(), parts[3].GetComponent<Text>());
        button = parts[4].GetComponent<UIButton>();
        islation = true;
        textStructsList =
        [
            new() { text = parts[2].GetComponent<Text>(), keyStr = "[升级]" },
            new() { text = parts[4].Children[0].GetComponent<Text>(), keyStr = "[选择]" },
        ];
    }
}

public sealed class FightLevelUpSelectPanelItemLogic : UIItemBaseLogic<FightLevelUpSelectPanelItemRef>
{
    public ItemDefine config;

    public override void Start()
    {
        base.Start();
        viewRef.button.AddOnClickListener(OnClick);
    }

    public void SetData(ItemDefine config)
    {
        this.config = config;
        // Only the attributes, each line ending in a blank and a break, the last one too.
        var lines = config.attributes.Select(attribute => ToolControler.FormatEntryText(attribute) + " \n");
        viewRef.Show(config.quality, config.icon, config.name, string.Concat(lines));
    }

    public void OnClick() =>
        UIManager.GetActiveUI<FightLevelUpSelectPanelRef>(UIType.FightLevelUpSelectPanel).logic.Take(config);

    public override void OnClose() => viewRef.Dispose();
}

[KernelIEnumerator]
sealed class FightLevelUpSelectPanelItemLogicStart() : StartSystem<FightLevelUpSelectPanelItemLogic>(x => x.Start());
