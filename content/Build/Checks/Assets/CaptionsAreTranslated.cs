/*
 * Walks every node of every template and scene, takes the texts that its components hold, and
 * looks up each key written in square brackets within them.
 */
using System.Text.RegularExpressions;

namespace Ironvale.Content;

/// <summary>Every key in a template's captions and titles has its texts.</summary>
sealed partial class CaptionsAreTranslated : Check
{
    protected override void Run()
    {
        foreach (var component in Content.Trees.SelectMany(tree => tree.Subtree()).SelectMany(node => node.Components))
        foreach (var key in TextsOf(component).SelectMany(KeysIn))
            Require(Config.GetLanguagesByid(key) != null, component.Node.Path, $"\"{key}\" has no translation.");
    }

    static IEnumerable<string> KeysIn(string text) => Key().Matches(text).Select(match => match.Groups[1].Value);

    /// <summary>
    /// A kind of component that is not listed here yields nothing and so goes unchecked.
    /// </summary>
    static IEnumerable<string> TextsOf(NodeComponent component) =>
        component switch
        {
            LocalizedLabel label => [label.keyStr, .. label.formatList],
            UIBaseRef panel => panel.textStructsList.Select(entry => entry.keyStr),
            UIItemBaseRef cell => cell.textStructsList.Select(entry => entry.keyStr),
            _ => [],
        };

    /// <summary>
    /// "[buy] 5 [gold]" gives buy and gold; text outside brackets is ignored, and of nested
    /// brackets only the innermost pair counts.
    /// </summary>
    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex Key();
}
