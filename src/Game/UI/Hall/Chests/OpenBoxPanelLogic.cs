/*
 * Opens a chest that has been paid for and plays back the result. SetData rolls and grants the
 * pieces, hides last time's parts and starts the lid's animation. The animator's event then
 * reaches OpenCall, which shows a lone piece through ShowOne, or several through ShowCall, which
 * calls itself for one piece after another. Both ways end in ShowButtons, which brings back the
 * buttons that SetData hid. BuyAgain pays and runs SetData on the same panel, so the fields
 * describe the latest opening.
 */
using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>Grants a chest's pieces at once; all that follows only shows them.</summary>
public sealed class OpenBoxPanelLogic : UIBaseLogic<OpenBoxPanelRef>
{
    public const string OpenState = "boxOpenAnim";
    const string RevealSound = "开宝箱";
    const float RevealInterval = 0.2f;

    public int shopID;
    public PropsPoolDefine dropConfig;

    /// <summary>The pieces of the last opening.</summary>
    public List<BackPackInfo> list = [];

    /// <summary>What buying again costs; null after a free opening.</summary>
    public BPItem price;

    /// <summary>Takes the place of <see cref="price"/> once that can no longer be paid.</summary>
    public BPItem price2;

    /// <summary>
    /// How many were bought last time; BuyAgain passes it on, so a tenfold opening repeats as ten.
    /// </summary>
    int openings;

    /// <summary>
    /// The sprite's name ends in the enum member's name: Quality.Red gives 稀有度横幅_Red.
    /// </summary>
    public static string BannerName(Quality quality) => $"稀有度横幅_{quality}";

    public override void Start()
    {
        base.Start();
        viewRef.closeButton.AddOnClickListener(CloseOnClick);
        viewRef.buyButton.AddOnClickListener(BuyAgain);
    }

    /// <summary>Opens a chest that has been paid for.</summary>
    public void SetData(int dropID, int num, BPItem price, int shopID, BPItem price2)
    {
        (this.shopID, openings, dropConfig) = (shopID, num, Tables.GetPropsPoolByid(dropID));
        list = ChestRoll.Open(Tables.GetShopByid(shopID), dropID, num);
        // Checked after the roll, against what the bag holds by then. After the switch price2 is
        // null, so later rounds keep the second price even when it cannot be paid, and TryPay has
        // the last word.
        bool fallsBack = price2 != null && !BackpackHandle.IsEnoughReturnBool(price);
        (this.price, this.price2) = fallsBack ? (price2, null) : (price, price2);

        var view = viewRef;
        view.buyPrict.logic.SetData(this.price);
        view.buyT.Value = Translation(num == 1 ? "再买一次" : "再买十次");
        view.numT.Value = $"{Translation("今日剩余次数:")}:{StoreHandle.GetAllBuyNum()}/{Consts.SBoxOpeningTimes}";
        UIReadImage.ReadUISprite(this, view.boxIconI, dropConfig.icon);
        // Buying again reuses the panel, so without this the last result would still show while
        // the lid moves.
        foreach (
            var part in new[]
            {
                view.guangI.Node,
                view.oneObj,
                view.moreObj,
                view.tsObj,
                view.buyButton.Node,
                view.closeButton.Node,
            }
        )
            part.SetActive(false);
        view.boxAnim.Play(OpenState);
    }

    public void OpenCall()
    {
        UIReadImage.ReadUISprite(this, viewRef.boxIconI, dropConfig.icon + "_1");
        viewRef.guangI.Node.SetActive(true);
        // Goes by the pieces granted, not by the number of openings paid for.
        if (list is [var piece])
        {
            ShowOne(piece);
            return;
        }
        viewRef.moreObj.SetActive(true);
        foreach (var (index, cell) in viewRef.moreList.Index())
        {
            // Cells are filled while hidden, so that Reveal only has to pop them in; those past
            // the end of the list stay hidden.
            cell.Node.SetActive(false);
            if (index < list.Count)
                Fill(cell, list[index]);
        }
        ShowCall(0, hasSpotlight: true);
    }

