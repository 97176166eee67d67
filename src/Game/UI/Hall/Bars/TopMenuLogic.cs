using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Keeps the counters in step with the backpack. One that awaits flying icons counts up when they arrive.</summary>
public sealed class TopMenuLogic : UIBaseLogic<TopMenuRef>
{
    const float ExperienceSeconds = 0.25f;

    static readonly int[] UsualCurrencies =
    [
        (int)ConsumableID.PhysicalStrength,
        (int)ConsumableID.Diamond,
        (int)ConsumableID.Gold,
    ];

    public readonly List<UICurrencyItem> nowCurrencyList = [];

    /// <summary>The item of each flight that is on its way here.</summary>
    readonly List<int> fly_id_list = [];

    /// <summary>The items whose counters wait for a flight. A set, since several grants may share one flight.</summary>
    readonly HashSet<int> no_up_monetary_list = [];

    int shownLevel;

    static int StaminaCap => Consts.PhysicalStrengthResume[1];

    public override void Start()
    {
        base.Start();
        viewRef.levelAwardButton.AddOnClickListener(OnLevelAwardClick);
    }

    /// <param name="currencyIdList">None for stamina, diamonds and gold.</param>
    public void SetData(bool isInit, List<int> currencyIdList)
    {
        // Here and not in Start, or a change in the frame between the two would be missed.
        Unsubscribe();
        BackpackHandle.RefreshNotice += UpCurrencyNumber;
        BackpackHandle.physicalRecoveryUpEvent += UpPhysicalCutDown;

        IReadOnlyList<int> ids = currencyIdList is [_, ..] ? currencyIdList : UsualCurrencies;
        nowCurrencyList.Clear();
        foreach (var (index, slot) in viewRef.uiCurrencyList.Index())
        {
            slot.currencyButton.Node.SetActive(index < ids.Count);
            if (index >= ids.Count)
                continue;
            slot.currencyID = ids[index];
            nowCurrencyList.Add(slot);
            UpCurrencyItem(slot, isInit: true);
        }
        UpHead(false);
        UpPhysicalCutDown(0);
    }

    public override void OnClose() => viewRef.Dispose();

    // A change of scene disposes the bar without closing it.
    public override void OnDispose()
    {
        Unsubscribe();
        // A fight closes the hall's bar, and the manager soon lets go of its page: held here, it would last the fight.
        if (ReferenceEquals(ToolControler.topPlaneRef, viewRef))
            ToolControler.topPlaneRef = null;
        nowCurrencyList.ForEach(slot => slot.tweenerAnim?.Kill());
        Tween.KillAll(this);
        base.OnDispose();
    }

    /// <param name="changeNumber">The amount that has just flown in.</param>
    public void UpCurrencyItem(UICurrencyItem slot, bool isInit = false, bool isPlayAnim = false, int changeNumber = 0)
    {
        if (isInit)
        {
            slot.currencyButton.AddOnClickListener(() => CurrencyClick(slot.consumableID));
            UIReadImage.ReadPropIcon(this, slot.currencyIcon, slot.currencyID);
        }

        bool isStamina = slot.consumableID == ConsumableID.PhysicalStrength;
        string suffix = isStamina ? $"/{StaminaCap}" : "";
        int have = BackpackHandle.GetItemCount(slot.consumableID);
        if (isPlayAnim)
        {
            slot.tweenerAnim?.Kill();
            // Stamina counts up by what has flown in while any flight is under way; other counters while one of
            // their own is. Neither counts past what the backpack holds.
            if (isStamina ? fly_id_list.Count > 0 : fly_id_list.Contains(slot.currencyID))
                have = Math.Min(have, slot.lastNumber + changeNumber);
            slot.tweenerAnim = ToolControler
                .CoinAaim(
                    isStamina ? slot.currencyButton.Node : null,
                    slot.currencyNumber,
                    slot.lastNumber,
                    have,
                    suffix
                )
                .OnComplete(() => CatchUp(slot));
        }
        // A plain refresh leaves a count-up running, and does not write over it for a frame: the count-up ends on
        // the number that it counts to, and reads the backpack again then.
        else if (slot.tweenerAnim is not { IsRunning: true })
            slot.currencyNumber.Value = ToolControler.CurrencyConversion(have, isConversion: !isStamina) + suffix;

        slot.lastNumber = have;
        if (isStamina)
            viewRef.physicalCutDown.Node.SetActive(have < StaminaCap);
    }

