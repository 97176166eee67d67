/*
 * Supplies the record that the serializer and save tests write, read and compare. Full() fills it
 * with edge values and a shared object, Dump() turns it into comparable text, and the overrides
 * place it in a binary file named "sample". OnSaved() counts save requests in a field kept out of
 * the graph.
 */
using System.Text.Json;

namespace Ironvale.Framework.Tests;

/// <summary>A record with one of everything that the game's records hold.</summary>
[Serializable]
public class SampleSave : DataFile
{
    public enum Slot
    {
        Ring,
        Belt,
        Shoes,
    }

    /// <summary>Has no parameterless constructor.</summary>
    [Serializable]
    public class Piece(int id)
    {
        public int id = id;
        public Slot slot;
        public List<float> rolls = [];
        public string note;
    }

    /// <summary>
    /// A value that Full() overwrites, so finding "fresh" after a load means that nothing was read.
    /// </summary>
    public string name = "fresh";
    public int coins;
    public ulong seconds;
    public uint gems;
    public bool paid;
    public Piece favourite;
    public Piece missing;
    public List<int> none;
    public List<Slot> slots = [];
    public List<string> words = [];
    public List<Piece> pieces = [];
    public List<List<long>> nested = [];
    public int[] counts;
    public Dictionary<string, int> empty = [];
    public Dictionary<string, string> orders = [];
    public Dictionary<Slot, Dictionary<int, Piece>> worn = [];

    /// <summary>
    /// Left out of the binary graph, so a loaded record starts again at 0.
    /// </summary>
    [NonSerialized]
    public int saves;

    public override FileStorgeType StorgeType => FileStorgeType.Binary;
    public override string FileName => "sample";

    public override void OnSaved() => saves++;

    public static SampleSave Full()
    {
        // Goes into favourite, pieces[0] and worn[Shoes][3], so a reader must restore one object
        // in three places.
        var ring = new Piece(7) { rolls = [0.5f, -1], note = "戒指" };
        // Holds the extremes of the number types, nulls inside lists and dictionaries, a list with
        // room for 300 but three items, and keys out of alphabetical order. The fields missing and
        // none are not set and so stay null.
        return new()
        {
            name = "传奇打手",
            coins = -5,
            seconds = ulong.MaxValue,
            gems = uint.MaxValue,
            paid = true,
            favourite = ring,
            slots = [Slot.Shoes, Slot.Ring],
            words = new(300) { "a", null, "a" },
            pieces = [ring, null, new(8) { slot = Slot.Belt }],
            nested =
            [
                [1, long.MinValue],
                [],
                null,
            ],
            counts = [1, 2],
            orders = new() { ["z"] = "1", ["a"] = null },
            worn = new()
            {
                [Slot.Shoes] = new() { [3] = ring, [1] = null },
                [Slot.Ring] = [],
            },
        };
    }

    /// <summary>Everything stored, in order, as text that can be compared.</summary>
    public string Dump() =>
        JsonSerializer.Serialize(
            this,
            new JsonSerializerOptions { IncludeFields = true, IgnoreReadOnlyProperties = true }
        );
}
