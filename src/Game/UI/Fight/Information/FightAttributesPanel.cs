/*
 * Shows the hero's level and attributes as they stand when SetData is called; nothing here follows
 * later changes. Start wires the two tab buttons, and SetData opens the first tab, fills the rows
 * of both through FillRow and attaches the explanations. Texts are looked up by keys built from
 * the attribute's enum name, so the rows need no table of captions. Opening and closing both
 * report to the tutorial.
 */
using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The hero's level and attributes on two tabs. A tap on a row explains it.</summary>
public sealed class FightAttributesPanelRef : UIBaseRef<FightAttributesPanelLogic>
{
    public UIButton levelButton;
    public Text levelNum;

    /// <summary>The first tab's rows, whose children are icon, name and value.</summary>
    public Dictionary<AttributeType, Node> mainAttributesList = [];

    /// <summary>The second tab's rows, whose children are name and value.</summary>
    public Dictionary<AttributeType, Node> attributesList = [];
    public UIButton mainButton;
    public Node mainPanel;
    public UIButton button;
    public Node buttonPanel;

    /// <summary>The tabs' captions.</summary>
    public Text t1,
        t2;

    /// <summary>The colours of the open tab's caption and of the other's.</summary>
    public Color c1,
        c2;
}

public sealed class FightAttributesPanelLogic : UIBaseLogic<FightAttributesPanelRef>
{
    static readonly Vector2 TipOffset = new(-5, 0);

    public override void Start()
    {
        base.Start();
        viewRef.mainButton.AddOnClickListener(() => OnShowMainClick(true));
        viewRef.button.AddOnClickListener(() => OnShowMainClick(false));
    }

    public void SetData()
    {
        // Opens on the first tab, whichever one was left open before.
        OnShowMainClick(true);
        Explain(viewRef.levelButton, "等级描述详情");
        viewRef.levelNum.Value = Numbers.Text(Hero.GetAttribute(AttributeType.Lv));
        foreach (var (type, row) in viewRef.mainAttributesList)
        {
            UIReadImage.ReadAttributesIcon(this, row.Children[0].GetComponent<Image>(), type);
            // The icon is child 0 here, so the name is child 1 and the value child 2. The second
            // tab's rows have no icon and start at 0.
            FillRow(row, type, nameIndex: 1);
        }
        foreach (var (type, row) in viewRef.attributesList)
            FillRow(row, type, nameIndex: 0);
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.游戏中商店属性界面);
    }

    /// <summary>
    /// True opens the first tab, false the second. The open tab's own button is disabled, so only
    /// the other one can be pressed.
    /// </summary>
    public void OnShowMainClick(bool isShow)
    {
        (viewRef.mainButton.Interactable, viewRef.button.Interactable) = (!isShow, isShow);
        viewRef.mainPanel.SetActive(isShow);
        viewRef.buttonPanel.SetActive(!isShow);
        (viewRef.t1.Color, viewRef.t2.Color) = isShow ? (viewRef.c1, viewRef.c2) : (viewRef.c2, viewRef.c1);
    }

    public override void CloseOnClick()
    {
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.游戏中属性界面关闭);
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    /// <summary>
    /// The value's text must be the child right after the name's.
    /// </summary>
    static void FillRow(Node row, AttributeType type, int nameIndex)
    {
        string value = ToolControler.FormatEntryValueText(type, Hero.GetAttribute(type), originValue: 0);
        // The enum name is part of the key, "Lucky描述" for Lucky, so renaming a member of
        // AttributeType also needs new translation keys.
        row.Children[nameIndex].GetComponent<Text>().Value = Translation($"{type}描述");
        row.Children[nameIndex + 1].GetComponent<Text>().Value = value;
        // A row without a button is still filled in, but has no explanation to tap for.
        if (row.TryGetComponent(out UIButton button))
            Explain(button, $"{type}描述详情");
    }

    /// <summary>
    /// The translation and the button's position are read at the tap, not when the listener is
    /// added, so the tip appears where the button then stands.
    /// </summary>
    static void Explain(UIButton button, string key) =>
        button.AddOnClickListener(() => ToolControler.TipPop(Translation(key), button.Node.Position + TipOffset));
}

[KernelIEnumerator]
sealed class FightAttributesPanelLogicStart() : StartSystem<FightAttributesPanelLogic>(x => x.Start());
