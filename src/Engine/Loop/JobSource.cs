using System.Threading.Tasks;

namespace Ironvale.Engine;

/// <summary>A job that is completed by hand. Only the first completion counts.</summary>
public sealed class JobSource
{
    public Job Job { get; } = new();

    public bool SetResult() => Job.TryFinish(null);

    public bool SetException(Exception exception) => Job.TryFinish(exception);
}

/// <inheritdoc cref="JobSource"/>
public sealed class JobSource<T>
{
    public Job<T> Job { get; } = new();

    public bool SetResult(T result) => Job.TrySucceed(result);

    public bool SetException(Exception exception) => Job.TryFinish(exception);
}

/// <summary>Brings the standard library's tasks back to the main thread.</summary>
public static class TaskJobs
{
    public static async Job AsJob(this Task task)
    {
        await Ended(task);
        task.GetAwaiter().GetResult();
    }

    public static async Job<T> AsJob<T>(this Task<T> task)
    {
        await Ended(task);
        return task.GetAwaiter().GetResult();
    }

    static Job Ended(Task task)
    {
        var source = new JobSource();
        var mainThread = App.MainThread;
        task.ContinueWith(_ => mainThread.Post(() => source.SetResult()), TaskScheduler.Default);
        return source.Job;
    }
}
