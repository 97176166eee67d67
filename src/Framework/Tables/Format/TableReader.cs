using System.Buffers.Binary;
using System.IO;
using System.Text;

namespace Ironvale.Framework;

/// <summary>Walks a table file once, front to back. See <see cref="TableFormat"/> for the layout.</summary>
public sealed class TableReader(byte[] file)
{
    const int EndTag = -1;

    int position;

    /// <summary>Where the record being read ends; outside any record, where the file does.</summary>
    int bound = file.Length;

    /// <summary>Reads the magic and the version, and throws if this is not a file that the game can read.</summary>
    public void ReadHeader()
    {
        byte[] magic = Encoding.UTF8.GetBytes(TableFormat.Magic);
        if (
            bound < sizeof(int) + magic.Length
            || ReadInt32() != magic.Length
            || !Take(magic.Length).SequenceEqual(magic)
        )
            throw new InvalidDataException(
                $"This is not a table file: it does not begin with \"{TableFormat.Magic}\"."
            );
        int version = ReadInt32();
        if (version != TableFormat.Version)
            throw new InvalidDataException(
                $"The table file has version {version}, but the game reads version {TableFormat.Version}."
            );
    }

    /// <summary>The rows of all tables, in the file's order.</summary>
    public IEnumerable<object> ReadRows()
    {
        for (int tag = ReadTag(); tag != EndTag; tag = ReadTag())
        {
            if (TableSchema.Tagged(tag) is { } table)
                yield return ReadRecord(table.Row);
            else
                Skip(tag);
        }
    }

    object ReadRecord(RecordSchema schema)
    {
        int length = ReadInt32();
        Require(length);
        int outerBound = bound;
        bound = position + length;

        object record = schema.Create();
        for (int tag = ReadTag(); tag != EndTag; tag = ReadTag())
        {
            if (schema.Tagged(tag) is { } field)
                field.Store(record, ReadValue(field));
            else
                Skip(tag);
        }

        (position, bound) = (bound, outerBound);
        return record;
    }

    object ReadValue(FieldSchema field) =>
        field.Wire switch
        {
            WireType.Int32 => ReadInt32(),
            WireType.Int64 => BinaryPrimitives.ReadInt64LittleEndian(Take(8)),
            WireType.UInt32 => BinaryPrimitives.ReadUInt32LittleEndian(Take(4)),
            WireType.UInt64 => BinaryPrimitives.ReadUInt64LittleEndian(Take(8)),
            WireType.Float => BinaryPrimitives.ReadSingleLittleEndian(Take(4)),
            WireType.String => Encoding.UTF8.GetString(Take(ReadInt32())),
            WireType.Bool => Take(1)[0] != 0,
            WireType.Enum => Enum.ToObject(field.ValueType, ReadInt32()),
            _ => ReadRecord(RecordSchema.Of(field.ValueType)),
        };

    /// <summary>Passes over the value of a field or table that this version of the game does not know.</summary>
    void Skip(int tag) =>
        Take(
            TableFormat.WireOf(tag) switch
            {
                WireType.Bool => 1,
                WireType.Int32 or WireType.UInt32 or WireType.Float or WireType.Enum => 4,
                WireType.Int64 or WireType.UInt64 => 8,
                WireType.String or WireType.Record or WireType.Row => ReadInt32(),
                _ => 0,
            }
        );

    int ReadTag() => bound - position < sizeof(int) ? EndTag : ReadInt32();

    int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    ReadOnlySpan<byte> Take(int count)
    {
        Require(count);
        position += count;
        return file.AsSpan(position - count, count);
    }

    void Require(int count)
    {
        if (count < 0 || count > bound - position)
            throw new InvalidDataException("Out of struct bound");
    }
}
