namespace Ironvale.Game;

public static partial class ToolControler
{
    public static void BannerTip(string text) { }

    public static void AddNoUpMonetary(int id) { }
}
