/*
 * Checks how text keys become displayed text: the choice of a column by language, the filling of
 * bracketed keys and numbered arguments, and the rewriting of registered texts when the language
 * changes. The constructor puts a three-row table into the static ConfigHandle, and the expected
 * strings are read off those rows. Labels come from the BareUI, which is disposed after each test.
 */
namespace Ironvale.Game.Tests;

public sealed class LocalisationTests : IDisposable
{
    readonly BareUI ui = new();

    public LocalisationTests() =>
        ConfigHandle.Use(
            new Config().Add(
                Row("天", "天 简", "天 繁", "a day"),
                Row("第{0}天", "第{0}天", "第{0}日", "Day {0}"),
                Row("行", "", "", @"a\nb[换行]<spritename=Hp>")
            )
        );

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// The table holds a plain space, yet both Chinese results expect a no-break space (U+00A0),
    /// while the English one keeps its plain spaces.
    /// </summary>
    [Theory]
    [InlineData(6, "天\u00A0简")]
    [InlineData(40, "天\u00A0简")]
    [InlineData(41, "天\u00A0繁")]
    [InlineData(22, "天\u00A0繁")]
    [InlineData(10, "a day")]
    [InlineData(42, "a day")]
    public void A_language_reads_its_column(int code, string expected) =>
        Assert.Equal(expected, LocalizedTextManager.GetText("天", (SystemLanguage)code));

    /// <summary>
    /// Arguments are resolved too: "[天]" put into "Day {0}" becomes "a day", and "{1}" put into {0}
    /// becomes "last". A stray "]" stays, whereas "[]" and an unclosed "[天" leave nothing.
    /// </summary>
    [Theory]
    [InlineData("[第{0}天]!", "3", "Day 3!")]
    [InlineData("[第{0}天]", "[天]", "Day a day")]
    [InlineData("a] [] [天", "", "a]  ")]
    [InlineData("{0} {1}", "{1}", "last last")]
    [InlineData("[行]", "", "a\nb\n<sprite name=Hp>")]
    public void Keys_and_arguments_are_filled_in(string text, string argument, string expected) =>
        Assert.Equal(expected, LocalizedTextManager.TranslationKey(text, [argument, "last"]));

    [Fact]
    public void An_unknown_key_shows_and_is_logged()
    {
        Assert.Equal("Language Error:无", LocalizedTextManager.Translation("无"));
        Assert.Contains(ui.Host.Errors, error => error.Message == "Language Error:无");
    }

    [Fact]
    public void A_change_of_language_rewrites_the_lasting_texts_at_once()
    {
        var (lasting, pinned, once, gone, caption) = (Label(), Label(), Label(), Label(), Label());
        List<string> day = ["1"];
        LocalizedTextManager.TranslationLasting(gone, "[天]");
        LocalizedTextManager.TranslationLasting(lasting, "[第{0}天]", day);
        LocalizedTextManager.TranslationLasting(pinned, "[天]", null, SystemLanguage.English);
        LocalizedTextManager.Translation(once, "[天]");
        caption.Node.AddComponent<LocalizedLabel>(label => label.keyStr = "[天]");
        gone.Node.DestroyNow();
        // Changed after registration, so "第2日" proves that the list is read again at the rewrite.
        day[0] = "2";

        SettingHandle.SetLanguage(SystemLanguage.ChineseTraditional);

        Assert.Equal(
            ["第2日", "a day", "a day", "天\u00A0繁"],
            [lasting.Value, pinned.Value, once.Value, caption.Value]
        );
    }

    static LanguagesDefine Row(string key, string simplified, string traditional, string english) =>
        new()
        {
            id = key,
            chinese = simplified,
            chineseTraditional = traditional,
            english = english,
        };

    Text Label() => ui.Add<Text>();
}
