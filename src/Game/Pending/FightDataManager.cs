namespace Ironvale.Game;

public partial class FightDataManager : WorkBehaviour
{
    public int CurWave;
}
