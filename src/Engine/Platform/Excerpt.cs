namespace Ironvale.Engine;

/// <summary>
/// A little of a text that came from a file, for a message: a damaged file may hold one name as long as the file, and
/// a message that quoted it whole would cost as much again, in memory and in the log, for each copy of it.
/// </summary>
public static class Excerpt
{
    /// <summary>As much of a name or a value read from a file as a message quotes.</summary>
    public const int Quoted = 80;

    /// <summary>As much of a whole message, which may be made of several such quotes, as is kept.</summary>
    public const int Message = 400;

    /// <summary>The text itself when it is short, else its beginning and how long it was.</summary>
    public static string Of(string text, int most = Quoted)
    {
        if (text == null || text.Length <= most)
            return text;
        // Never half of a character that takes two.
        int cut = char.IsHighSurrogate(text[most - 1]) ? most - 1 : most;
        return $"{text[..cut]}… ({text.Length} characters)";
    }
}
