namespace Velloquin.Platform;

/// <summary>The running game's <see cref="PreferenceStore"/>.</summary>
public static class Prefs
{
    public static PreferenceStore Store { get; set; } = new();

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => Store.GetLong(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static double GetDouble(string key, double defaultValue = 0) => Store.GetDouble(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetBool(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetLong(string key, long value) => Store.SetLong(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetDouble(string key, double value) => Store.SetDouble(key, value);

    public static void SetBool(string key, bool value) => Store.SetBool(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.FlushSoon"/>
    public static void FlushSoon() => Store.FlushSoon();

    /// <inheritdoc cref="PreferenceStore.Flush"/>
    public static bool Flush() => Store.Flush();
}
