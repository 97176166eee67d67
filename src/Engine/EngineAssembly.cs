using System.Reflection;

namespace Ironvale.Engine;

/// <summary>Names this assembly to code that scans it for hooks and component types.</summary>
public static class EngineAssembly
{
    public static Assembly Value => typeof(EngineAssembly).Assembly;
}
