/*
 * Mirrors the hero's state onto the HUD widgets by subscribing to the values behind them. The Add
 * methods go through Listen, which records the pair in a shared list, subscribes it and runs the
 * handler once, so a widget is right before the first change. StopListening, called from
 * OnDispose, walks that list to unsubscribe. InitUpLevelData fixes the level from which a wave's
 * gains are counted, and a level change also redraws the experience bar.
 */
using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// The hero's HP, level, materials, boxes and blocks.
public sealed partial class DemoFightPanelLogic
{
    const float LowHpShare = 0.3f;

    /// <summary>
    /// The order here is the order on screen, whatever order the boxes were picked up in.
    /// </summary>
    static readonly (ItemType Type, string Sprite)[] BoxPictures =
    [
        (ItemType.RandomBox, "Prop_box_01"),
        (ItemType.RandomBoxBoss, "Prop_box_03"),
        (ItemType.RandomBoxElite, "Prop_box_02"),
    ];

    readonly List<Node> geDangList = [];
    readonly List<(Info Source, Action<Info> Listener)> listeners = [];

    /// <summary>The hero's level when the wave started.</summary>
    int initLevel;

    public void AddHpListener(Attribute hp)
    {
        // Listen subscribes to OnValueChange alone, which here is the maximum; the HP left reports
        // through this second event. StopListening takes the handler off both.
        hp.OnSurplusChange += OnHpChange;
        Listen(hp, OnHpChange);
    }

    /// <summary>
    /// Listen runs OnLvChange at once, so the gain is counted from whatever initLevel holds then,
    /// which is 0 on a new panel until InitUpLevelData is called.
    /// </summary>
    public void AddLvListener(Attribute lv) => Listen(lv, OnLvChange);

    public void AddExpListener(Attribute exp) => Listen(exp, OnExpChange);

    public void AddMaterialListener(Attribute material) => Listen(material, OnMaterialChange);

    public void AddTempMaterialPackageListener(FightDataManager data)
    {
        // Drops whatever handlers the package still holds, those of other objects included.
        data.TempMaterialPackage.OnValueChange = null;
        Listen(data.TempMaterialPackage, OnTempMaterialPackageChange);
    }

    /// <summary>Starts a wave's count of level-ups.</summary>
    public void InitUpLevelData(Attribute lv)
    {
        initLevel = (int)lv.Value;
        OnLvChange(lv);
    }

    public void SetHp(float current, float max)
    {
        var bar = viewRef.hpS;
        // A negative maximum leaves the bar's own as it was.
        if (max >= 0)
            bar.MaxValue = max;
        bar.Value = current;
        viewRef.hpT.Value = $"{Numbers.Text(bar.Value)}/{Numbers.Text(bar.MaxValue)}";
        bool isLow = current / max < LowHpShare;
        viewRef.sanhongRoot.Color = Color.White.WithAlpha(isLow ? 1 / 3f : 0);
        viewRef.dangerRim.SetActive(isLow);
    }

    /// <summary>Shows the boxes kind by kind, as far as there are pips.</summary>
    public void SetBox(List<ItemDefine> boxes)
    {
        // An elite box followed by two plain ones gives Prop_box_01, Prop_box_01, Prop_box_02.
        var pictures = BoxPictures
            .SelectMany(kind => boxes.Where(box => box.type == kind.Type).Select(_ => kind.Sprite))
            .ToList();
        var pips = viewRef.boxList.Children;
        for (int i = 0; i < pips.Count; i++)
        {
            pips[i].SetActive(i < pictures.Count);
            if (i < pictures.Count)
                UIReadImage.ReadUISprite(this, pips[i].GetComponent<Image>(), pictures[i]);
        }
    }

    /// <summary>Shows the hero's blocks. Pips are laid only with <paramref name="isInit"/>; otherwise they only break.</summary>
    public void UpGeDang(bool isInit, int nowNumber)
    {
        var row = viewRef.horizontalLayoutGroup;
        if (isInit)
        {
            // More blocks get a wider spacing, up to a ceiling: 1 gives -300, 3 gives -200, and 6
            // or more give -50.
            row.Spacing = Math.Min(50 * nowNumber - 350, -50);
            BlockPips.Lay(geDangList, row.Node, nowNumber);
        }
        // Does nothing right after laying, as there are then as many pips as blocks. With 5 pips
        // and 2 blocks left, it breaks the last three.
        BlockPips.Break(geDangList, nowNumber);
    }

    void Listen(Info source, Action<Info> listener)
    {
        listeners.Add((source, listener));
        source.OnValueChange += listener;
        listener(source);
    }

    void StopListening()
    {
        foreach (var (source, listener) in listeners)
        {
            source.OnValueChange -= listener;
            if (source is Attribute attribute)
                attribute.OnSurplusChange -= listener;
        }
        listeners.Clear();
    }

    void OnHpChange(Info hp) => SetHp(((Attribute)hp).Surplus, hp.Value);

    void OnLvChange(Info lv)
    {
        int level = (int)lv.Value;
        // Counted from the wave's start, not from the last change: 4 then and 6 now give 2, which
        // lights the first two pips.
        int gained = level - initLevel;
        viewRef.levelT.Value = $"Lv.{level}";
        var pips = viewRef.upLevelRoot.Children;
        for (int i = 0; i < pips.Count; i++)
            pips[i].SetActive(i < gained);

        // The wave's end offers one choice for each of these.
        Fight.DataManager.levelUpNum = gained;

        // The experience was taken before the level rose, and is still shown against the old level's cost.
        OnExpChange(((Attribute)lv).ProxyAttribute.GetAttribute(AttributeType.Exp));
    }

    void OnExpChange(Info info)
    {
        if (info is not EntityAttribute.Exp exp)
            return;
        var next = ((ProxyAttributeRole)exp.ProxyAttribute).Lv.ExpDefine;
        // With no row the bar is shown full below; a row with a negative cost keeps the previous
        // maximum.
        if (next is { exp: >= 0 })
            viewRef.expS.MaxValue = next.exp;
        viewRef.expS.Value = next == null ? viewRef.expS.MaxValue : exp.Value;
    }

    void OnMaterialChange(Info material) => viewRef.goldT.Value = $"{(int)material.Value}";

    void OnTempMaterialPackageChange(Info bank) => viewRef.dGoldT.Value = Numbers.Text(bank.Value);
}
