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

    /// <summary>
    /// Adds the stamina regained while the game was closed, and goes on counting to the next point. A point whose
    /// time came while the game was closed is given, and the time already run towards the next one is kept, so that
    /// closing and starting again never costs a point or a part of one. A clock that reads earlier than the next
    /// point's time keeps that time too, however far back it was put: were the countdown to start again from such a
    /// clock, putting it right would pay for every hour it had been put back.
    /// </summary>
    public static void InitPhysicalRecoveryTimer()
    {
        long due = Info.physicalRecoveryTimer;
        long overdue = Now - due;
        bool isDue = due != 0 && overdue >= 0;
        long nextDue = 0;
        if (isDue)
        {
            // The point due at that time, and one for each whole interval since.
            long owed = 1 + (long)MathF.Floor((float)overdue / SecondsPerStamina);
            int points = (int)Math.Min(owed, StaminaBelowCap);
            if (points > 0)
                Add(BackPackType.Item, StaminaId, points);
            nextDue = due + owed * SecondsPerStamina;
        }
        else if (due != 0)
            nextDue = due;
        Timer.Cancel(physicalRecoveryTimerID);
        physicalRecoveryTimerID = 0;
        ArmCountdown(nextDue, isDue);
    }

    /// <summary>Starts the countdown to the next point, unless one is running or stamina is full.</summary>
    public static void UpPhysicalRecoveryTimer(bool isNeedSave) => ArmCountdown(0, isNeedSave);

    /// <summary>
    /// Starts the countdown to <paramref name="due"/>, or when that is 0 to a whole interval after now or after the
    /// time last stored, whichever is later: a clock put back while the game runs does not bring the next point nearer.
    /// Play itself still earns a point each interval, whatever the clock reads.
    /// </summary>
    static void ArmCountdown(long due, bool isNeedSave)
    {
        if (StaminaBelowCap <= 0)
        {
            if (isNeedSave)
                Save();
        }
        else if (physicalRecoveryTimerID == 0)
        {
            long now = Now;
            Info.physicalRecoveryTimer = due > 0 ? due : Math.Max(now, Info.physicalRecoveryTimer) + SecondsPerStamina;
            if (Info.physicalRecoveryTimer - now > SecondsPerStamina)
                Log.Warning(
                    $"体力恢复时间晚于当前时间: the clock reads {Info.physicalRecoveryTimer - now} s before the next stamina point is due, so it has been put back; the point keeps its time, and nothing is paid for the time in between"
                );
            // The countdown runs in frame time, which no clock can move. Only a clock put back leaves more than an
            // interval to go, and a point was never due more than an interval after the time it was set.
            float left =
                (UnixMilliseconds.FromSeconds(Info.physicalRecoveryTimer).Value - Time.GetTimestampNowms()) / 1000f;
            physicalRecoveryTimerID = Timer.Add(
                MathF.Min(left, SecondsPerStamina),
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
