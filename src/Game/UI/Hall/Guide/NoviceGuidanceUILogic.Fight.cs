/*
 * Runs the prologue steps that need more than a click on a framed widget. Several of them wait for
 * an event of the joystick, cell or card to call EndNovicG, and add the matching unsubscription to
 * release, so that a later touch or purchase cannot end some other step. Steps that give something
 * first put their offer at the front of the shop's list.
 */
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// The steps of the prologue that are more than a frame round a widget.
public sealed partial class NoviceGuidanceUILogic
{
    void EnterPrologue(GuideDefine step)
    {
        Open<UIMaskRef>(UIType.UIMask).logic.ClearMask();
        Global.Instance.StartFight(Consts.ChapterPrologueID, LevelMode.MainLine, step.role, [.. step.eq], isLog: true);
        EndNovicG();
    }

    void TeachMoving()
    {
        var stick = Hud.Joystick;
        viewRef.moveTipRoot.SetActive(true);
        TalkText(viewRef.moveTipRoot, 300, BubbleWidth);
        stick.JoystickTouchDown += EndNovicG;
        release += () => stick.JoystickTouchDown -= EndNovicG;
    }

    void OpenFirstWeapon(GuideDefine step)
    {
        var cell = Shop.weaponList[0].logic;
        Frame(cell.viewRef);
        PointAt(obj);
        cell.openInfo += EndNovicG;
        release += () => cell.openInfo -= EndNovicG;
        if (step.eq is [int weapon, ..])
            OfferForFree(new() { weapon = Tables.GetWeaponByid(weapon) });
        GiveFreeRefresh();
    }

    void ReadSetBonus()
    {
        var info = WeaponInfo.logic;
        OpenSkipClick(() =>
        {
            EndNovicG();
            info.CloseOnClick();
        });
        Frame(info.viewRef.bondTList[0]);
    }

    void BuyFirstOffer()
    {
        var (card, pager) = (Shop.itemList[0].logic, Shop.scrollRect);
        Frame(card.viewRef, gap: 340);
        PointAt(card.viewRef.button.RectNode);
        // The card's buyBack ends the step, not the click, which is why this frames the card
        // instead of calling Tap.
        card.buyBack += EndNovicG;
        // A swipe on the card would turn the page, and take the only way on out of reach.
        pager.Horizontal = false;
        release += () =>
        {
            card.buyBack -= EndNovicG;
            pager.Horizontal = true;
        };
    }

    void BuyGiftItem(GuideDefine step)
    {
        // The offer must come before BuyFirstOffer, which frames whatever card is at index 0. With
        // an empty eq that is the shop's own first item.
        if (step.eq is [int item, ..])
            OfferForFree(new() { item = Tables.GetItemByid(item) });
        BuyFirstOffer();
    }

    void TapFreeRefresh()
    {
        GiveFreeRefresh();
        Tap(Shop.refButton);
    }

    static void OfferForFree(SotreRefreshItem offer) =>
        Shop.logic.UpStoreListItem([offer, .. Shop.logic.GetItemList()]);

    static void GiveFreeRefresh()
    {
        Shop.logic.freeReNum = -1;
        Shop.logic.UpGold();
    }
}
