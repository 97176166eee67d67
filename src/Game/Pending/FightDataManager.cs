/*
 * Keeps a fight's wave, drop and kill counters in public fields that other code can write.
 */
namespace Ironvale.Game;

public partial class FightDataManager : WorkBehaviour
{
    public int CurWave;
    public float PerWaveGain = 0.05f;
    public int boxDropNum;
    public long killNumber,
        KillEliteNumber,
        KillBossNumber;

    /// <summary>
    /// Passes the amount through unchanged, zero and negatives included: 7 gives 7.
    /// </summary>
    public int DropMaterialBonus(int baseNum) => baseNum;
}
