namespace Ironvale.Game;

/// <summary>A chapter's picture on the carousel. It grows while it is in the middle.</summary>
public sealed class LevelChoiceItemRef : UIItemBaseRef<LevelChoiceItemLogic>
{
    public Image icon;

    /// <summary>The same picture, dark, laid over a locked chapter's.</summary>
    public Image lockRoot;
    public UIButton clickButton;
}

public sealed class LevelChoiceItemLogic : UIItemBaseLogic<LevelChoiceItemRef>
{
    /// <summary>How far from the screen's middle a cell still counts as being there, in pixels.</summary>
    const float CenterReach = 200;

    public LevelDefine levelDefine;
    public bool isUnlock;
    public bool isCenter;

    LevelChoiceRef control;

    public float DistanceFromCenter => MathF.Abs(viewRef.RectNode.ScreenCenter().X - Screen.Width / 2f);

    public override void Start()
    {
        base.Start();
        viewRef.clickButton.AddOnClickListener(OnClick);
    }

    public void SetData(LevelDefine levelDefine, LevelChoiceRef control)
    {
        (this.levelDefine, this.control) = (levelDefine, control);
        isUnlock = ChapterHandle.IsUnLockChapter(LevelMode.MainLine, levelDefine.id);
        UIReadImage.ReadUISprite(this, viewRef.icon, levelDefine.Icon);
        viewRef.lockRoot.Node.SetActive(!isUnlock);
        if (!isUnlock)
            UIReadImage.ReadUISprite(this, viewRef.lockRoot, levelDefine.Icon);
    }

    /// <param name="isInit">Plays the change of size even if the cell has not moved in or out.</param>
    public void UpCenter(bool isInit)
    {
        // The cell that is only there to be copied belongs to no carousel, and a disposed carousel needs nothing.
        if (control == null || control.isDisposed)
            return;
        bool isInside = DistanceFromCenter < CenterReach;
        if (!isInit && isInside == isCenter)
            return;
        isCenter = isInside;
        viewRef.Node.KillTweens();
        if (isCenter)
        {
            viewRef.Node.TweenScale(1.1f, 0.2f).Eased(Ease.InOutElastic);
            control.logic.UpCenterObj(viewRef);
        }
        else
            viewRef.Node.TweenScale(0.9f, 0.15f).Eased(Ease.InSine);
    }

    void OnClick()
    {
        if (isUnlock)
            control.logic.MoveIndex(levelDefine.id, LevelChoiceLogic.StepSeconds);
    }
}

[KernelIEnumerator]
sealed class LevelChoiceItemLogicStart() : StartSystem<LevelChoiceItemLogic>(x => x.Start());

[KernelIEnumerator]
sealed class LevelChoiceItemLogicUpdate() : UpdateSystem<LevelChoiceItemLogic>(x => x.UpCenter(false));
