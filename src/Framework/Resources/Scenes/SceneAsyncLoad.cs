namespace Ironvale.Framework;

/// <summary>Reports on one scene load or unload each frame, and calls back in the pass that finds it done.</summary>
public sealed class SceneAsyncLoad : WorkBehaviour
{
    /// <summary>The progress at which the engine has a scene ready and only has to switch it on.</summary>
    const float Ready = 0.9f;

    SceneOperation asyncOperation;
    Action<float> updateProgress;
    Action complete;
    float addtive;
    float stage = 1;

    public void LoadHanlde(SceneOperation operation, Action<float> update, Action complete) =>
        LoadHanlde(operation, 1, 0, update, complete);

    /// <summary>Reports run from <paramref name="addtive"/> to that plus <paramref name="stage"/>.</summary>
    public void LoadHanlde(SceneOperation operation, float stage, float addtive, Action<float> update, Action complete)
    {
        asyncOperation = operation;
        this.stage = stage;
        this.addtive = addtive;
        updateProgress = update;
        this.complete = complete;
    }

    public void Update()
    {
        if (asyncOperation.IsDone)
        {
            Dispose();
            return;
        }
        float progress = asyncOperation.Progress;
        if (progress >= Ready)
            (progress, asyncOperation.AllowActivation) = (1, true);
        updateProgress?.Invoke(addtive + stage * progress);
    }

    public override void OnDispose() => complete?.Invoke();
}

[KernelIEnumerator]
sealed class SceneAsyncLoadSystem() : UpdateSystem<SceneAsyncLoad>(reporter => reporter.Update());
