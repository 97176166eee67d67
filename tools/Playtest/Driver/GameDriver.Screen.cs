namespace Ironvale.Playtest;

// What the player can see.
public partial class GameDriver
{
    const string MissingText = "Language Error";

    /// <summary>Every text on screen, without its tags.</summary>
    public IEnumerable<string> Texts => All<Text>().Select(text => text.PlainText).Where(text => text != "");

    /// <summary>The panels on screen, back to front.</summary>
    public IEnumerable<UIType> ShownPanels =>
        All<UIBehaviour>()
            .Where(view => Enum.TryParse<UIType>(view.uiName, out _))
            .Select(view => Enum.Parse<UIType>(view.uiName));

    public string OpenPanels => string.Join(", ", ShownPanels);

    /// <summary>The views, cells or widgets of a kind that are on screen, back to front.</summary>
    public List<T> All<T>()
        where T : NodeComponent =>
        Kernel.kernel == null
            ? []
            :
            [
                .. Kernel
                    .kernel.Node.Children.Where(layer => layer.ActiveSelf && layer.Name != Canvas.HiddenName)
                    .SelectMany(layer => layer.GetComponentsInChildren<T>())
                    .Where(found => found is not UIBehaviour { isDisposed: true }),
            ];

    public bool IsOpen<TView>()
        where TView : UIBehaviour => All<TView>().Count > 0;

    /// <summary>Waits for a view to be on screen, and gives the one in front.</summary>
    public TView View<TView>(float seconds = 10)
        where TView : UIBehaviour
    {
        WaitFor(IsOpen<TView>, seconds, $"{typeof(TView).Name} to open");
        return All<TView>()[^1];
    }

    /// <summary>
    /// What a player would wince at: a stand-in picture, a missing translation, a text too big for its box, a label
    /// whose value the wrapping sent to the next line.
    /// </summary>
    public IEnumerable<string> ScreenFaults()
    {
        foreach (var text in All<Text>().Where(text => !string.IsNullOrEmpty(text.Value)))
        {
            if (text.Value.Contains(MissingText))
                yield return $"\"{text.PlainText}\" lacks a translation in {text.Node.Path}";
            else if (text.Overflows)
                yield return $"\"{text.PlainText}\" does not fit {text.Node.Path}";
            else if (LoneLabel(text) is { } label)
                yield return $"\"{label}\" leaves its label alone at a line's end in {text.Node.Path}";
        }
        foreach (
            var image in All<Image>().Where(image => image.Sprite != null && image.Sprite.Name == UIReadImage.errPath)
        )
            yield return $"{image.Node.Path} shows the stand-in picture";
    }

    /// <summary>
    /// A label, the few words that open a paragraph up to their colon, on a line of its own because the wrapping sent
    /// its value to the next. A colon further on in a sentence may end a line.
    /// </summary>
    static string LoneLabel(Text text)
    {
        const int LongestLabel = 24;
        var lines = text.Lines;
        for (int i = 0; i + 1 < lines.Count; i++)
        {
            bool opensAParagraph = i == 0 || lines[i - 1] is [.., '\n'];
            if (
                opensAParagraph
                && lines[i].TrimEnd(' ', '\u00A0') is [.., ':' or '：'] label
                && label.Length <= LongestLabel
            )
                return label;
        }
        return null;
    }
}
