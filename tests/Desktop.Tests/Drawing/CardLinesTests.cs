using Ironvale.Framework;
using Ironvale.Game;
using Ironvale.Playtest;

namespace Ironvale.Desktop.Tests;

/// <summary>The shop's weapon cards as the real typeface wraps them, in the smallest window and the usual one.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class CardLinesTests
{
    // The least height the window takes, and the one it opens at: most of the display's.
    const int SmallestWindow = 320;
    const int UsualWindow = 0;

    [WindowTheory]
    [InlineData(SmallestWindow, "en")]
    [InlineData(SmallestWindow, "zh")]
    [InlineData(SmallestWindow, "zh-hant")]
    [InlineData(UsualWindow, "en")]
    [InlineData(UsualWindow, "zh")]
    [InlineData(UsualWindow, "zh-hant")]
    public void A_stat_keeps_its_label_and_breaks_only_before_a_bracket_after_a_bar_at_a_space_or_between_characters(
        int windowHeight,
        string language
    )
    {
        using var window = new DesktopWindow(windowHeight);
        using var studio = new Studio(Album.Languages[language], PreparedSave.Late);
        var shop = WidestOffers.Stage(studio);
        var card = shop.itemList[0];

        List<string> faults = [];
        foreach (var weapon in ConfigHandle.Config.Weapon)
        {
            card.logic.SetData(new() { weapon = weapon, price = weapon.price }, false);
            var lines = card.infoT.Lines;
            for (int i = 0; i + 1 < lines.Count; i++)
                if (IsWrongBreak(lines[i], lines[i + 1]))
                    faults.Add($"{weapon.id}: \"{lines[i]}\" / \"{lines[i + 1]}\"");
        }
        Assert.Empty(faults);
        Assert.All(shop.itemList, offer => Assert.False(offer.infoT.Overflows, offer.infoT.PlainText));
    }

    /// <summary>Whether a line that the wrapping ended breaks right after a label's colon, or inside a number or a word.</summary>
    static bool IsWrongBreak(string line, string next)
    {
        if (line is "" or [.., '\n'] || next == "")
            return false;
        if (line.TrimEnd() is [.., ':' or '：'])
            return true;
        var (last, first) = (line[^1], next[0]);
        return !(last is ' ' or '|' || first == '(' || IsWide(last) || IsWide(first));
    }

    static bool IsWide(char letter) => letter >= 0x2E80;
}
