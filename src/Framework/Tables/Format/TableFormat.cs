namespace Ironvale.Framework;

/// <summary>How a value is encoded. It is the upper half of the tag that comes before the value.</summary>
public enum WireType
{
    Int32 = 1,
    Int64,
    UInt32,
    UInt64,
    Float,
    String,
    Bool,
    Enum,
    Record,
    Row,
}

/// <summary>
/// The table file is a magic string, a version, and then tagged rows up to its end, all little-endian. A row or a
/// nested record is a byte length followed by tagged fields; a list repeats its tag for each element.
/// </summary>
public static class TableFormat
{
    public const string Magic = "TABLES";
    public const int Version = 2;

    /// <summary>The name of the built-in resource that holds the file.</summary>
    public const string ResourceName = "data";

    public static int Tag(WireType wire, int index) => (int)wire << 16 | index;

    public static WireType WireOf(int tag) => (WireType)(tag >> 16);

    public static int IndexOf(int tag) => tag & 0xFFFF;
}
