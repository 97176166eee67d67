using System.IO;

namespace Ironvale.Framework;

/// <summary>
/// Records in the binary object-graph format MS-NRBF. A record is its instance fields, less those marked
/// <c>[NonSerialized]</c>: primitives, strings, enums, arrays, lists, dictionaries and further records.
/// </summary>
public static class ObjectGraph
{
    public static void Write(Stream stream, object root)
    {
        ArgumentNullException.ThrowIfNull(root);
        GraphWriter.Write(stream, root);
    }

    public static byte[] ToBytes(object root)
    {
        using var buffer = new MemoryStream();
        Write(buffer, root);
        return buffer.ToArray();
    }

    /// <inheritdoc cref="Read(ArraySegment{byte}, Type)"/>
    public static T Read<T>(ArraySegment<byte> bytes) => (T)Read(bytes, typeof(T));

    /// <summary>
    /// Reads one graph and ignores what follows it. The bytes never choose a type: each value is built as the type
    /// of the field that holds it, and a graph that names any other is refused.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something other than this type.</exception>
    public static object Read(ArraySegment<byte> bytes, Type type)
    {
        // Outside the try: a type that cannot be stored is a fault of the program, not of the file.
        var allowed = GraphShape.Of(type).Reachable;
        try
        {
            return GraphReader.Read(bytes, type, allowed);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder's own words may quote the bytes.
            throw new InvalidDataException(
                $"The {type.Name} data is damaged: {Excerpt.Of(error.Message, Excerpt.Message)}",
                error
            );
        }
    }
}
