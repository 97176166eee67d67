namespace Ironvale.Game;

/// <summary>Keeps its node's text in the player's language, with no help from a logic: a fixed label.</summary>
public sealed class LocalizedLabel : NodeComponent
{
    /// <summary>A text with bracketed keys.</summary>
    public string keyStr;
    public List<string> formatList = [];

    Text label;

    protected override void OnAwake() =>
        LocalizedTextManager.TranslationLasting(label = GetComponent<Text>(), keyStr, formatList);

    protected override void OnDestroy() => LocalizedTextManager.Forget(label);
}
