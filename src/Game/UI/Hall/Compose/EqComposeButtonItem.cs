namespace Ironvale.Game;

public enum ComposeSlotState
{
    Filled,
    Empty,

    /// <summary>This compose does not need the slot.</summary>
    Hidden,
}

/// <summary>A slot of the compose screen. Its button lies over its cell.</summary>
public sealed class EqComposeButtonItemRef : UIItemBaseRef<EqComposeButtonItemLogic>
{
    public UIButton clickButton;
    public EqItemRef itemRef;
}

public sealed class EqComposeButtonItemLogic : UIItemBaseLogic<EqComposeButtonItemRef>
{
    /// <summary>Null while the slot is empty.</summary>
    public BackPackInfo saveData { get; private set; }

    public ComposeSlotState State =>
        !viewRef.Node.ActiveSelf ? ComposeSlotState.Hidden
        : saveData == null ? ComposeSlotState.Empty
        : ComposeSlotState.Filled;

    public void SetData(BackPackInfo saveData)
    {
        this.saveData = saveData;
        viewRef.itemRef.Node.SetActive(saveData != null);
        if (saveData != null)
            viewRef.itemRef.logic.SetDataEq(UIType.EqCompose, saveData, isShowLevel: true);
    }

    public void ClearItem() => SetData(null);
}

[KernelIEnumerator]
sealed class EqComposeButtonItemLogicStart() : StartSystem<EqComposeButtonItemLogic>(x => x.Start());
