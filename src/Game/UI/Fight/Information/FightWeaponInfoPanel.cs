/*
 * Shows one carried weapon with its set bonuses and lets the player sell or merge it. SetData
 * stores the weapon, fills the card and decides which buttons are visible; the click handlers then
 * act on that stored weapon. A sale or a successful merge ends in CloseOnClick, which tells the
 * store panel to refresh before this one closes.
 */
namespace Ironvale.Game;

/// <summary>Describes a weapon that the hero carries, and sells or merges it.</summary>
public sealed class FightWeaponInfoPanelRef : UIBaseRef<FightWeaponInfoPanelLogic>
{
    public Image bgI;
    public Image iconI;
    public Text nameT;
    public Text typeT;
    public Text infoT;

    /// <summary>The set bonuses of the weapon's types, each under a parent of its own.</summary>
    public List<Text> bondTList = [];
    public Node weaponPanel;
    public Node typePanel;
    public UIButton saleButton;
    public Text saleT;
    public UIButton synthesisButton;

    /// <summary>The arrow that suggests merging.</summary>
    public Node jiantou;
}

public sealed class FightWeaponInfoPanelLogic : UIBaseLogic<FightWeaponInfoPanelRef>
{
    /// <summary>Where the weapon's card stands to make room for the set bonuses.</summary>
    public const float AsideX = -260;

    /// <summary>
    /// Set by SetData, which must run before Row or either click handler is used.
    /// </summary>
    WeaponUI weapon;

    static RoleEntity role => FightContext.Hero;

    WeaponDefine Row => weapon.Actor.InitialData.WeaponDefine;

    public override void Start()
    {
        base.Start();
        viewRef.saleButton.AddOnClickListener(OnSaleClick);
        viewRef.synthesisButton.AddOnClickListener(OnSynthesisClick);
    }

    public void SetData(WeaponUI weapon, bool showJT)
    {
        this.weapon = weapon;
        UIReadImage.ReadQualitIco(this, viewRef.bgI, Row.quality);
        UIReadImage.ReadUISprite(this, viewRef.iconI, Row.icon);
        viewRef.nameT.Value = GoodsTexts.Name(Row.name, Row.quality);
        viewRef.typeT.Value = GoodsTexts.Types(Row);
        viewRef.infoT.Value = ToolControler.FormatWeaponAttributText(Row, weapon.Actor);
        ShowBonds(Row.type);

        // OnSaleClick works out the payment with the same call, so the caption and the sum paid
        // agree.
        viewRef.saleT.Value = $"{LocalizedTextManager.Translation("回收")}(+{ToolControler.GetSellPrice(Row.price)})";
        // Hidden for the last weapon, so that the player can't sell it from here and be left with
        // none.
        viewRef.saleButton.Node.SetActive(role.ProxyWeapon.Weapons.Count > 1);
        viewRef.synthesisButton.Node.SetActive(role.ProxyWeapon.CanSynthesis(weapon, out _));
        viewRef.jiantou.SetActive(showJT);
    }

    public void OnSaleClick()
    {
        // The price is read through the weapon's actor, and is therefore taken before the weapon
        // is removed.
        role.ProxyAttribute.Material.Add(ToolControler.GetSellPrice(Row.price));
        role.ProxyWeapon.RemoveWeapon(weapon);
        CloseOnClick();
    }

    public void OnSynthesisClick()
    {
        // A merge that fails leaves the panel open.
        if (role.ProxyWeapon.Synthesis(weapon))
            CloseOnClick();
    }

    public override void CloseOnClick()
    {
        NotifyRefresh(UIType.FightStorePanel);
        ClosePlane(false);
    }

    public override void OnClose() => viewRef.Dispose();

    void ShowBonds(List<WeaponType> types)
    {
        viewRef.typePanel.SetActive(types.Count > 0);
        // Without types there are no bonuses to show, and the card returns to the centre.
        viewRef.weaponPanel.LocalPosition = new(types.Count > 0 ? AsideX : 0, 0);
        foreach (var (i, text) in viewRef.bondTList.Index())
        {
            // The parent is switched, so the whole entry goes: with two types and three texts, the
            // third entry is hidden. Types beyond the number of texts are not shown.
            text.Node.Parent.SetActive(i < types.Count);
            if (i < types.Count)
                text.Value = ToolControler.FormatBondText(types[i], role.ProxyWeapon.GetWeaponBondNum(types[i]));
        }
    }
}

[KernelIEnumerator]
sealed class FightWeaponInfoPanelLogicStart() : StartSystem<FightWeaponInfoPanelLogic>(x => x.Start());
