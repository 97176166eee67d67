namespace Ironvale.Game;

/// <summary>The screen between the hall and a fight.</summary>
[UI(UITag.CrossScene)]
public sealed class SceneLoadingRef : UIBaseRef<SceneLoadingLogic>
{
    public Slider slider;
}

/// <summary>Runs the bar for a least time, and holds it short of the end until loading is complete.</summary>
public sealed class SceneLoadingLogic : UIBaseLogic<SceneLoadingRef>
{
    const float minTimer = 1.5f;
    const float HeldBack = 0.2f;
    const float Full = 0.98f;

    /// <summary>The share of its way to the target that the bar covers in a frame.</summary>
    const float CatchUp = 0.55f;

    public Action closeBack;

    float tempTimer;
    bool isBegin;
    bool isComplete;

    public void Begin(Action closeBack)
    {
        this.closeBack = closeBack;
        (isBegin, isComplete, tempTimer) = (true, false, minTimer);
        viewRef.slider.Value = 0;
        AudioController.Instance.ReduceBGMVolume(0.01f, tempTimer);
    }

    public void Complete() => isComplete = true;

    public void SetCloseBack(Action closeBack) => this.closeBack = closeBack;

    public void Update()
    {
        if (!isBegin || Time.deltaTime <= 0)
            return;
        tempTimer -= Time.deltaTime;
        if (!isComplete)
            tempTimer = Math.Max(tempTimer, HeldBack * minTimer);
        float endValue = (minTimer - tempTimer) / minTimer;
        viewRef.slider.Value = Maths.Lerp(viewRef.slider.Value, endValue, CatchUp);
        if (viewRef.slider.Value < Full)
            return;
        isBegin = false;
        CloseOnClick();
    }

    public override void OnClose()
    {
        closeBack?.Invoke();
        viewRef.Dispose();
    }
}

[KernelIEnumerator]
sealed class SceneLoadingLogicStart() : StartSystem<SceneLoadingLogic>(logic => logic.Start());

[KernelIEnumerator]
sealed class SceneLoadingLogicUpdate() : UpdateSystem<SceneLoadingLogic>(logic => logic.Update());
