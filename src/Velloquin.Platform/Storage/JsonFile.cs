namespace Velloquin.Platform;

/// <summary>Small records in files of their own, whose loss must never stop the game.</summary>
static class JsonFile
{
    /// <summary>False when the file is there but can't be read, in which case it must not be written either.</summary>
    /// <param name="value">Null when the file is missing or damaged; a damaged one is set aside, safe from writes.</param>
    public static bool TryRead<T>(string path, out T? value) where T : class
    {
        T? parsed = null;
        var isReadable = SafeFile.Attempt(() =>
        {
            if (File.Exists(path) && (parsed = Json.Parse<T>(File.ReadAllText(path))) is null)
                File.Move(path, $"{path}.damaged", overwrite: true);
        });
        value = parsed;
        return isReadable;
    }

    /// <summary>As <see cref="TryRead"/>, with an empty list for a null.</summary>
    public static bool TryReadList<T>(string path, out List<T> values) where T : class
    {
        var isReadable = TryRead(path, out T?[]? stored);
        values = [.. stored?.OfType<T>() ?? []];
        return isReadable;
    }

    public static bool TryWrite<T>(string path, T value) => SafeFile.Attempt(() => SafeFile.Write(path, Json.Write(value)));
}
