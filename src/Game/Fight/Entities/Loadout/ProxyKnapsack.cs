using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

/// <summary>The items and level-up picks that the hero carries through a fight.</summary>
public sealed class ProxyKnapsack(RoleEntity entity) : WorkBehaviour
{
    public readonly RoleEntity Entity = entity;

    /// <summary>By id, in the order in which they were first gained.</summary>
    public readonly OrderedDictionary<int, Item> Items = [];

    /// <summary>An id for every copy gained during the fight: what a resumed fight must add again.</summary>
    public readonly List<int> ItemIdList = [];

    public void Initial() { }

    public bool HasItem(int id, out Item item) => Items.TryGetValue(id, out item);

    /// <summary>Gains an item. One call gives its bonuses once, whatever the count. An unknown id gives nothing.</summary>
    public void Add(int id, int num, bool isFightingBuy)
    {
        if (!HasItem(id, out var item))
        {
            if (Tables.GetItemByid(id) is not { } row)
                return;
            Items[id] = item = AddComponent<Item>(this, new ItemInitialData { ItemDefine = row });
            if (isFightingBuy)
                Global.Instance.RreloadItemObj(id, row).Forget();
        }
        item.OnOverly(num);
        item.OnAdd();
        if (isFightingBuy)
            ItemIdList.Add(id);
    }

    /// <summary>Lowers an item's count. Its bonuses are taken back only when the last copy goes.</summary>
    public bool Remove(int id, int num)
    {
        if (!HasItem(id, out var item))
            return false;
        if (num < item.InitialData.Num)
        {
            item.OnOverly(-num);
            return true;
        }
        item.OnRemove();
        Items.Remove(id);
        RemoveComponent(item);
        return true;
    }
}
