using System.Runtime.CompilerServices;

namespace Velloquin.Game;

/// <summary>Points at one field of the record, so that a single table row can both read and write it.</summary>
delegate ref T FieldRef<T>();

/// <summary>One entry of the stored player record: its key, and how its field comes from and goes to the store.</summary>
sealed record RecordEntry(string Key, Action Load, Action Save)
{
    public static RecordEntry Int(string key, FieldRef<int> field, int initial) =>
        new(key, () => field() = Prefs.GetInt(key, initial), () => Prefs.SetInt(key, field()));

    public static RecordEntry Long(string key, FieldRef<long> field, long initial) =>
        new(key, () => field() = Prefs.GetLong(key, initial), () => Prefs.SetLong(key, field()));

    public static RecordEntry Float(string key, FieldRef<float> field, float initial) =>
        new(key, () => field() = Prefs.GetFloat(key, initial), () => Prefs.SetFloat(key, field()));

    public static RecordEntry Bool(string key, FieldRef<bool> field, bool initial) =>
        new(key, () => field() = Prefs.GetBool(key, initial), () => Prefs.SetBool(key, field()));

    public static RecordEntry Text(string key, FieldRef<string?> field) =>
        new(key, () => field() = Prefs.HasKey(key) ? Prefs.GetString(key, "") : null, () => Prefs.SetString(key, field() ?? ""));

    /// <summary>An enum, stored as its number.</summary>
    public static RecordEntry Choice<T>(string key, FieldRef<T> field, T initial) where T : struct, Enum =>
        Int(key, () => ref Unsafe.As<T, int>(ref field()), Unsafe.BitCast<T, int>(initial));

    /// <summary>An array, each element under the key followed by its index.</summary>
    public static RecordEntry Ints(string key, Func<int[]> array, int initial, string separator = "")
    {
        return new(key, () => ForEach(element => element.Load()), () => ForEach(element => element.Save()));

        void ForEach(Action<RecordEntry> action)
        {
            foreach (var i in Enumerable.Range(0, array().Length))
                action(Int($"{key}{separator}{i}", () => ref array()[i], initial));
        }
    }
}
