/*
 * Shows one text in a bubble: SetData writes and fits the text, then starts placing the bubble and
 * its arrow, while the update system runs Update, which closes the tooltip on a press.
 */
namespace Ironvale.Game;

/// <summary>The tooltip with one free text.</summary>
public sealed class SimpleDetailsPopRef : UIBaseRef<SimpleDetailsPopLogic>
{
    /// <summary>The bubble.</summary>
    public RectNode follow;

    /// <summary>The arrow.</summary>
    public RectNode jiantou;
    public Text desText;
    public SizeFitter contentSizeFitter;
}

public sealed class SimpleDetailsPopLogic() : DetailsPopLogic<SimpleDetailsPopRef>(screenMargin: 40, ArrowOffset)
{
    public const float ArrowOffset = -20;

    public void SetData(string des, Vector2 pos, float deviation, float maxW)
    {
        UpStr(des, maxW);
        SetPos(pos, deviation, viewRef.follow, viewRef.jiantou).Forget();
    }

    /// <summary>
    /// Called alone, it changes the text and its fit without placing the bubble again.
    /// </summary>
    public void UpStr(string des, float maxW)
    {
        viewRef.desText.Value = des;
        Fit(viewRef.contentSizeFitter, viewRef.desText, maxW);
    }

    public void Update()
    {
        // There is no raycast here, so a press on the bubble itself closes it too.
        if (ToolControler.GetMouseButtonDown())
            CloseOnClick();
    }
}

[KernelIEnumerator]
sealed class SimpleDetailsPopLogicStart() : StartSystem<SimpleDetailsPopLogic>(x => x.Start());

[KernelIEnumerator]
sealed class SimpleDetailsPopLogicUpdate() : UpdateSystem<SimpleDetailsPopLogic>(x => x.Update());
