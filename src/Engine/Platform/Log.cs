namespace Ironvale.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception Exception = null)
{
    public override string ToString() => Exception?.ToString() ?? Message;
}

/// <summary>The one log. Any thread may write; subscribers run on the writer's thread, one entry at a time.</summary>
public static class Log
{
    static readonly System.Threading.Lock gate = new();

    /// <summary>Subscribers are dropped when the engine starts; a host listens through its setup instead.</summary>
    public static event Action<LogEntry> Received;

    public static void Info(object message) => Write(new(LogLevel.Info, message?.ToString() ?? ""));

    public static void Warning(object message) => Write(new(LogLevel.Warning, message?.ToString() ?? ""));

    public static void Error(object message) => Write(new(LogLevel.Error, message?.ToString() ?? ""));

    public static void Exception(Exception exception) => Write(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Runs someone else's code, and logs its failure instead of passing it on.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset(Action<LogEntry> hostListener) => Received = hostListener;

    static void Write(LogEntry entry)
    {
        lock (gate)
            Received?.Invoke(entry);
    }
}
