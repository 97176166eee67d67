namespace Ironvale.Game;

// The places of the pages and the widths of the tabs, and how they move when another tab is chosen.
public sealed partial class BottomMenuLogic
{
    public const float changeLayerTime = 0.3f;

    /// <summary>How much wider than the others the chosen tab is.</summary>
    public const float ChosenWidthFactor = 1.32f;

    float ButtonW;
    Tween turnAnim;

    float ButtonSelectW => ButtonW * ChosenWidthFactor;

    bool isPlayTurnAnim => turnAnim is { IsRunning: true };

    /// <summary>Lays the pages out side by side with one of them in view, and scales the tabs to the bar.</summary>
    public void MainMenuAdaptive(int index)
    {
        float width = viewRef.RectNode.Rect.Width;
        // The template gives a tab its width on a bar as wide as the screen it was laid out for.
        ButtonW = width * viewRef.menuButtonList[0].rectTransform.Rect.Width / Screen.Width;
        foreach (var (place, item) in viewRef.menuButtonList.Index())
        {
            var slot = (RectNode)viewRef.moveRoot.GetChild(place);
            slot.AnchoredPosition = slot.AnchoredPosition with { X = width * place };
            SetWidth(item.rectTransform, place == index ? ButtonSelectW : ButtonW);
        }
        viewRef.moveRoot.AnchoredPosition = new(-width * index, 0);
    }

    public void MenuMoveAnim(MainBottomButton last, MainBottomButton now, TurnAnimType type, float time)
    {
        if (type is TurnAnimType.NoAnim_Type or TurnAnimType.QuickJump_type)
            time = 0;
        EndAnim();
        foreach (var (tab, _, _) in Tabs)
            AnimateTab(ItemOf(tab), tab == now, time);

        var slot = (RectNode)viewRef.moveRoot.GetChild(PlaceOf(now));
        turnAnim = viewRef
            .moveRoot.TweenLocalX(-slot.AnchoredPosition.X, time)
            .Eased(Ease.OutQuart)
            .For(this)
            .OnComplete(() => MainMenuCloseOnClick(last));
    }

    public void ButtonWidthAnim(RectNode tab, float width) =>
        Tween.Value(tab.SizeDelta.X, width, changeLayerTime, value => SetWidth(tab, value)).For(this);

    public void EndAnim() => Tween.KillAll(this);

    static void SetWidth(RectNode tab, float width) => tab.SizeDelta = tab.SizeDelta with { X = width };

    void AnimateTab(BottomItemRef item, bool isChosen, float time)
    {
        ButtonWidthAnim(item.rectTransform, isChosen ? ButtonSelectW : ButtonW);
        item.titleText.Node.LocalScale = new(isChosen ? 1 : 0.85f);
        item.bgBright.SetActive(isChosen);

        var icon = item.icon.Node;
        var motion = Tween.Sequence().For(this);
        if (isChosen)
            motion
                .Append(icon.TweenScale(1.1f, time / 3).Eased(Ease.InOutElastic))
                .Join(icon.TweenLocalY(36, time / 2))
                .Append(icon.TweenLocalY(22, time / 2).Eased(Ease.InOutBack));
        else
            motion.Append(icon.TweenScale(1, time / 3)).Join(icon.TweenLocalY(-10, time / 3));
    }
}
