/*
 * Narrows the compose list to one equipment position. Sift stores the choice, closes the drawer,
 * empties the slots and leaves the drawing to Redraw, which calls UpSift. Choosing a main piece
 * also sets siftType, and removing it restores tempsiftType.
 */
namespace Ironvale.Game;

// The filter by slot, in a drawer under the list.
public sealed partial class EqComposeLogic
{
    const float SlideSeconds = 0.3f;

    static readonly Color SelectedColor = Color.Hex("#7D6723");
    static readonly Color UnselectedColor = Color.Hex("#4F4E4E");

    public EqPosition siftType = EqPosition.All;

    /// <summary>The filter that was in force before the main piece set its own.</summary>
    EqPosition tempsiftType = EqPosition.All;
    bool isOpenSift;

    void Sift(EqPosition position)
    {
        if (position == siftType)
            return;
        siftType = position;
        TurnSiftAnim(false);
        // The pieces in the slots may belong to another position, so the compose starts over.
        ClearSlots();
        Redraw();
    }

    void UpSift()
    {
        foreach (var (position, button) in viewRef.siftList)
            button.GetComponent<Image>().Color = position == siftType ? SelectedColor : UnselectedColor;
        bool isAll = siftType == EqPosition.All;
        viewRef.siftText.Value = LocalizedTextManager.Translation("全");
        viewRef.siftText.Node.SetActive(isAll);
        viewRef.siftIcon.Node.SetActive(!isAll);
        if (!isAll)
            viewRef.siftIcon.Sprite = viewRef.siftList[siftType].Node.GetChild(0).GetComponent<Image>().Sprite;
    }

    /// <summary>
    /// The state flips at once, so a tap in mid-slide turns the drawer back; the old tweens are
    /// killed lest they pull against the new ones. Zero seconds is used to start closed.
    /// </summary>
    void TurnSiftAnim(bool isOpen, float seconds = SlideSeconds)
    {
        isOpenSift = isOpen;
        viewRef.siftRoot.KillTweens();
        viewRef.siftArrow.KillTweens();
        viewRef.siftRoot.TweenLocalY(isOpen ? 0 : -EqComposeRef.SiftTravel, seconds);
        viewRef.siftArrow.TweenRotation(isOpen ? 0 : 180, seconds);
    }
}