    public void UpCurrencyNumber(BackPackType type, int id)
    {
        if (type != BackPackType.Item || GetNoUpMonetary(id))
            return;
        foreach (var slot in nowCurrencyList.Where(slot => slot.currencyID == id))
            UpCurrencyItem(slot);
        if (id == (int)ConsumableID.UserExp)
            UpHead(false);
    }

    /// <summary>Shows the account's name, level and progress through that level.</summary>
    public void UpHead(bool isPlayAnim)
    {
        int level = PlayerHandle.GetPlayerLevel();
        int previous = level > 1 ? Tables.GetAccountLvByid(level - 1).upgrade : 0;
        float earned = BackpackHandle.GetItemCount(ConsumableID.UserExp) - previous;
        float progress = earned / (Tables.GetAccountLvByid(level).upgrade - previous);

        var bar = viewRef.expPro;
        Tween.KillAll(this);
        if (isPlayAnim)
        {
            if (shownLevel < level)
            {
                ToolControler.CoinAaim(viewRef.expProText.Node, viewRef.expProText, shownLevel, level);
                bar.Value = 0;
            }
            Tween.Value(bar.Value, progress, ExperienceSeconds, value => bar.Value = value).For(this);
        }
        else
        {
            ShowName(PlayerHandle.GetPlayerName());
            viewRef.expProText.Value = $"{level}";
            bar.Value = progress;
        }
        shownLevel = level;
    }

    public void UpPhysicalCutDown(double seconds) =>
        viewRef.physicalCutDown.Value = seconds <= 0.5 ? "" : ToolControler.ToDate(seconds, "mm:ss");

    public void CurrencyClick(ConsumableID id)
    {
        if (id == ConsumableID.PhysicalStrength)
            Panels.Open<PhysicalBuyRef>(UIType.PhysicalBuy, view => view.logic.SetData());
        else
        {
            BottomMenuLogic.JumpTo(MainBottomButton.Shop, value: 0);
        }
    }

    public void OnLevelAwardClick() => MainPanelLogic.OpenGrowthFund();

    /// <summary>Flies an item's icons to its counter, or to the experience bar if it has none.</summary>
    public void TopFlyAnim(BPItem item, Vector2 startPosition, Sprite sprite)
    {
        var slot = nowCurrencyList.Find(slot => slot.currencyID == item.id);
        var goal = slot == null ? viewRef.expPro.Node : slot.currencyIcon.Node;
        fly_id_list.Add(item.id);
        ToolControler.flyAnimRoot.logic.FlyAnim(item, sprite, startPosition, goal.Position, Arrive);

        void Arrive(BPItem _)
        {
            if (isDisposed)
                return;
            RemoveNoUpMonetary(item.id);
            fly_id_list.Remove(item.id);
            if (slot == null)
                UpHead(true);
            else
            {
                UpCurrencyItem(slot, isPlayAnim: true, changeNumber: item.num);
                UpCurrencyNumber(item.type, item.id);
            }
        }
    }

    public void AddNoUpMonetary(int id) => no_up_monetary_list.Add(id);

    public void RemoveNoUpMonetary(int id) => no_up_monetary_list.Remove(id);

    public bool GetNoUpMonetary(int id) => no_up_monetary_list.Contains(id);

    // The name that a new player is given is a key; a save may hold any other.
    void ShowName(string name)
    {
        if (Tables.Languages.Exists(row => row.id == name))
            LocalizedTextManager.TranslationLasting(viewRef.nameText, $"[{name}]");
        else
            viewRef.nameText.ShowPlain(name);
    }

    void CatchUp(UICurrencyItem slot)
    {
        if (!fly_id_list.Contains(slot.currencyID))
            UpCurrencyNumber(BackPackType.Item, slot.currencyID);
    }

    void Unsubscribe()
    {
        BackpackHandle.RefreshNotice -= UpCurrencyNumber;
        BackpackHandle.physicalRecoveryUpEvent -= UpPhysicalCutDown;
    }
}

[KernelIEnumerator]
sealed class TopMenuLogicStart() : StartSystem<TopMenuLogic>(x => x.Start());
