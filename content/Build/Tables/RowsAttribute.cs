using System.Runtime.CompilerServices;

namespace Ironvale.Content;

/// <summary>
/// Marks a static method that returns a table row, or a sequence of them. It may take a <see cref="Config"/>, which
/// holds the rows read so far, and a <see cref="TextTable"/> for the words of its rows.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RowsAttribute([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) : System.Attribute
{
    public string File => file;
    public int Line => line;

    /// <summary>Whether it reads the rows of other series, and so must run after them.</summary>
    public bool IsLate { get; set; }
}
