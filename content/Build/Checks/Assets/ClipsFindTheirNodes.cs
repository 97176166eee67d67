namespace Ironvale.Content;

/// <summary>No clip keys a node that its model lacks, or chains to a state that its animator lacks.</summary>
sealed class ClipsFindTheirNodes : Check
{
    protected override void Run()
    {
        foreach (var animator in Content.Trees.SelectMany(tree => tree.GetComponentsInChildren<Animator>(true)))
        foreach (var fault in animator.FindFaults())
            Report(animator.Node.Path, fault);
    }
}
