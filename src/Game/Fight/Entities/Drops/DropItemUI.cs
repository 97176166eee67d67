namespace Ironvale.Game;

/// <summary>What a drop is spawned with.</summary>
public sealed class DropItemInitialData
{
    /// <summary>The logic class to create.</summary>
    public string ClassName;
    public string PrefabName;
    public ItemDefine ItemDefine;

    /// <summary>How many materials it is worth.</summary>
    public int Num;
}

/// <summary>The pooled view of a drop. Unlike a unit's, it keeps its logic from one use to the next.</summary>
public sealed class DropItemUI : UIBehaviour
{
    public DropItem DropItem { get; private set; }

    public void Initial(DropItemInitialData data)
    {
        DropItem = this.HostLogic(DropItem, data.ClassName);
        if (DropItem != null)
            DropItem.Initial(this, data);
    }
}
