namespace Ironvale.Framework;

/// <summary>Owns the framework's services, each made when it is first asked for. Lives on the kernel's node.</summary>
public sealed class KernelInternalComponent : KernelBehaviour
{
    public static KernelInternalComponent instance { get; private set; }

    ObjectPoolBehaviour objectPoolBehaviour;
    AudioManagerBehaviour audioManagerBehaviour;
    UIManagerBehaviour uiManagerBehaviour;
    TimerBehaviour timerBehaviour;
    SessionBehaviour sessionBehaviour;
    ThreadDispatcherBehaviour threadDispatcherBehaviour;
    AnimationShared animationShared;

    [OnReset]
    static void ResetStatics() => instance = null;

    public ObjectPoolBehaviour GetObjectPoolBehaviour() => Service(ref objectPoolBehaviour);

    public AudioManagerBehaviour GetAudioManagerBehaviour() => Service(ref audioManagerBehaviour);

    public UIManagerBehaviour GetUIManagerBehaviour() => Service(ref uiManagerBehaviour);

    public TimerBehaviour GetTimerBehaviour() => Service(ref timerBehaviour);

    public SessionBehaviour GetSessionBehaviour() => Service(ref sessionBehaviour);

    public ThreadDispatcherBehaviour GetThreadDispatcherBehaviour() => Service(ref threadDispatcherBehaviour);

    public AnimationShared GetAnimationShared() => Service(ref animationShared);

    protected override void OnAwake() => instance = this;

    // By reference on purpose: a service disposed at shutdown must not be made again by whoever still calls it.
    T Service<T>(ref T service)
        where T : Component, new() => service ??= AddComponent<T>();
}
