/*
 * Holds the list of drops next to the entry points for creating, returning and collecting them.
 */
namespace Ironvale.Game;

public class FightDropManager : WorkBehaviour
{
    /// <summary>
    /// Public and mutable: changing it while another caller enumerates it makes that enumeration
    /// throw.
    /// </summary>
    public List<DropItemUI> DropItems = [];

    public void DropMaterial(Vector2 position, Entity instigator) { }

    public void Create(ItemDefine item, int itemNum, Vector2 position) { }

    public void Push(DropItemUI drop) { }

    public void CollectedNotPickedMaterial(DropItemUI drop, bool isPickup) { }
}
