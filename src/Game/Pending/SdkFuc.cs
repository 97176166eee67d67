/*
 * Shares one instance, made by the static initialiser, for event tracking.
 */
namespace Ironvale.Game;

public class SdkFuc
{
    public static SdkFuc Instance { get; } = new();

    public void TrackEvent(string eventId, Dictionary<string, object> label) { }
}
