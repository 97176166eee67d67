using System.Reflection;

namespace Ironvale.Game;

/// <summary>Names this assembly to code that scans it for hooks and component types.</summary>
public static class GameAssembly
{
    public static Assembly Value => typeof(GameAssembly).Assembly;
}
