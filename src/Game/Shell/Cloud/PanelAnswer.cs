namespace Ironvale.Game;

/// <summary>The yes or no that a panel owes. It is added to the view, so that any way of closing that says no.</summary>
sealed class PanelAnswer : WorkBehaviour
{
    readonly JobSource<bool> answer = new();

    public Job<bool> Given => answer.Job;

    /// <summary>Only the first answer counts.</summary>
    public void Give(bool yes) => answer.SetResult(yes);

    // Not at once: whatever is closing the panel may be in the middle of closing others, or of quitting.
    public override void OnDispose() => App.Post(() => Give(false));
}
