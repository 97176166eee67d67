using static Ironvale.Game.FightContext;

namespace Ironvale.Game;

// Drawing in drops, and what they give.
public sealed partial class RoleEntity
{
    Action onMaterialPicked;

    public override void Pickup(DropItemUI dropItemUI)
    {
        var drop = dropItemUI.DropItem.InitialData;
        var item = drop.ItemDefine;
        switch (item.type)
        {
            case ItemType.Material:
                PickupMaterials(drop.Num);
                ShowEffect(InitialData.RoleResDefine.pickMaterialParticle, Position);
                break;
            case ItemType.RandomBox or ItemType.RandomBoxBoss or ItemType.RandomBoxElite:
                Fight.AddRandomBox(item);
                if (GetAttribute(AttributeType.BoxInsideMaterial) is > 0 and var inside)
                    PickupMaterials(inside);
                PickupConsumables(item);
                break;
            case ItemType.Fruit:
                PickupConsumables(item);
                break;
        }
    }

    public void PickupMaterials(float amount) =>
        ProxyAttribute.Material.PickupMaterial(amount, Position, onMaterialPicked ??= ProxyEntry.OnPickupTriggerEntry);

    void PickupConsumables(ItemDefine item)
    {
        float heal = 0;
        foreach (var attribute in item.attributes)
            if (attribute.Type == AttributeType.Hp)
                heal += attribute.Value + GetAttribute(AttributeType.ConsumabilityTreatment);
        if (heal > 0)
            TreatDamage(heal);
        ProxyEntry.OnPickupConsumables();
    }

    /// <summary>Starts the drops in range flying. At full HP those that heal are kept for later, unless stepped on.</summary>
    void CollectDropItem()
    {
        float range = GetAttribute(AttributeType.PickingRange);
        float healingRange = ProxyAttribute.Hp.Percent >= 1 ? DropItem.Reach : range;
        var position = Position;
        foreach (var view in Fight.DropManager.DropItems)
        {
            var drop = view.DropItem;
            if (drop.State != DropItemState.等待被拾取)
                continue;
            bool isMaterial = drop.InitialData.ItemDefine.type == ItemType.Material;
            if (Vector2.Distance(view.Node.Position, position) < (isMaterial ? range : healingRange))
                drop.State = DropItemState.被拾取中;
        }
    }
}
