namespace Ironvale.Engine;

/// <summary>The UI's entries in the frame loop.</summary>
static class UILoop
{
    [BeforeFirstScene]
    static void Install()
    {
        FrameLoop.Add(Phase.Input, "Pointer", Pointer.Update);
        FrameLoop.Add(Phase.Layout, "Layout", Layout.Update);
        FrameLoop.Add(Phase.Layout, "Scroll views", ScrollView.UpdateAll);
    }
}
