namespace Ironvale.Game;

public partial class FightManager : WorkBehaviour
{
    public FightDataManager DataManager;
}
