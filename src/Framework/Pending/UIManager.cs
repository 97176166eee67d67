/*
 * Disposes of a UI by destroying its node.
 */
namespace Ironvale.Framework;

public static class UIManager
{
    public static void DisposeHandle(UIBehaviour ui) => ui.Node.Destroy();
}

public sealed class UIManagerBehaviour : WorkBehaviour;
