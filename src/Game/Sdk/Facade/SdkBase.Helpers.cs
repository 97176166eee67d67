using System.Collections;

namespace Ironvale.Game;

// Logging, deferring, and the few things asked of the phone itself.
public abstract partial class SdkBase
{
    /// <summary>The component on which the delayed actions run.</summary>
    public static NodeComponent holder;

    public static string Log(string msg)
    {
        Engine.Log.Info($"<color=#ffa500>{msg}</color>");
        return msg;
    }

    /// <summary>Runs the action a frame later. Main thread only: other threads use <see cref="PerFrameCallbacker.RunOnMainThread"/>.</summary>
    public static void RunMainThread(Action action)
    {
        holder.StartRoutine(Steps());

        IEnumerator Steps()
        {
            yield return null;
            action?.Invoke();
        }
    }

    /// <summary>Runs the action after scaled seconds; with none to wait, inside the call.</summary>
    public static Routine DelayDoAction(float seconds, Action action)
    {
        return holder.StartRoutine(Steps());

        IEnumerator Steps()
        {
            if (seconds > 0)
                yield return Wait.Seconds(seconds);
            action?.Invoke();
        }
    }

    public static void ExitGame()
    {
        // The game saves as it quits, and nothing runs once Java has ended the process.
        App.Quit();
        if (!Phone.IsAndroid)
            return;
        new JavaObject(Phone.Activity).Call("finish");
        new JavaClass("java.lang.System").Call("exit", 0);
    }

    /// <param name="time">Milliseconds: one duration, or a pattern to play once.</param>
    public static void Vibrate(params long[] time)
    {
        if (Phone.IsIPhone)
            Phone.Player.Call("vibrate");
        if (!Phone.IsAndroid)
            return;
        var activity = Phone.Activity;
        using var release = activity as IDisposable;
        var vibrator = new JavaObject(new JavaObject(activity).Call("getSystemService", "vibrator"));
        vibrator.Call("vibrate", time.Length == 1 ? [time[0]] : [time, -1]);
    }

    /// <summary>Opens the game's page in the store.</summary>
    public static void AppraisalApp(string appleId)
    {
        if (!Phone.IsAndroid)
            return;
        var activity = new JavaObject(Phone.Activity);
        var page = new JavaClass("android.net.Uri").Call(
            "parse",
            "market://details?id=" + activity.Call("getPackageName")
        );
        activity.Call(
            "startActivity",
            new JavaClass("android.content.Intent").New("android.intent.action.VIEW", page).Target
        );
    }

    /// <summary>True when <paramref name="main"/> contains any of the others.</summary>
    public static bool ContainsOfStr(string main, params string[] all) => all.Any(main.Contains);

    /// <summary>For the log only: nothing is escaped.</summary>
    public static string FromDictionaryToJson(Dictionary<string, string> dict) =>
        dict is { Count: > 0 }
            ? $"{{{string.Join(',', dict.Select(entry => $"\"{entry.Key}\":\"{entry.Value}\""))}}}"
            : "";

    /// <summary>Reads a flat object whose names and values hold no comma, colon, space or quote.</summary>
    public static Dictionary<string, string> FromJsonToDictionary(string json) =>
        json.Trim('{', '}')
            .Replace("\r\n", "")
            .Replace(" ", "")
            .Replace("\"", "")
            .Split(',')
            .Select(member => member.Split(':'))
            .ToDictionary(
                parts => parts[0],
                parts => parts.Length > 1 ? parts[1] : throw new FormatException($"\"{parts[0]}\" has no value.")
            );

    [OnReset]
    static void ResetStatics() => holder = null;
}
