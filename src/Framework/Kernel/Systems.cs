namespace Ironvale.Framework;

/// <summary>
/// Marks a system for the kernel to find:
/// <code>[KernelIEnumerator] sealed class HeroUpdate() : UpdateSystem&lt;Hero&gt;(x => x.Update());</code>
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KernelIEnumeratorAttribute : Attribute;

/// <summary>What one logic type does in one phase of the frame. It serves that exact type, never a subclass.</summary>
public interface ISystem
{
    Type Type();
    void Run(object behaviour);
}

public interface IAwake : ISystem;

public interface IStart : ISystem;

public interface IUpdate : ISystem;

public interface ILateUpdate : ISystem;

public interface IFixedUpdate : ISystem;

/// <summary>A system whose step is a function of the logic object.</summary>
public abstract class StepSystem<T>(Action<T> step) : ISystem
{
    public Type Type() => typeof(T);

    public void Run(object behaviour) => step((T)behaviour);
}

/// <summary>Runs at registration: after the object's field initialisers, before its constructor's body.</summary>
public abstract class AwakeSystem<T>(Action<T> awake) : StepSystem<T>(awake), IAwake;

/// <summary>Runs once, at the head of the kernel's next per-frame pass, whether the object is active or not.</summary>
public abstract class StartSystem<T>(Action<T> start) : StepSystem<T>(start), IStart;

/// <summary>Runs every frame while the object is active.</summary>
public abstract class UpdateSystem<T>(Action<T> update) : StepSystem<T>(update), IUpdate;

/// <summary>Runs after all per-frame work of the frame while the object is active.</summary>
public abstract class LateUpdateSystem<T>(Action<T> lateUpdate) : StepSystem<T>(lateUpdate), ILateUpdate;

/// <summary>Runs every physics step while the object is active.</summary>
public abstract class FixedUpdateSystem<T>(Action<T> fixedUpdate) : StepSystem<T>(fixedUpdate), IFixedUpdate;
