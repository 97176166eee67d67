/*
 * Binds an item id list, initially empty, to one role.
 */
namespace Ironvale.Game;

public class ProxyKnapsack(RoleEntity entity) : WorkBehaviour
{
    public List<int> ItemIdList = [];

    public void Add(int id, int num, bool isFightingBuy) { }

    public Entity Entity => entity;
}
