using static Ironvale.Game.LocalizedTextManager;
using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>The four lines that say what a compose changes, in its preview and in its result alike.</summary>
readonly record struct ComposeComparison(Text Name, Text MaxLevel, Text Attribute, Text NewEntry)
{
    /// <summary>The lines that are a node's children from this one on.</summary>
    public static ComposeComparison In(Node root, int first)
    {
        return new(Line(0), Line(1), Line(2), Line(3));

        Text Line(int index) => root.GetChild(first + index).GetComponent<Text>();
    }

    public void Show(BackPackInfo now, BackPackInfo next)
    {
        var row = Tables.GetEquipmentByid(next.id);
        var (before, after) = (PlayerHandle.GetEQLevelAttribute(0, now), PlayerHandle.GetEQLevelAttribute(0, next));
        var entries = now.quality == next.quality ? [] : PlayerHandle.GetEQUnlockEntry(row, next.quality);
        Write(Name, Translation(row.Name));
        Write(MaxLevel, Change(Translation("等级上限"), MaxLevelOf(now), MaxLevelOf(next)));
        Write(Attribute, Change(Translation($"{after.Type}描述"), before.Value, after.Value));
        Write(
            NewEntry,
            entries is [.., var last]
                ? Translation("新增词条行", [Translation("新增词条"), ToolControler.EntryText(last)])
                : null
        );
    }

    /// <summary>Shows one line of text in place of them all.</summary>
    public void Prompt(string text)
    {
        Write(Name, null);
        Write(MaxLevel, text);
        Write(Attribute, null);
        Write(NewEntry, null);
    }

    static int MaxLevelOf(BackPackInfo piece) => PlayerHandle.EQMaxLevel(piece.quality, piece.composeNumber);

    static string Change(string name, float from, float to) =>
        $"{name}    {Numbers.Text(from)}<sprite name=Arrow>{Numbers.Text(to)}";

    static void Write(Text line, string text)
    {
        line.Node.SetActive(text != null);
        line.Value = text ?? "";
    }
}
