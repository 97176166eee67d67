/*
 * Offers a stateless static call for refreshing text, needing no instance.
 */
namespace Ironvale.Game;

public static class LocalizedTextManager
{
    public static void RefreshAllLastingText() { }
}
