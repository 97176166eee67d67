using System.Text.RegularExpressions;

namespace Ironvale.Content;

/// <summary>Every key in a template's captions and titles has its texts.</summary>
sealed partial class CaptionsAreTranslated : Check
{
    protected override void Run()
    {
        var known = Config.Languages.Select(row => row.id).ToHashSet();
        foreach (var component in Content.Trees.SelectMany(tree => tree.Subtree()).SelectMany(node => node.Components))
        foreach (
            var key in TextsOf(component).SelectMany(text => Key().Matches(text)).Select(key => key.Groups[1].Value)
        )
            Require(known.Contains(key), component.Node.Path, $"\"{key}\" has no translation.");
    }

    static IEnumerable<string> TextsOf(NodeComponent component) =>
        component switch
        {
            LocalizedLabel label => [label.keyStr, .. label.formatList],
            UIBaseRef panel => panel.textStructsList.Select(entry => entry.keyStr),
            UIItemBaseRef cell => cell.textStructsList.Select(entry => entry.keyStr),
            _ => [],
        };

    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex Key();
}
