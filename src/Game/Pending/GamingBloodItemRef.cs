/*
 * Pairs a blood item view with logic that is given an entity and blood type.
 */
namespace Ironvale.Game;

public class GamingBloodItemRef : UIItemBaseRef<GamingBloodItemLogic>;

public class GamingBloodItemLogic : UIItemBaseLogic<GamingBloodItemRef>
{
    public void SetData(Entity entity, BloodType bloodType) { }

    public void InitGeDang(int count) { }

    public void UpGeDang(int count) { }

    /// <summary>
    /// Hides an inherited OnClose, so a call through the base type does not land here.
    /// </summary>
    public new void OnClose() { }
}
