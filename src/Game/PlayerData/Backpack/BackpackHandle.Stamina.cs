using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

// Stamina comes back a point at a time up to a cap: by a countdown while the game runs, by the clock at load.
public static partial class BackpackHandle
{
    const int StaminaId = (int)ConsumableID.PhysicalStrength;
    const float CountdownTick = 0.1f;

    static long physicalRecoveryTimerID;

    /// <summary>Raised while stamina regenerates, with the seconds left until the next point.</summary>
    public static event Action<double> physicalRecoveryUpEvent;

    static int SecondsPerStamina => Consts.PhysicalStrengthResume[0];

    static int StaminaBelowCap => Consts.PhysicalStrengthResume[1] - GetItemCount(ConsumableID.PhysicalStrength);

    /// <summary>Adds the stamina regained while the game was closed, and starts the countdown afresh.</summary>
    public static void InitPhysicalRecoveryTimer()
    {
        long overdue = Now - Info.physicalRecoveryTimer;
        bool isDue = Info.physicalRecoveryTimer != 0 && overdue >= 0;
        if (isDue)
        {
            int points = Math.Min((int)MathF.Floor((float)overdue / SecondsPerStamina), StaminaBelowCap);
            if (points > 0)
                Add(BackPackType.Item, StaminaId, points);
        }
        Timer.Cancel(physicalRecoveryTimerID);
        physicalRecoveryTimerID = 0;
        UpPhysicalRecoveryTimer(isDue);
    }

    /// <summary>Starts the countdown to the next point, unless one is running or stamina is full.</summary>
    public static void UpPhysicalRecoveryTimer(bool isNeedSave)
    {
        if (StaminaBelowCap <= 0)
        {
            if (isNeedSave)
                Save();
        }
        else if (physicalRecoveryTimerID == 0)
        {
            Info.physicalRecoveryTimer = Now + SecondsPerStamina;
            var due = UnixMilliseconds.FromSeconds(Info.physicalRecoveryTimer);
            physicalRecoveryTimerID = Timer.Add(
                due,
                TimerType.UnscaledGametime,
                CountdownTick,
                PhysicalRecoveryUpEvent,
                RegainStamina
            );
            Save();
        }
    }

    public static void PhysicalRecoveryUpEvent(double seconds) => physicalRecoveryUpEvent?.Invoke(seconds);

    static void RegainStamina()
    {
        physicalRecoveryTimerID = 0;
        if (StaminaBelowCap <= 0)
            return;
        Add(BackPackType.Item, StaminaId, 1);
        UpPhysicalRecoveryTimer(true);
    }
}
