using System.Text.RegularExpressions;

namespace Ironvale.Content;

/// <summary>Reads the short form of a <see cref="BPItem"/>: "Gold x100", "Equipment 1101 w20", "Money x499".</summary>
static partial class RewardParser
{
    /// <summary>The id of a cost that is paid in money, in cents.</summary>
    public const int Money = -1;

    /// <summary>The id of a cost that is paid by watching an advert.</summary>
    public const int Advert = -2;

    public static BPItem Parse(Yaml.Scalar source)
    {
        Match match = Form().Match(source.Text);
        string what = match.Groups["what"].Value;
        string id = match.Groups["id"].Value;
        BPItem item = (what, ValueParser.Member(typeof(BackPackType), what), id) switch
        {
            (nameof(Money), _, "") => new() { id = Money },
            (nameof(Advert), _, "") => new() { id = Advert },
            (_, BackPackType.DropGold, "") => new() { type = BackPackType.DropGold },
            (_, BackPackType type, not "") => new() { type = type, id = int.Parse(id) },
            (_, null, "") when ItemId(what) is int itemId => new() { id = itemId },
            _ => throw source.Error(
                $"\"{source.Text}\" is not a reward such as \"Gold x100\" or \"Equipment 1101 w20\"."
            ),
        };
        item.num = match.Groups["num"].Success ? int.Parse(match.Groups["num"].Value) : 1;
        item.weight = match.Groups["weight"].Success ? int.Parse(match.Groups["weight"].Value) : 0;
        return item;
    }

    static int? ItemId(string word) =>
        ValueParser.Member(typeof(ConsumableID), word) is ConsumableID named ? (int)named
        : int.TryParse(word, out int id) ? id
        : null;

    [GeneratedRegex(@"^(?<what>\S+)( +(?<id>[0-9]{1,9}))?( +x(?<num>[0-9]{1,9}))?( +w(?<weight>[0-9]{1,9}))?$")]
    private static partial Regex Form();
}
