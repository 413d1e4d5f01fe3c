using System.Runtime.CompilerServices;

namespace Velloquin.Game;

/// <summary>Points at one field of the record, so that a single table row can both read and write it.</summary>
delegate ref T FieldRef<T>();

/// <summary>One entry of the stored player record: its key, and how its field comes from and goes into a store.</summary>
/// <param name="Put">Puts the field into the store exactly, as the save moments do.</param>
/// <param name="Gather">What the frequent puts between the save moments do; null when that is the same as a put.</param>
sealed record RecordEntry(
    string Key, Action<PreferenceStore> Load, Action<PreferenceStore> Put, Action<PreferenceStore>? Gather = null)
{
    public static RecordEntry Int(string key, FieldRef<int> field, int initial) =>
        new(key, store => field() = store.GetInt(key, initial), store => store.SetInt(key, field()));

    public static RecordEntry Long(string key, FieldRef<long> field, long initial) =>
        new(key, store => field() = store.GetLong(key, initial), store => store.SetLong(key, field()));

    public static RecordEntry Float(string key, FieldRef<float> field, float initial) =>
        new(key, store => field() = store.GetFloat(key, initial), store => store.SetFloat(key, field()));

    /// <summary>A float that grows every frame: between the save moments it is put only once it has moved a whole step.</summary>
    public static RecordEntry SteppedFloat(string key, FieldRef<float> field, float initial, float step) =>
        Float(key, field, initial) with
        {
            Gather = store =>
            {
                var stored = store.GetFloat(key, initial);
                if (field() < stored || field() - stored >= step)
                    store.SetFloat(key, field());
            },
        };

    public static RecordEntry Bool(string key, FieldRef<bool> field, bool initial) =>
        new(key, store => field() = store.GetBool(key, initial), store => store.SetBool(key, field()));

    public static RecordEntry Text(string key, FieldRef<string?> field) => new(
        key,
        store => field() = store.HasKey(key) ? store.GetString(key, "") : null,
        store => store.SetString(key, field() ?? ""));

    /// <summary>An enum, stored as its number.</summary>
    public static RecordEntry Choice<T>(string key, FieldRef<T> field, T initial) where T : struct, Enum =>
        Int(key, () => ref Unsafe.As<T, int>(ref field()), Unsafe.BitCast<T, int>(initial));

    /// <summary>An array, each element under the key followed by its index.</summary>
    public static RecordEntry Ints(string key, Func<int[]> array, int initial, string separator = "")
    {
        // Named once, so that putting an unchanged record makes no garbage.
        string[] elementKeys = [];
        return new(key, Load, Put);

        void Load(PreferenceStore store)
        {
            var elements = array();
            var keys = KeysFor(elements);
            for (var i = 0; i < elements.Length; i++)
                elements[i] = store.GetInt(keys[i], initial);
        }

        void Put(PreferenceStore store)
        {
            var elements = array();
            var keys = KeysFor(elements);
            for (var i = 0; i < elements.Length; i++)
                store.SetInt(keys[i], elements[i]);
        }

        string[] KeysFor(int[] elements)
        {
            if (elementKeys.Length < elements.Length)
                elementKeys = [.. Enumerable.Range(0, elements.Length).Select(i => $"{key}{separator}{i}")];
            return elementKeys;
        }
    }
}
