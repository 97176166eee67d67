/*
 * Lets a test see which callbacks a component received and in what order. Each override passes a
 * short name to Note, which stores it in Calls and then hands it to During, if set.
 */
namespace Ironvale.Engine.Tests;

/// <summary>Writes down the callbacks it gets, and can run a test's code inside them.</summary>
sealed class Probe : NodeComponent
{
    public List<string> Calls { get; set; } = [];
    public Action<string> During { get; set; }

    protected internal override void OnAwake() => Note("awake");

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFixedUpdate() => Note("fixed");

    protected internal override void OnUpdate() => Note("update");

    protected internal override void OnLateUpdate() => Note("late");

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnDestroy() => Note("destroy");

    protected internal override void OnQuit() => Note("quit");

    void Note(string call)
    {
        // Recorded before the test's code runs, so callbacks which that code sets off are listed
        // after the one that caused them.
        Calls.Add(call);
        During?.Invoke(call);
    }
}
