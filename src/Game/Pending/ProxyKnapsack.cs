namespace Ironvale.Game;

public class ProxyKnapsack(RoleEntity entity) : WorkBehaviour
{
    public Entity Entity => entity;
}
