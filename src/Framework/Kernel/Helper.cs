namespace Ironvale.Framework;

/// <summary>Small operations shared by the services.</summary>
public static class Helper
{
    /// <summary>Flips a pair of queues.</summary>
    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);
}
