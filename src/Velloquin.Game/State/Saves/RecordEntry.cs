using System.Runtime.CompilerServices;

namespace Velloquin.Game;

/// <summary>Points at one field of the record, so that a single table row can both read and write it.</summary>
delegate ref T FieldRef<T>();

/// <summary>One entry of the stored player record: its key, and how its field comes from and goes to the store.</summary>
/// <param name="Refresh">What the frequent puts between the save moments write; by default the same as a save.</param>
sealed record RecordEntry(string Key, Action Load, Action Save, Action? Refresh = null)
{
    public static RecordEntry Int(string key, FieldRef<int> field, int initial) =>
        new(key, () => field() = Prefs.GetInt(key, initial), () => Prefs.SetInt(key, field()));

    public static RecordEntry Long(string key, FieldRef<long> field, long initial) =>
        new(key, () => field() = Prefs.GetLong(key, initial), () => Prefs.SetLong(key, field()));

    public static RecordEntry Float(string key, FieldRef<float> field, float initial) =>
        new(key, () => field() = Prefs.GetFloat(key, initial), () => Prefs.SetFloat(key, field()));

    /// <summary>A float that grows every frame: between the save moments it is put only once it has moved a whole step.</summary>
    public static RecordEntry SteppedFloat(string key, FieldRef<float> field, float initial, float step) =>
        Float(key, field, initial) with
        {
            Refresh = () =>
            {
                var stored = Prefs.GetFloat(key, initial);
                if (field() < stored || field() - stored >= step)
                    Prefs.SetFloat(key, field());
            },
        };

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
        // Named once, so that putting an unchanged record makes no garbage.
        string[] elementKeys = [];
        return new(key, Load, Save);

        void Load()
        {
            var elements = array();
            var keys = KeysFor(elements);
            for (var i = 0; i < elements.Length; i++)
                elements[i] = Prefs.GetInt(keys[i], initial);
        }

        void Save()
        {
            var elements = array();
            var keys = KeysFor(elements);
            for (var i = 0; i < elements.Length; i++)
                Prefs.SetInt(keys[i], elements[i]);
        }

        string[] KeysFor(int[] elements)
        {
            if (elementKeys.Length < elements.Length)
                elementKeys = [.. Enumerable.Range(0, elements.Length).Select(i => $"{key}{separator}{i}")];
            return elementKeys;
        }
    }
}
