namespace Ironvale.Playtest;

/// <summary>Cuts a new player's fights short, for those who only care about the road between them.</summary>
public sealed class Hurry
{
    /// <summary>The chapters that are lost before they are won, and how many waves each such try lasts.</summary>
    readonly List<(int Chapter, int Waves)> defeats = [(1, 3), (2, 3), (2, 16)];

    public void CutShort(FightManager fight)
    {
        if (fight.InitData.IsPrologue)
        {
            if (NoviceGHandle.IsCompleteNG(Group.序章材料1))
                fight.EndWave(false);
            return;
        }
        int next = defeats.FindIndex(defeat => defeat.Chapter == fight.InitData.LevelId);
        bool isLost = next >= 0;
        fight.DataManager.CurWave = isLost ? defeats[next].Waves : fight.InitData.WaveCount - 1;
        if (isLost)
            defeats.RemoveAt(next);
        fight.EndWave(isRoleDead: isLost);
    }
}
