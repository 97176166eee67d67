namespace Ironvale.Game;

/// <summary>What every handle works with: the live records, the design tables and the wall clock.</summary>
public static class PlayerContext
{
    /// <summary>The live records. A cloud take-over or a weekly reset replaces them, so never keep one.</summary>
    public static LocalData Records => Global.Instance.DataBase.LocalData;

    public static Config Tables => ConfigHandle.Config;

    public static ConstsDefine Consts => ConfigHandle.Config.GetConsts();

    /// <summary>The device clock in Unix seconds.</summary>
    public static long Now => Time.GetTimestampNow();

    /// <summary>An amount of one of the fixed items, as a reward or a cost.</summary>
    public static BPItem Amount(ConsumableID id, int num) =>
        new()
        {
            id = (int)id,
            type = BackPackType.Item,
            num = num,
        };

    /// <summary>Cancels a wall-clock timer, if there is one, and returns the id of one due at a Unix second.</summary>
    public static long ResetAlarm(long timerId, long dueTime, Action ring)
    {
        Timer.Cancel(timerId);
        return Timer.Add(UnixMilliseconds.FromSeconds(dueTime), TimerType.UnscaledRealtime, 1f, null, ring);
    }

    /// <summary>The value under a key, which is first given a new one when it has none.</summary>
    public static TValue GetOrAdd<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key)
        where TValue : new()
    {
        if (!map.TryGetValue(key, out var value))
            map[key] = value = new TValue();
        return value;
    }
}
