/*
 * Turns a Config into bytes by walking the same schemas the reader uses, so tags and encodings
 * follow from the declared fields. Write puts the header first, then a tag and a record for each
 * row. WriteRecord and WriteValue call each other to descend into nested records, all on one
 * seekable stream.
 */
using System.IO;
using System.Text;

namespace Ironvale.Framework;

/// <summary>Makes a table file. See <see cref="TableFormat"/> for the layout.</summary>
public static class TableWriter
{
    public static byte[] Write(Config config)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteString(writer, TableFormat.Magic);
        writer.Write(TableFormat.Version);
        foreach (TableSchema table in TableSchema.All)
        foreach (object row in table.Rows(config))
        {
            writer.Write(table.Tag);
            WriteRecord(writer, row);
        }
        return file.ToArray();
    }

    static void WriteRecord(BinaryWriter writer, object record)
    {
        Stream file = writer.BaseStream;
        // Holds the place of the length, which is known only after the fields are written.
        writer.Write(0);
        long start = file.Position;

        var schema = RecordSchema.Of(record.GetType());
        object defaults = schema.Create();
        foreach (FieldSchema field in schema.Fields)
        {
            // The reader starts from the constructor's values, which are not all zero.
            if (Equals(field.Get(record), field.Get(defaults)))
                continue;
            // Lists and nested records compare by reference, so even unchanged ones get here; an
            // empty list then writes nothing.
            foreach (object value in field.Values(record))
            {
                writer.Write(field.Tag);
                WriteValue(writer, field.Wire, value);
            }
        }

        // The length excludes its own four bytes: a lone Int32 field gives 8, tag plus value.
        // Without the return to the end, the next write would land on this record.
        file.Position = start - sizeof(int);
        writer.Write((int)(file.Length - start));
        file.Position = file.Length;
    }

    static void WriteValue(BinaryWriter writer, WireType wire, object value)
    {
        switch (wire)
        {
            case WireType.Int32 or WireType.Enum:
                writer.Write((int)value);
                break;
            case WireType.Int64:
                writer.Write((long)value);
                break;
            case WireType.UInt32:
                writer.Write((uint)value);
                break;
            case WireType.UInt64:
                writer.Write((ulong)value);
                break;
            case WireType.Float:
                writer.Write((float)value);
                break;
            case WireType.String:
                WriteString(writer, (string)value);
                break;
            case WireType.Bool:
                writer.Write((bool)value);
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    static void WriteString(BinaryWriter writer, string text)
    {
        // The prefix counts UTF-8 bytes, not characters: "é" gives 2.
        byte[] bytes = Encoding.UTF8.GetBytes(text);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
