namespace Ironvale.Framework;

/// <summary>The switch and the panel of the game master's mode, which is off for good in this game.</summary>
public sealed class GM : NodeComponent
{
    /// <summary>An offer cell of the shop between waves.</summary>
    [MayBeUnset]
    public UIBehaviour itemObj;

    [MayBeUnset]
    public Node con;

    [MayBeUnset]
    public TextInput inputField;

    [MayBeUnset]
    public TextInput monsterNumInput;

    [MayBeUnset]
    public Selectable itemButton;
    public bool isInit;

    public static bool isGM => false;

    /// <summary>The factor on a wave's monster limit. With the mode off, setting it has no effect.</summary>
    public static int monsterNum
    {
        get => isGM ? field : 1;
        set;
    } = 1;

    /// <summary>With the mode off there is nothing to open.</summary>
    public void Open() { }
}
