using System.Runtime.InteropServices;

namespace Ironvale.Engine;

/// <summary>
/// Counts the nodes of scenes that are still alive, in a scene, in a pool or held by nothing but a forgotten reference,
/// for a long sitting that looks for what outlives its screen. Templates are not counted. It holds each node weakly,
/// from the moment it is taken; until then a node that is made costs it one test.
/// </summary>
public static class NodeCensus
{
    static List<WeakGCHandle<Node>> taken;

    public static bool IsTaken => taken != null;

    /// <summary>Counts every node made from now on.</summary>
    public static void Take() => taken ??= [];

    /// <summary>Forgets them all, and counts no more.</summary>
    public static void Stop()
    {
        if (taken == null)
            return;
        foreach (var handle in taken)
            handle.Dispose();
        taken = null;
    }

    /// <summary>
    /// The nodes made since it was taken that are alive: after a full collection, those that something still reaches.
    /// The others are let go of.
    /// </summary>
    public static int Living()
    {
        if (taken == null)
            throw new InvalidOperationException("The census has not been taken.");
        var span = CollectionsMarshal.AsSpan(taken);
        var kept = 0;
        foreach (var handle in span)
            if (handle.TryGetTarget(out _))
                span[kept++] = handle;
            else
                handle.Dispose();
        taken.RemoveRange(kept, taken.Count - kept);
        return kept;
    }

    internal static void Count(Node node) => taken?.Add(new(node));
}
