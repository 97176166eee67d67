namespace Ironvale.Engine;

/// <summary>Makes templates: node trees that belong to no scene, run no callback, and are there to be copied.</summary>
public static class Templates
{
    internal static bool IsAuthoring { get; private set; }

    /// <summary>Every parentless node made inside <paramref name="build"/> is a template.</summary>
    public static T Author<T>(Func<T> build)
    {
        var outer = IsAuthoring;
        IsAuthoring = true;
        try
        {
            return build();
        }
        finally
        {
            IsAuthoring = outer;
        }
    }
}
