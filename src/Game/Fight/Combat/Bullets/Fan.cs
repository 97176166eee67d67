namespace Ironvale.Game;

/// <summary>Random angles for a burst of bullets, each in a sector of its own so that none overlap.</summary>
static class Fan
{
    const int SectorDegrees = 15;
    const int MostDraws = 999;

    /// <summary>Angles from 0 up to the span. When it is too narrow there are none, and the row's id is logged.</summary>
    public static List<int> Draw(int count, float span, int rowId)
    {
        List<int> angles = [];
        if (span < count * SectorDegrees)
        {
            Log.Error("技能发射角度计算错误" + rowId);
            return angles;
        }

        for (var draw = 0; draw < MostDraws && angles.Count < count; draw++)
        {
            var sector = Rng.Range(0, (int)(span / SectorDegrees));
            if (!angles.Exists(angle => angle / SectorDegrees == sector))
                angles.Add(sector * SectorDegrees + Rng.Range(0, SectorDegrees));
        }
        return angles;
    }
}
