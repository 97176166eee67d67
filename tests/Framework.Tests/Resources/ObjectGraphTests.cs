/*
 * Checks ObjectGraph against BinaryFormatter: each must read what the other writes, and bytes that
 * do not fit the requested record must end in InvalidDataException. Most tests take
 * SampleSave.Full() as bytes from one of the two writers, rename or damage those bytes, and read
 * them back. Contents are compared through the text of Dump(), which cannot show that two places
 * hold the same object, so sharing is asserted apart. Two tests also bound the memory that a read
 * may allocate.
 */
using System.IO;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;

namespace Ironvale.Framework.Tests;

public class ObjectGraphTests
{
    static byte[] WrittenByFormatter(object root)
    {
        var stream = new MemoryStream();
        new BinaryFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    static byte[] Written(bool byUs) =>
        byUs ? ObjectGraph.ToBytes(SampleSave.Full()) : WrittenByFormatter(SampleSave.Full());

    /// <summary>
    /// Latin1 maps each byte to one character and back, so binary data survives the trip through a
    /// string. Strings in the graph carry their length, so a replacement must be as long as the old
    /// text, or the graph breaks for another reason than the one tested.
    /// </summary>
    static byte[] Replace(byte[] bytes, string old, string replacement) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(old, replacement));

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void We_and_an_independent_formatter_read_each_other(bool weWrite, bool weRead)
    {
        byte[] bytes = Written(weWrite);

        var read = weRead
            ? ObjectGraph.Read<SampleSave>(bytes)
            : (SampleSave)new BinaryFormatter().Deserialize(new MemoryStream(bytes));

        Assert.Equal(SampleSave.Full().Dump(), read.Dump());
        // Full() puts one ring in both places. Dump() would print two equal copies the same way,
        // so only the reference shows that the link was kept.
        Assert.Same(read.favourite, read.worn[SampleSave.Slot.Shoes][3]);
    }

    [Theory]
    [InlineData("+Piece", "+Rogue")] // a class outside the record's own
    [InlineData("SampleSave", "SampleEvil")]
    [InlineData("GenericEqualityComparer", "HostileEqualityComparer")] // a class that is named but never built
    [InlineData("coins", "coinz")] // a member the class does not have
    public void Foreign_classes_and_members_are_refused(string old, string replacement) =>
        Assert.Throws<InvalidDataException>(() =>
            ObjectGraph.Read<SampleSave>(Replace(Written(true), old, replacement))
        );

    [Fact]
    public void An_allowed_class_in_the_wrong_place_is_refused() =>
        Assert.Throws<InvalidDataException>(() =>
            ObjectGraph.Read<SampleSave>(ObjectGraph.ToBytes(new SampleSave.Piece(1)))
        );

    [Fact]
    public void A_short_file_cannot_ask_for_a_huge_array()
    {
        // The list has room for 5,000,000 items but holds none, and the formatter writes that
        // empty room as one short run of nulls. Allocating it on reading would take about 40 MB of
        // references, ten times the limit below.
        byte[] bytes = WrittenByFormatter(new SampleSave { words = new(5_000_000) });
        Assert.InRange(bytes.Length, 1, 10_000);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => ObjectGraph.Read<SampleSave>(bytes));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
    }

    [Theory]
    [InlineData(typeof(ShopDefine))]
    [InlineData(typeof(GuideDefine))]
    [InlineData(typeof(IdleReward))]
    public void The_table_rows_that_saves_hold_can_be_stored(Type row)
    {
        byte[] bytes = ObjectGraph.ToBytes(Activator.CreateInstance(row));
        // Comparing the bytes of a second write spares the row classes any equality of their own.
        Assert.Equal(bytes, ObjectGraph.ToBytes(ObjectGraph.Read(bytes, row)));
    }

    [Fact]
    public void A_field_added_since_the_save_keeps_its_default()
    {
        // The bytes of First carry no "added", so the 3 can come only from the initializer of
        // Later, while the stored 4 replaces the 0 of kept.
        var read = ObjectGraph.Read<Later>(Replace(ObjectGraph.ToBytes(new First { kept = 4 }), "First", "Later"));
        Assert.Equal((4, 3), (read.kept, read.added));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Damaged_bytes_either_load_or_give_the_one_error(bool weWrite)
    {
        byte[] sound = Written(weWrite);
        // The undamaged bytes must load, or the refusals below would prove nothing.
        ObjectGraph.Read<SampleSave>(sound);
        for (int length = 0; length < sound.Length; length += 3)
            Assert.False(Loads(sound[..length]));

        // A fixed seed makes a failing round repeat.
        var random = new Random(1);
        int loaded = 0;
        for (int i = 0; i < 4000; i++)
        {
            byte[] bytes = [.. sound];
            // One to three single-bit flips, as the upper bound of Next is exclusive.
            for (int flips = random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
            loaded += Loads(bytes) ? 1 : 0;
        }
        // Both outcomes must occur, which shows that the flips reach plain values as well as
        // structure.
        Assert.InRange(loaded, 1, 3999);

        static bool Loads(byte[] bytes)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => ObjectGraph.Read<SampleSave>(bytes));
            Assert.True(error is null or InvalidDataException, error?.ToString());
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4_000_000);
            return error == null;
        }
    }

    class First
    {
        public int kept;
    }

    class Later
    {
        public int kept = 0;
        public int added = 3;
    }
}
