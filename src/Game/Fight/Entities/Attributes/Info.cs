namespace Ironvale.Game;

/// <summary>A number that reports its changes.</summary>
public class Info : WorkBehaviour
{
    public Action<Info> OnValueChange;

    public float Value { get; private set; }

    /// <summary>What the last <see cref="SetValue"/> added, which may be 0 or less.</summary>
    public float LastDiffValue { get; private set; }

    public virtual void SetValue(float newValue)
    {
        float old = Value;
        (Value, LastDiffValue) = (newValue, newValue - old);
        if (newValue != old)
            OnValueChange?.Invoke(this);
    }

    public virtual void UpdateSurplus(float newSurplus) { }
}
