/*
 * Links a panel view to its logic, whose SetData takes no input.
 */
namespace Ironvale.Game;

public class EvolutionPanelRef : UIBaseRef<EvolutionPanelLogic>;

public class EvolutionPanelLogic : UIBaseLogic<EvolutionPanelRef>
{
    public void SetData() { }
}
