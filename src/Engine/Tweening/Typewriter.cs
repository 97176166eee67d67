using System.Text;
using System.Text.RegularExpressions;

namespace Ironvale.Engine;

/// <summary>Cuts a rich text short by what the reader sees: an inline sprite is one character, other tags none.</summary>
internal sealed partial class Typewriter
{
    readonly (string Text, bool IsVisible)[] pieces;

    public Typewriter(string text)
    {
        pieces = [.. Piece().Matches(text).Select(match => (match.Value, !match.Groups["style"].Success))];
        Length = pieces.Count(piece => piece.IsVisible);
    }

    public int Length { get; }

    /// <summary>The first characters, with all the style tags so that each stays closed.</summary>
    public string First(int count)
    {
        var shown = new StringBuilder();
        foreach (var (text, isVisible) in pieces)
            if (!isVisible || count-- > 0)
                shown.Append(text);
        return shown.ToString();
    }

    [GeneratedRegex(@"<sprite[^<>]*>|(?<style></?[a-z][^<>]*>)|\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex Piece();
}
