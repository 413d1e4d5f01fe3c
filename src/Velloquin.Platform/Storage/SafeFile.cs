using System.Text;

namespace Velloquin.Platform;

/// <summary>Writes files so that a crash at any moment leaves either the whole old content or the whole new one.</summary>
public static class SafeFile
{
    const string TemporarySuffix = ".tmp";

    /// <summary>Replaces the file with <paramref name="content"/>, creating its folder when that is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        string temporary = path + TemporarySuffix;
        try
        {
            // In a shared folder, what lies under the temporary name may be a link to some other file.
            File.Delete(temporary);
            using (var file = File.OpenHandle(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, content, fileOffset: 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error) && File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>Replaces the file with <paramref name="text"/> as UTF-8.</summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Does some work on files that the game can live without, and answers whether the file system allowed it.</summary>
    public static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Error(error.Message);
            return false;
        }
    }

    /// <summary>Whether the exception is the file system saying no, rather than a fault of the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
