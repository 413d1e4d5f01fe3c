namespace Velloquin.Platform;

/// <summary>The folder that holds everything the game keeps, owned by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = ".lock";
    const string ProbeName = ".probe";

    // The operating system drops the lock with the process, so a crash never leaves the folder locked.
    readonly FileStream ownership;

    /// <summary>Creates the folder if needed and takes it over.</summary>
    /// <exception cref="LaunchException">The folder can't be written, or another game is using it.</exception>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(Path);
            File.Create(PathOf($"{ProbeName}{Environment.ProcessId}"), bufferSize: 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            throw new LaunchException($"The data folder {Path} can't be written: {error.Message}", error);
        }

        try
        {
            ownership = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new LaunchException($"The data folder {Path} can't be written: {error.Message}", error);
        }
        catch (IOException error)
        {
            throw new LaunchException($"Another game is already running on the data folder {Path}.", error);
        }
    }

    /// <summary>The user's own data folder: <c>~/.local/share/Velloquin</c> and its equivalents.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Velloquin");

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => ownership.Dispose();
}
