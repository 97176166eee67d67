namespace Ironvale.Game;

public static partial class ToolControler
{
    public static void AddNoUpMonetary(int id) { }
}
