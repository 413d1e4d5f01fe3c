/*
 * Serves saved games from a folder. Open, Read and Commit each hand a job to Ask, which queues it
 * on the engine's disk work, limits the wait and posts the outcome back for the callback. The
 * jobs, Fetch and Store, turn file failures into a status. All jobs have this instance as owner,
 * so they run in the order of the calls, and a Read waits for the Commit before it.
 */
using System.Text;

namespace Velloquin.Platform;

/// <summary>Keeps each slot as one file in a folder, so a slot never has two versions to choose between.</summary>
/// <remarks>The folder may be on a slow drive that others write to, so neither its speed nor its files are trusted.</remarks>
sealed class LocalSavedGames(Engine engine, string folder) : ISavedGames
{
    public const int LargestSlot = 64 << 10;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(15);

    public void Open(string filename, Action<SavedGameStatus, SavedGameMetadata> done) => Ask(() => Fetch(filename), outcome =>
    {
        // A damaged slot still opens, or it could never be saved over.
        var status = outcome.Status == SavedGameStatus.BadInputError ? SavedGameStatus.Success : outcome.Status;
        done(status, new SavedGameMetadata(filename, outcome.Slot?.PlayedTime ?? default, outcome.Slot?.Description ?? ""));
    });

    public void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]> done) =>
        Ask(() => Fetch(slot.Filename), outcome => done(outcome.Status, outcome.Slot?.Data ?? []));

    public void Commit(SavedGameMetadata slot, byte[] data, Action<SavedGameStatus, SavedGameMetadata> done) =>
        Ask(() => Store(slot, data), outcome => done(outcome.Status, slot));

    void Ask(Func<Outcome> job, Action<Outcome> done) => engine.Post(InTime(engine.Disk.Run(this, job)), done);

    /// <summary>
    /// Only the wait ends at the timeout, which also counts time spent behind earlier jobs. The job
    /// itself runs on, so a Commit reported as TimeoutError may still reach the disk.
    /// </summary>
    async Task<Outcome> InTime(Task<Outcome> job)
    {
        try
        {
            return await job.WaitAsync(Timeout).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            return new Outcome(SavedGameStatus.TimeoutError);
        }
    }

    Outcome Fetch(string filename)
    {
        try
        {
            using var file = File.OpenRead(PathOf(filename));
            // The extra byte tells a file that is too large from one that just fits: 65,536 bytes
            // go on to the parser, 65,537 give BadInputError.
            var bytes = new byte[LargestSlot + 1];
            var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return length <= LargestSlot && Json.Parse<StoredSlot>(Encoding.UTF8.GetString(bytes, 0, length)) is { } stored
                ? new Outcome(SavedGameStatus.Success, stored)
                : new Outcome(SavedGameStatus.BadInputError);
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            // A slot that was never saved is a success without a StoredSlot, which Open turns into
            // zero time and an empty description, and Read into an empty array.
            var isNew = error is FileNotFoundException or DirectoryNotFoundException;
            return new Outcome(isNew ? SavedGameStatus.Success : SavedGameStatus.InternalError);
        }
    }

    Outcome Store(SavedGameMetadata slot, byte[] data)
    {
        var isWritten = JsonFile.TryWrite(PathOf(slot.Filename), new StoredSlot(slot.PlayedTime, slot.Description, data));
        return new Outcome(isWritten ? SavedGameStatus.Success : SavedGameStatus.InternalError);
    }

    string PathOf(string filename) => Path.Combine(folder, $"{filename}.json");

    sealed record StoredSlot(TimeSpan PlayedTime, string Description, byte[] Data);

    sealed record Outcome(SavedGameStatus Status, StoredSlot? Slot = null);
}
