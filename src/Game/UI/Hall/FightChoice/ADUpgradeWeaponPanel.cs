/*
 * Offers the best form of the chosen weapon in return for an advert. The caller gives one callback
 * for each answer: cancelling runs the first at once, and confirming runs the second only after
 * the advert succeeds. Both go through Answer, which closes the panel afterwards.
 */
using static Ironvale.Game.LocalizedTextManager;

namespace Ironvale.Game;

/// <summary>The last step into a fight: the chosen weapon at its best, for an advert. Either answer starts the fight.</summary>
public sealed class ADUpgradeWeaponPanelRef : UIBaseRef<ADUpgradeWeaponPanelLogic>
{
    public UIButton closeButton;
    public UIButton cancelButton;
    public Text cancelText;
    public UIButton confirmButton;
    public Text confirmText;
    public Text titleText;
    public Text describeText;
    public Image qualitIcon;
    public Image icon;
}

public sealed class ADUpgradeWeaponPanelLogic : UIBaseLogic<ADUpgradeWeaponPanelRef>
{
    Action _cancelCallback;
    Action _confirmCallback;

    public override void Start()
    {
        base.Start();
        // Closing is not an answer: neither callback runs, so no fight starts and the player is
        // back at the choice.
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.cancelButton.AddOnClickListener(CancelOnClick);
        viewRef.confirmButton.AddOnClickListener(ConfirmOnClick);
    }

    /// <summary>
    /// Both callbacks are needed, as Answer calls them without a test for null. The weapon is only
    /// for show here; what the fight gets is up to the callbacks.
    /// </summary>
    public void SetData(WeaponDefine weapon, Action cancelCallback, Action confirmCallback)
    {
        (_cancelCallback, _confirmCallback) = (cancelCallback, confirmCallback);
        viewRef.titleText.Value = Translation("武器满级");
        viewRef.describeText.Value = Translation("满级武器点击就送，祝你轻松迎敌");
        viewRef.cancelText.Value = Translation("取消");
        viewRef.confirmText.Value = Translation("确认");
        UIReadImage.ReadQualitIco(this, viewRef.qualitIcon, weapon.quality);
        UIReadImage.ReadUISprite(this, viewRef.icon, weapon.icon);
    }

    public void CancelOnClick() => Answer(_cancelCallback);

    public void ConfirmOnClick() =>
        Global.Instance.OpenAd(
            AdPlacements.MaxStartWeapon,
            code =>
            {
                // With any other code nothing happens and the offer stays open, so the player can
                // try again or cancel.
                if (code == (int)ECallCode.Suc)
                    Answer(_confirmCallback);
            }
        );

    public override void OnClose() => viewRef.Dispose();

    // An advert may end after the offer was answered or closed, and must not start a second fight.
    void Answer(Action callback)
    {
        // Set once the panel has been disposed, so an advert that ends later finds it here and
        // does nothing.
        if (isDisposed)
            return;
        callback();
        CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class ADUpgradeWeaponPanelLogicStart() : StartSystem<ADUpgradeWeaponPanelLogic>(x => x.Start());
