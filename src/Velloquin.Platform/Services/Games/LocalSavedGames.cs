namespace Velloquin.Platform;

/// <summary>Keeps each slot as one file in a folder, so a slot never has two versions to choose between.</summary>
sealed class LocalSavedGames(Engine engine, string folder) : ISavedGames
{
    // A damaged slot still opens, or it could never be saved over.
    public void Open(string filename, Action<SavedGameStatus, SavedGameMetadata> done) => engine.Post(() =>
    {
        var (status, stored) = Fetch(filename);
        var slot = new SavedGameMetadata(filename, stored?.PlayedTime ?? default, stored?.Description ?? "");
        done(status == SavedGameStatus.InternalError ? status : SavedGameStatus.Success, slot);
    });

    public void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]> done) => engine.Post(() =>
    {
        var (status, stored) = Fetch(slot.Filename);
        done(status, stored?.Data ?? []);
    });

    public void Commit(SavedGameMetadata slot, byte[] data, Action<SavedGameStatus, SavedGameMetadata> done) => engine.Post(() =>
    {
        var isWritten = JsonFile.TryWrite(PathOf(slot.Filename), new StoredSlot(slot.PlayedTime, slot.Description, data));
        done(isWritten ? SavedGameStatus.Success : SavedGameStatus.InternalError, slot);
    });

    (SavedGameStatus Status, StoredSlot? Slot) Fetch(string filename)
    {
        try
        {
            var stored = Json.Parse<StoredSlot>(File.ReadAllText(PathOf(filename)));
            return (stored is null ? SavedGameStatus.BadInputError : SavedGameStatus.Success, stored);
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            var isNew = error is FileNotFoundException or DirectoryNotFoundException;
            return (isNew ? SavedGameStatus.Success : SavedGameStatus.InternalError, null);
        }
    }

    string PathOf(string filename) => Path.Combine(folder, $"{filename}.json");

    sealed record StoredSlot(TimeSpan PlayedTime, string Description, byte[] Data);
}
