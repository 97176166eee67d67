using static Ironvale.Game.PlayerContext;

namespace Ironvale.Game;

/// <summary>What the endless screen and its shop both show.</summary>
static class EndlessParts
{
    const int DaysInWords = 2;

    /// <summary>Shows the time left until a Unix second, now and every second. Gives the timer's id.</summary>
    public static long CountDown(long end, Action<string> show, Action ended)
    {
        Show();
        return Timer.Add(UnixMilliseconds.FromSeconds(end), TimerType.UnscaledRealtime, 1, _ => Show(), ended);

        void Show() => show(ToolControler.SecondToTimeStr(Math.Max(0, end - Now), DaysInWords));
    }

    /// <summary>The player's endless stones, on a button whose children 1 and 2 are an image and a text.</summary>
    public static void ShowStones(WorkBehaviour owner, UIButton button)
    {
        var parts = button.Node.Children;
        UIReadImage.ReadPropIcon(owner, parts[1].GetComponent<Image>(), (int)ConsumableID.EndlessStone);
        int held = BackpackHandle.GetItemCount(ConsumableID.EndlessStone);
        parts[2].GetComponent<Text>().Value = ToolControler.CurrencyConversion(held);
    }
}
