namespace Velloquin.Platform;

/// <summary>How a request to the saved games ended.</summary>
public enum SavedGameStatus { Success, InternalError, TimeoutError, BadInputError }

/// <summary>An opened slot, and what was said about the data last committed to it.</summary>
public sealed record SavedGameMetadata(string Filename, TimeSpan PlayedTime = default, string Description = "");

/// <summary>Named slots of bytes that can travel from one machine to another.</summary>
public interface ISavedGames
{
    /// <summary>Opens a slot; one that was never written opens too, and is empty.</summary>
    void Open(string filename, Action<SavedGameStatus, SavedGameMetadata> done);

    void Read(SavedGameMetadata slot, Action<SavedGameStatus, byte[]> done);

    /// <summary>Replaces the slot's data and metadata, whatever played time it had.</summary>
    void Commit(SavedGameMetadata slot, byte[] data, Action<SavedGameStatus, SavedGameMetadata> done);
}
