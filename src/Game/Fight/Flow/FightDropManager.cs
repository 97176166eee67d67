using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>Puts pick-ups on the floor, and sweeps up what is left of them when a wave ends.</summary>
public abstract class FightDropManager(FightManager fightManager) : WorkBehaviour
{
    const int MaterialLooks = 4;

    public readonly FightManager FightManager = fightManager;

    /// <summary>What lies on the floor or is flying off it, oldest first.</summary>
    public readonly List<DropItemUI> DropItems = [];

    Action _onCollectComplete;
    ItemDefine material;

    Info Bank => FightManager.DataManager.TempMaterialPackage;

    /// <summary>Drops one material, which is a double one while the bank has any to pay out.</summary>
    public void DropMaterial(Vector2 position, Entity instigator = null)
    {
        bool isDouble = Bank.Value > 0;
        if (isDouble)
            Bank.SetValue(Bank.Value - 1);
        material ??= Tables.GetItemBytype(ItemType.Material);
        Create(material, isDouble ? 2 : 1, position);
    }

    public void Create(int itemId, int itemNum, Vector2 position) =>
        Create(Tables.GetItemByid(itemId), itemNum, position);

    public void Create(ItemDefine itemDefine, int itemNum, Vector2 position)
    {
        // A drop bounces out along its own up: materials scatter, boxes and fruit hop upright.
        bool isMaterial = itemDefine.type == ItemType.Material;
        float rotation = isMaterial ? Rng.Range(0f, 360f) : 0;
        int firstLook = itemNum > 1 ? MaterialLooks + 1 : 1;
        var data = new DropItemInitialData
        {
            ClassName = nameof(DropItem_Material),
            PrefabName = isMaterial ? $"Material{firstLook + Rng.Range(0, MaterialLooks)}" : $"{itemDefine.type}",
            ItemDefine = itemDefine,
            Num = itemNum,
        };
        DropItems.Add(SpawnDropItem(data, position, rotation));
    }

    public DropItemUI SpawnDropItem(DropItemInitialData initialData, Vector2 position, float rotation)
    {
        var node = ObjectPool.Pop(initialData.PrefabName, position, rotation, FightManager.PropNode);
        var drop = node.GetComponent<DropItemUI>();
        drop.Initial(initialData);
        drop.DropItem.SetTarget(FightManager.UnitManager.Role.Node);
        drop.DropItem.Startup();
        return drop;
    }

    public void Push(DropItemUI drop)
    {
        DropItems.Remove(drop);
        ObjectPool.Push(drop.Node);
    }

    /// <summary>Sends the materials to the bank, and boxes and fruit to the hero.</summary>
    public void StartCollectNotPickedMaterials(Action onCollectComplete)
    {
        _onCollectComplete = onCollectComplete;
        if (DropItems.Count > 0)
        {
            var bank = FightManager.UIManager.BankInWorld();
            foreach (var drop in DropItems)
                drop.DropItem.GotoTargetPos(bank);
        }
        FinishSweep();
    }

    /// <param name="isPickup">True when it went to the hero rather than to the bank.</param>
    public void CollectedNotPickedMaterial(DropItemUI drop, bool isPickup)
    {
        if (!isPickup)
            Bank.SetValue(Bank.Value + drop.DropItem.InitialData.Num);
        DropItems.Remove(drop);
        FinishSweep();
    }

    public void DestroyNotPickedDropItem(List<ItemType> itemTypes) =>
        DropItems.FindAll(drop => itemTypes.Contains(drop.DropItem.InitialData.ItemDefine.type)).ForEach(Push);

    void FinishSweep()
    {
        if (DropItems.Count > 0 || _onCollectComplete is not { } onComplete)
            return;
        _onCollectComplete = null;
        onComplete();
    }
}
