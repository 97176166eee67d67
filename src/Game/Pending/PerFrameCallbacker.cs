/*
 * Subtracts 1000 from the clock's real time: a reading of 1250 gives 250.
 */
namespace Ironvale.Game;

public static class PerFrameCallbacker
{
    public static float ThisGameElapsed => (float)(Clock.RealTime - 1000);
}
