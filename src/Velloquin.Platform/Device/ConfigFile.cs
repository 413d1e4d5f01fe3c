/*
 * Turns a JSON file into a Config by reflection, so a new property there becomes a key here
 * without a table to keep in step. Read parses the file, ReadKeys matches each key to a property,
 * and ReadValue picks the check that suits the property. Whatever these steps reject leaves as a
 * LaunchException made by Refusal, and no half-filled Config is returned.
 */
using System.Reflection;
using System.Text.Json;

namespace Velloquin.Platform;

/// <summary>Reads a <see cref="Config"/>, and names the key at fault when it can't.</summary>
sealed class ConfigFile(string path)
{
    const string AddressSuffix = "Url";
    /// <summary>
    /// Instance keeps the static Current out of reach of a file, and IgnoreCase lets "storePageUrl"
    /// find StorePageUrl.
    /// </summary>
    const BindingFlags Keys = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    public Config Read()
    {
        using var document = Parse();
        try
        {
            return ReadKeys(document.RootElement);
        }
        catch (InvalidOperationException)
        {
            // The parser lets half a surrogate pair pass, and objects only when the text is asked for.
            throw Refusal("one of its strings is not valid Unicode.");
        }
    }

    Config ReadKeys(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw Refusal("it must hold one JSON object.");

        var config = new Config();
        foreach (var entry in root.EnumerateObject())
        {
            var property = typeof(Config).GetProperty(entry.Name, Keys)
                ?? throw Refusal($"\"{entry.Name}\" is not a known key.");
            // A null counts as a missing key: "adAccountKey": null keeps the default "local".
            if (entry.Value.ValueKind != JsonValueKind.Null)
                property.SetValue(config, ReadValue(property, entry));
        }
        return config;
    }

    JsonDocument Parse()
    {
        try
        {
            var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            return JsonDocument.Parse(File.ReadAllText(path), options);
        }
        catch (JsonException error)
        {
            throw Refusal($"line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error) when (SafeFile.IsFailure(error))
        {
            throw Refusal(File.Exists(path) ? error.Message : "there is no such file.");
        }
    }

    /// <summary>
    /// The order matters, as folders and addresses are strings too and must meet their stricter
    /// checks first. What is left counts as a table, so a property of a new type needs its own
    /// case.
    /// </summary>
    object ReadValue(PropertyInfo property, JsonProperty entry) => property switch
    {
        { Name: nameof(Config.SavedGamesFolder) } => ReadFolder(entry),
        _ when property.Name.EndsWith(AddressSuffix, StringComparison.Ordinal) => ReadAddress(entry),
        _ when property.PropertyType == typeof(string) => ReadText(entry),
        _ => ReadTable(entry),
    };

    string ReadText(JsonProperty entry) => entry.Value.ValueKind == JsonValueKind.String
        ? entry.Value.GetString()!
        : throw Refusal($"\"{entry.Name}\" must be a string.");

    string ReadAddress(JsonProperty entry)
    {
        string address = ReadText(entry);
        return address.Length == 0 || Links.IsWeb(address)
            ? address
            : throw Refusal($"\"{entry.Name}\" must be empty or an http or https address.");
    }

    // A relative folder is meant from the file that names it, wherever the game was started.
    string ReadFolder(JsonProperty entry)
    {
        string folder = ReadText(entry);
        if (folder.AsSpan().ContainsAny(Path.GetInvalidPathChars()))
            throw Refusal($"\"{entry.Name}\" is not a path.");
        // In /games/config.json, "saves" becomes /games/saves, while an absolute folder is kept as
        // it is, because Combine drops what precedes a rooted path.
        return folder.Length == 0 ? "" : Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, folder);
    }

    Dictionary<string, string> ReadTable(JsonProperty entry)
    {
        if (entry.Value.ValueKind != JsonValueKind.Object)
            throw Refusal($"\"{entry.Name}\" must be an object of names and ids.");

        Dictionary<string, string> table = [];
        // A name that appears twice keeps its last id.
        foreach (var row in entry.Value.EnumerateObject())
            table[row.Name] = ReadText(row);
        return table;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write throw inside an
    /// expression.
    /// </summary>
    LaunchException Refusal(string reason) => new($"The configuration file {path} can't be used: {reason}");
}
