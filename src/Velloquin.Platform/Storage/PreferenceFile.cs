using System.Buffers;
using System.Text.Json;

namespace Velloquin.Platform;

/// <summary>The preferences on disk: one flat JSON object, and a spare copy for the day that one is damaged.</summary>
sealed class PreferenceFile(DataFolder folder)
{
    readonly string path = folder.PathOf("preferences.json");
    readonly string sparePath = folder.PathOf("preferences.spare.json");
    readonly ArrayBufferWriter<byte> buffer = new();

    /// <summary>Where <see cref="Load"/> kept a file that it couldn't understand.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>Where <see cref="Load"/> kept the spare copy, when that couldn't stand in for the damaged file.</summary>
    public string? DamagedSpareCopy { get; private set; }

    /// <summary>Whether <see cref="Load"/> found the file damaged or missing and loaded the spare copy in its place.</summary>
    public bool IsRestoredFromSpare { get; private set; }

    /// <summary>Whether <see cref="Load"/> found no file but a spare copy beside it.</summary>
    public bool WasMissing { get; private set; }

    public Dictionary<string, PreferenceValue> Load()
    {
        // Only both files missing is a new player: the file alone can be taken by a user, a sync tool or a scanner.
        WasMissing = !File.Exists(path) && File.Exists(sparePath);
        if (!File.Exists(path) && !WasMissing)
            return [];
        if (!WasMissing && Parse(path) is { } values)
            return values;

        // Copied rather than moved: a missing file means a new player, even if the process dies right here.
        if (!WasMissing)
            DamagedCopy = KeepCopy(path, "preferences");
        var spare = File.Exists(sparePath) ? Parse(sparePath) : null;
        IsRestoredFromSpare = spare is not null;
        // The next save overwrites the spare, which may still hold what a patient player could recover.
        if (spare is null && File.Exists(sparePath))
            DamagedSpareCopy = KeepCopy(sparePath, "preferences.spare");
        values = spare ?? [];
        // A missing file waits for the first save, so that a full disk can't stop the game from going on from its spare.
        if (!WasMissing)
            SafeFile.Write(path, Serialize([.. values]));
        return values;
    }

    public void Save(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        var content = Serialize(entries);
        SafeFile.Write(path, content);
        SafeFile.Write(sparePath, content);
    }

    string KeepCopy(string damaged, string stem)
    {
        var copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => folder.PathOf($"{stem}.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        File.Copy(damaged, copy);
        return copy;
    }

    static Dictionary<string, PreferenceValue>? Parse(string path)
    {
        try
        {
            using var stream = File.OpenRead(path);
            using var document = JsonDocument.Parse(stream);
            Dictionary<string, PreferenceValue> values = [];
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (PreferenceValue.Read(property.Value) is { IsAbsent: false } value)
                    values[property.Name] = value;
            }
            return values;
        }
        // JSON that is no object, or whose text is no UTF-8, is reported as an invalid operation.
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    ReadOnlySpan<byte> Serialize(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        buffer.ResetWrittenCount();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
            value.Write(json, key);
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }
}