    /// <summary>Reveals the pieces from this one on. A rare one waits in the spotlight for a click.</summary>
    public void ShowCall(int index, bool hasSpotlight)
    {
        var view = viewRef;
        view.tsObj.SetActive(false);
        // Pieces beyond the last cell are already granted and just go unshown. With 10 pieces and
        // 10 cells, index 10 ends the chain.
        if (index >= Math.Min(list.Count, view.moreList.Count))
            ShowButtons();
        else if (hasSpotlight && IsRare(list[index]))
        {
            Present(list[index], view.tsItem, view.tsNameT, view.tsQualityT, view.tsQualityI);
            // The click comes back with the same index but no spotlight, so the piece now takes
            // its place in the grid. With the flag still true it would return to the spotlight for
            // ever.
            view.tsButton.AddOnClickListener(() => ShowCall(index, hasSpotlight: false));
            view.tsObj.SetActive(true);
        }
        else
        {
            AudioController.Instance.PlaySound(RevealSound);
            // The next call waits for this interval, not for the pop-in of 0.6 s, so neighbours
            // overlap: ordinary pieces at 0 and 1 start at 0.2 s and 0.4 s.
            Tween.Sequence().Wait(RevealInterval).Call(Reveal).For(this);
        }

        void Reveal()
        {
            PopIn(view.moreList[index].Node);
            ShowCall(index + 1, hasSpotlight: true);
        }
    }

    public override void CloseOnClick()
    {
        base.CloseOnClick();
        // The opening changed the purchase counters, so a shop that is still open draws itself
        // again.
        StorePanelLogic.IfOpen(shop => shop.SetData(false));
    }

    public override void OnClose() => viewRef.Dispose();

    /// <summary>
    /// Roles are tested by type, since Describe gives them all the same fixed quality.
    /// </summary>
    static bool IsRare(BackPackInfo piece) =>
        piece.type == BackPackType.Role || ChestRoll.Describe(piece).Quality >= Quality.Red;

    /// <summary>
    /// A role goes in as a bare BPItem. Other pieces go in whole, which keeps the rolled quality,
    /// and of those only equipment gets a handler of its own.
    /// </summary>
    static void Fill(BackPackItemRef cell, BackPackInfo piece)
    {
        if (piece.type == BackPackType.Role)
            cell.logic.SetData(
                new BPItem
                {
                    id = piece.id,
                    type = piece.type,
                    num = piece.num,
                }
            );
        else
            cell.logic.SetData(piece, piece.type == BackPackType.Equipment ? Inspect : null);

        // The cell's own details would show the piece in its row's quality, not in the one that was rolled.
        void Inspect() =>
            Panels.Open<EqDetailRef>(UIType.EqDetail, view => view.logic.SetData(true, piece, null, true));
    }

    void ShowOne(BackPackInfo piece)
    {
        var view = viewRef;
        AudioController.Instance.PlaySound(RevealSound);
        view.oneObj.SetActive(true);
        // Name and banner stay hidden until the pop-in completes, and the buttons wait for it too.
        ShowName(false);
        Present(piece, view.oneItem, view.oneNameT, view.oneQualityT, view.oneQualityI);
        PopIn(view.oneItem.Node)
            .OnComplete(() =>
            {
                ShowName(true);
                ShowButtons();
            });

        void ShowName(bool isShown)
        {
            view.oneNameT.Node.SetActive(isShown);
            view.oneQualityI.Node.SetActive(isShown);
        }
    }

    void Present(BackPackInfo piece, BackPackItemRef cell, Text name, Text rarity, Image banner)
    {
        var (nameKey, quality) = ChestRoll.Describe(piece);
        Fill(cell, piece);
        name.Value = Translation(nameKey);
        // The text key takes the quality's number, while the banner takes its name.
        rarity.Value = Translation($"稀有度{(int)quality}");
        UIReadImage.ReadUISprite(this, banner, BannerName(quality));
    }

    Tween PopIn(Node cell)
    {
        // Shrunk before it is activated, so the cell never shows at full size first. The tween is
        // returned for ShowOne to add its completion step.
        cell.LocalScale = new(0.4f);
        cell.SetActive(true);
        return cell.TweenScale(1, 0.6f).Eased(Ease.OutElastic).For(this);
    }

    void ShowButtons()
    {
        viewRef.buyButton.Node.SetActive(price != null);
        viewRef.closeButton.Node.SetActive(true);
    }

    void BuyAgain()
    {
        // The price and what comes out: one set of saves.
        using var opening = DataFile.SaveTogetherLater();
        // A failed payment leaves the panel as it is. The fields passed on are those left by the
        // last fallback, so a switched price stays switched.
        if (Goods.TryPay(price))
            SetData(dropConfig.id, openings, price, shopID, price2);
    }
}

[KernelIEnumerator]
sealed class OpenBoxPanelLogicStart() : StartSystem<OpenBoxPanelLogic>(x => x.Start());
