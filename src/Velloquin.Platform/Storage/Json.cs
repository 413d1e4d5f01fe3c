using System.Text.Json;

namespace Velloquin.Platform;

/// <summary>Maps JSON to records and back, by the names of their properties.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Null when the text isn't JSON of that shape.</summary>
    public static T? Parse<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}

/// <summary>Small records in files of their own, whose loss must never stop the game.</summary>
static class JsonFile
{
    /// <summary>Null when the file is missing or unusable; a damaged one is set aside, so that no write replaces it.</summary>
    public static T? Read<T>(string path) where T : class
    {
        T? value = null;
        SafeFile.Attempt(() =>
        {
            if (File.Exists(path) && (value = Json.Parse<T>(File.ReadAllText(path))) is null)
                File.Move(path, $"{path}.damaged", overwrite: true);
        });
        return value;
    }

    public static List<T> ReadList<T>(string path) where T : class => [.. Read<T?[]>(path)?.OfType<T>() ?? []];

    public static bool TryWrite<T>(string path, T value) => SafeFile.Attempt(() => SafeFile.Write(path, Json.Write(value)));
}
