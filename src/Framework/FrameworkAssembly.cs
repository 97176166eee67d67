using System.Reflection;

namespace Ironvale.Framework;

/// <summary>Names this assembly to code that scans it for hooks and component types.</summary>
public static class FrameworkAssembly
{
    public static Assembly Value => typeof(FrameworkAssembly).Assembly;
}
