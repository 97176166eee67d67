namespace Ironvale.Content;

/// <summary>A place in the content's sources. The default stands for the content as a whole.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => File == null ? "content" : $"{File}({Line})";
}

/// <summary>A reason why the content cannot be built. It prints as compilers do, so that editors can jump to it.</summary>
public sealed record Problem(Origin Origin, string Subject, string Message, string Rule)
{
    public override string ToString() => $"{Origin}: error: {Subject}: {Message} [{Rule}]";
}

/// <summary>Stops the build with everything that was found wrong.</summary>
public sealed class ContentException(IReadOnlyList<Problem> problems) : Exception(string.Join('\n', problems))
{
    public IReadOnlyList<Problem> Problems => problems;

    public static void ThrowIfAny(IReadOnlyList<Problem> problems)
    {
        if (problems.Count > 0)
            throw new ContentException(problems);
    }
}
