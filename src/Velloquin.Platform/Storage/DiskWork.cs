namespace Velloquin.Platform;

/// <summary>Does jobs on files away from the frame; those of one owner run one at a time, in the order they were given.</summary>
/// <param name="isImmediate">Does each job inside the call instead.</param>
sealed class DiskWork(bool isImmediate) : IDisposable
{
    // A drive that has stopped answering must not keep the game from closing.
    static readonly TimeSpan LongestGoodbye = TimeSpan.FromSeconds(5);

    readonly Dictionary<object, Task> lastJobs = [];

    /// <summary>For the main thread only.</summary>
    public Task<T> Run<T>(object owner, Func<T> job)
    {
        if (isImmediate)
            return Task.FromResult(job());

        var next = lastJobs.GetValueOrDefault(owner, Task.CompletedTask).ContinueWith(_ => job(), TaskScheduler.Default);
        lastJobs[owner] = next;
        return next;
    }

    public void Dispose() => Task.WaitAny([Task.WhenAll(lastJobs.Values)], LongestGoodbye);
}
