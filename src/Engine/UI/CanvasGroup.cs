namespace Ironvale.Engine;

/// <summary>Fades a whole subtree, or switches off its input.</summary>
public sealed class CanvasGroup : NodeComponent, IFadable
{
    [field: Stored]
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>When false, every <see cref="Selectable"/> below ignores the pointer.</summary>
    [field: Stored]
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the subtree.</summary>
    [field: Stored]
    public bool BlocksRaycasts { get; set; } = true;
}
