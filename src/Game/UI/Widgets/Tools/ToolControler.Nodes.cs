namespace Ironvale.Game;

// Rolling a counter, and clearing a container.
public static partial class ToolControler
{
    /// <summary>Rolls a counter to a new number, and pulses a node. Gives the roll; null when there is no text.</summary>
    public static Tween CoinAaim(
        Node scaleObj,
        Text text,
        int lastNumber,
        int nowNumber,
        string endStr = "",
        string startStr = ""
    )
    {
        if (scaleObj != null)
            scaleObj.TweenScale(1.2f, 0.1f).OnComplete(() => scaleObj.TweenScale(1, 0.1f));
        return Roll(text, lastNumber, nowNumber, 0.5f, endStr, startStr);
    }

    /// <summary>A slower roll, without the pulse.</summary>
    public static Tween CoinAaim(
        Text text,
        long lastNumber,
        long nowNumber,
        string endStr = "",
        string startStr = ""
    ) => Roll(text, lastNumber, nowNumber, 1.2f, endStr, startStr);

    /// <summary>Destroys the children of a name, or all of them, at the end of the frame.</summary>
    public static void DestroyChild(Node parentObj, string childName = "", string excludeName = "")
    {
        foreach (var child in ChildrenNamed(parentObj, childName).Where(child => child.Name != excludeName))
        {
            child.KillTweens();
            ObjectManagement.Destroy(child);
        }
    }

    public static void DestroyChildImmediate(Node parentObj, string childName = "")
    {
        foreach (var child in ChildrenNamed(parentObj, childName))
            ObjectManagement.DestroyImmediate(child);
    }

    static Node[] ChildrenNamed(Node parent, string name) =>
        parent == null ? [] : [.. parent.Children.Where(child => string.IsNullOrEmpty(name) || child.Name == name)];

    static Tween Roll(Text text, long from, long to, float seconds, string suffix, string prefix)
    {
        if (text == null)
            return null;
        return Tween
            .Value(0, 1, seconds, share => Show((long)double.Lerp(from, to, share)))
            .For(text)
            .OnComplete(() => Show(to));

        void Show(long number)
        {
            if (text != null)
                text.Value = prefix + CurrencyConversion(number) + suffix;
        }
    }
}
