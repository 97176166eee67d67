/*
 * Closes out a level: SetData clears its saved disconnection data, then resumes time.
 */
namespace Ironvale.Game;

public class SettlementPlaneRef : UIBaseRef<SettlementPlaneLogic>;

public class SettlementPlaneLogic : UIBaseLogic<SettlementPlaneRef>
{
    public void SetData(LevelMode type, bool isVictory, int levelID, int nowWaveNumber, List<long> killNumber)
    {
        LevelSaveHandle.ClearLevelDisconnectionData();
        // Runs after the clear, so an exception there leaves time as it was.
        Time.Continue();
    }
}
