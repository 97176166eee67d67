namespace Ironvale.Game;

/// <summary>A few words from the smith, and the gift that the guide has granted with them.</summary>
public sealed class GuidingRewardPopRef : UIBaseRef<GuidingRewardPopLogic>
{
    public Text titleText;
    public Text descriptionText;

    /// <summary>Its children are the reward cells.</summary>
    public RectNode rewardRoot;
    public Text closeTipText;

    public override void OnCreate()
    {
        base.OnCreate();
        // It has no frame, so the hall's own texts must fade well back.
        logic.endFade = 0.92f;
    }
}

public sealed class GuidingRewardPopLogic : UIBaseLogic<GuidingRewardPopRef>
{
    const float TypingSeconds = 1.2f;

    /// <summary>The words have been typed out.</summary>
    public bool isCanClose;

    Action closeBack;

    public void SetData(string title, string des, List<BPItem> reward, Action closeBack)
    {
        (this.closeBack, isCanClose) = (closeBack, false);
        viewRef.titleText.Value = title;
        viewRef.descriptionText.Value = viewRef.closeTipText.Value = "";
        Tween
            .Type(des, TypingSeconds, typed => viewRef.descriptionText.Value = typed)
            .For(this)
            .OnComplete(AllowClosing);

        foreach (var (i, cell) in viewRef.rewardRoot.Children.Index())
        {
            cell.SetActive(i < reward.Count);
            if (i >= reward.Count)
                continue;
            cell.GetComponent<RewardItemRef>().logic.SetData(GetUIName(), reward[i]);
            cell.LocalScale = Vector2.Zero;
            cell.TweenScale(1, 0.3f).Eased(Ease.OutElastic).After(0.5f + 0.1f * i).For(this);
        }
    }

    public override void CloseOnClick()
    {
        if (!isCanClose)
            return;
        isCanClose = false;
        closeBack?.Invoke();
        NoviceGHandle.TriggerNovicG(TriggerPlaneType.关闭引导奖励弹窗);
        base.CloseOnClick();
    }

    public override void OnClose() => viewRef.Dispose();

    void AllowClosing()
    {
        isCanClose = true;
        viewRef.closeTipText.Value = LocalizedTextManager.Translation("点击空白处关闭");
    }
}

[KernelIEnumerator]
sealed class GuidingRewardPopLogicStart() : StartSystem<GuidingRewardPopLogic>(x => x.Start());
