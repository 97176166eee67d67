using static Ironvale.Game.FightContext;
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The card of one offer.</summary>
public sealed class FightStorePanelItemRef : GoodsCardRef<FightStorePanelItemLogic>
{
    public Text typeT;

    /// <summary>An item's picture again, large and faint, in the room that its few lines leave.</summary>
    public Image emblem;

    /// <summary>Buys the offer.</summary>
    public UIButton button;
    public Text priceT;

    /// <summary>The face of that button: first for a price that the hero can pay, then for one that is too high.</summary>
    public UIIconTurn priceFace;

    /// <summary>Locks and unlocks the offer.</summary>
    public UIButton suo;
    public Image suoI;

    /// <summary>The frame round a locked offer.</summary>
    public Node suoKuang;

    /// <summary>The padlock, open and shut.</summary>
    public List<Sprite> suoList = [];

    /// <summary>Marks an item that suits the hero.</summary>
    public Node tuijian;

    /// <summary>Marks a weapon that would be merged at once.</summary>
    public Node synthesisTipsImage;
    public Node weaponFrame;
    public Node weaponLock;
    public UIButton adButton;
    public Text adT;
    public Node synthesisTipsImage_AD;
}

public sealed partial class FightStorePanelItemLogic : UIItemBaseLogic<FightStorePanelItemRef>
{
    const int WeaponSlots = 6;

    public SotreRefreshItem data;

    /// <summary>A cell of the debug panel, which stays when it is bought.</summary>
    public bool isGM;

    /// <summary>Runs when the player has asked to buy and can pay; the guide waits for that.</summary>
    public Action buyBack;
    public Action lockBack;

    bool _isWeapon;

    static List<SotreRefreshItem> Locked => Fight.DataManager.storeLockdList;

    public override void Start()
    {
        base.Start();
        viewRef.button.AddOnClickListener(OnClick);
        viewRef.suo.AddOnClickListener(OnLockClick);
        viewRef.adButton.AddOnClickListener(OnClickADBuy);
    }

    public void SetData(SotreRefreshItem data, bool isGM)
    {
        (this.data, this.isGM, _isWeapon) = (data, isGM, false);
        if (data.item != null)
            SetItemData(data.item);
        else
            SetWeaponData(data.weapon);
        UpGold();
        viewRef.weaponFrame.SetActive(_isWeapon);
        viewRef.emblem.Node.SetActive(!_isWeapon);
        ShowLock();
    }

    public void SetWeaponData(WeaponDefine weapon)
    {
        _isWeapon = true;
        SynthesisTips(IsSynthesis(weapon));
        viewRef.Show(weapon.quality, weapon.icon, weapon.name, ToolControler.FormatWeaponAttributText(weapon));
        viewRef.typeT.Value = GoodsTexts.Types(weapon);
        viewRef.tuijian.SetActive(false);
    }

    public void SetItemData(ItemDefine item)
    {
        SynthesisTips(false);
        // An offer's lines each end in a blank and a break, the last one too.
        viewRef.Show(item.quality, item.icon, item.name, GoodsTexts.Effects(item, " \n"));
        UIReadImage.ReadUISprite(this, viewRef.emblem, item.icon);
        viewRef.typeT.Value = item.only switch
        {
            0 => Translation("道具"),
            1 => Translation("独特"),
            _ => Translation("限制") + item.only,
        };
        viewRef.tuijian.SetActive(item.itemTags.Exists(GoodsRolls.FavouriteTags.Contains));
    }

    public void UpGold()
    {
        if (data == null)
            return;
        viewRef.priceT.Value = BetweenWaves.PriceText(data.price);
        viewRef.priceFace.UpIcon(BetweenWaves.Material.Value < data.price ? 1 : 0);
        ADButtonShow(false);
    }

    public void ADButtonShow(bool isShown)
    {
        viewRef.button.Node.SetActive(!isShown);
        viewRef.adButton.Node.SetActive(isShown);
        viewRef.adT.Value = Translation("广告购买");
    }

    public void SynthesisTips(bool isShown)
    {
        viewRef.synthesisTipsImage.SetActive(isShown);
        viewRef.synthesisTipsImage_AD.SetActive(isShown);
    }

    public bool IsSynthesis(WeaponDefine weapon) =>
        Hero.ProxyWeapon.Weapons.Count == WeaponSlots && Hero.ProxyWeapon.CanSynthesis(weapon.id, out _);

    public void OnLockClick()
    {
        if (!Locked.Remove(data))
            Locked.Add(data);
        ShowLock();
        lockBack?.Invoke();
    }

    public override void OnClose() => viewRef.Dispose();

    void ShowLock()
    {
        bool isLocked = Locked.Contains(data);
        viewRef.suoI.Sprite = viewRef.suoList[isLocked ? 1 : 0];
        viewRef.suoKuang.SetActive(isLocked);
        viewRef.weaponLock.SetActive(isLocked && _isWeapon);
    }
}

[KernelIEnumerator]
sealed class FightStorePanelItemLogicStart() : StartSystem<FightStorePanelItemLogic>(x => x.Start());
