namespace Ironvale.Content;

/// <summary>The tutorial never leaves the game paused or its input blocked.</summary>
sealed class GuideFlow : Check
{
    protected override void Run()
    {
        GuideDefine pause = null;
        foreach (GuideDefine step in Config.Guide)
        {
            if (step.GuidanceSteps is GuidanceSteps.暂停游戏 or GuidanceSteps.继续游戏)
                pause = step.GuidanceSteps == GuidanceSteps.暂停游戏 ? step : null;
        }
        if (pause != null)
            Report(pause, "No later step lets the game go on.");
        if (Config.Guide is [.., { IsOpenMask: true } last])
            Report(last, "IsOpenMask blocks input until the next step, and there is none.");
    }
}
