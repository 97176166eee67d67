/*
 * Shares two panel references program-wide, null until assigned; BackpackHandle calls
 * AddNoUpMonetary before adding an item whose icon will fly.
 */
namespace Ironvale.Game;

public static partial class ToolControler
{
    public static FlyAnimControlRef flyAnimRoot;

    public static TopMenuRef topPlaneRef;

    public static void PropNotEnoughTip(BPItem item) { }

    public static void BannerTip(string text) { }

    public static void AddNoUpMonetary(int id) { }
}
