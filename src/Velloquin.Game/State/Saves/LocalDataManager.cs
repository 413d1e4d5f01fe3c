using System.Globalization;
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Loads the player record from the preference store at launch, and writes it back.</summary>
public static partial class LocalDataManager
{
    // Below every valid rank and level, so that the repair after loading replaces it.
    const int Unreadable = -1;

    // The texts of the two arrays, rebuilt only when an array has changed since.
    static readonly JoinedArray boardText = new(), trainingText = new();

    /// <summary>Loads the record, and fills in whatever a new, older or damaged one lacks.</summary>
    public static void Init_USER_INFO()
    {
        Load_USER_INFO();
        var storedBoard = Prefs.HasKey(BoardKey) ? itemLevels : [];
        itemLevels = Repair(storedBoard, GameDefine.maxCellCount, IsRank, NewGameRank);
        trainingLevels = Repair(trainingLevels, GameDefine.maxRankStep, IsTrainingLevel, _ => 1);
        upgradeLevels = Repair(upgradeLevels, (int)UpgradeLevelType.MAX, level => level >= 0, _ => initUpgrageLevel);
        stage = Math.Max(stage, initStage);

        static bool IsRank(int rank) => rank is >= 0 and <= GameDefine.maxRankStep;
        static bool IsTrainingLevel(int level) => level is >= 1 and <= GameDefine.largestSaneCount;
        static int NewGameRank(int cell) => cell is 2 or 4 ? 1 : 0;
    }

    public static void Load_USER_INFO()
    {
        foreach (var entry in entries)
            entry.Load(Prefs.Store);
        ParseUserInfo();
    }

    /// <summary>
    /// Has the loaded record go into <paramref name="store"/> by itself whenever the store gathers, twice a second,
    /// whatever changed it; the play-time quest goes in whole minutes, and exactly whenever the store writes anyway.
    /// </summary>
    public static void KeepRecordIn(PreferenceStore store)
    {
        store.Gathering -= GatherRecord;
        store.Gathering += GatherRecord;
        store.Writing -= PutLaggingEntries;
        store.Writing += PutLaggingEntries;
    }

    /// <summary>Writes the whole record at one of the fixed save moments; the store has it on disk once the frame ends.</summary>
    public static void Save_USER_INFO()
    {
        Log.Info($"!!!! Save_USER_INFO / {stage}");
        if (PutRecord(Prefs.Store))
            Prefs.FlushSoon();
    }

    /// <summary>Writes the whole record and waits for the disk; false when the record isn't loaded or the write failed.</summary>
    public static bool SaveNow() => PutRecord(Prefs.Store) && Prefs.Flush();

    // Until the record is loaded the fields hold zeros, which would overwrite the player's progress.
    static bool PutRecord(PreferenceStore store)
    {
        if (!GameStart.isAppLaunchCompleted)
        {
            Log.Info("!!! Save_USER_INFO / app launch is not completed yet !!!");
            return false;
        }

        StringifyUserInfo();
        foreach (var entry in entries)
            entry.Put(store);
        return true;
    }

    // Between the save moments: costs next to nothing when nothing has changed, and the store writes only what has.
    static void GatherRecord(PreferenceStore store)
    {
        StringifyUserInfo();
        foreach (var entry in entries)
            (entry.Gather ?? entry.Put)(store);
    }

    // What lags behind between writes is exact in every write.
    static void PutLaggingEntries(PreferenceStore store)
    {
        foreach (var entry in entries)
        {
            if (entry.Gather is not null)
                entry.Put(store);
        }
    }

    public static void LoadFile(string definedKeyCode) => FindEntry(definedKeyCode)?.Load(Prefs.Store);

    public static void SaveFile(string definedKeyCode) => FindEntry(definedKeyCode)?.Put(Prefs.Store);

    public static void ParseUserInfo()
    {
        ParseRawStrToArr(ref itemLevels, itemLevelsRaw);
        ParseRawStrToArr(ref trainingLevels, trainingLevelsRaw);
    }

    /// <summary>Replaces the array by the numbers of the text, unless the text is empty.</summary>
    public static void ParseRawStrToArr(ref int[] arr, string? rawStr)
    {
        if (!string.IsNullOrEmpty(rawStr))
            arr = Array.ConvertAll(GameUtils.Convert_Str_Comma(rawStr), ParsePiece);

        static int ParsePiece(string piece) => int.TryParse(piece, CultureInfo.InvariantCulture, out var n) ? n : Unreadable;
    }

    public static void StringifyUserInfo()
    {
        boardText.Join(ref itemLevelsRaw, itemLevels);
        trainingText.Join(ref trainingLevelsRaw, trainingLevels);
    }

    public static void StringifyArrToStr(ref string? rawStr, int[] arr) => rawStr = string.Join(',', arr.Select(n => n.ToText()));

    static RecordEntry? FindEntry(string key) => Array.Find(entries, entry => entry.Key == key);

    /// <summary>An array's stored text, and the elements it was joined from.</summary>
    sealed class JoinedArray
    {
        int[] elements = [];
        string? text;

        /// <summary>Joins the array into its text, unless neither has changed since the last join.</summary>
        public void Join(ref string? rawStr, int[] arr)
        {
            // The text is checked too, since a cloud load or a fresh start may have replaced it.
            if (rawStr is not null && ReferenceEquals(rawStr, text) && arr.AsSpan().SequenceEqual(elements))
                return;
            StringifyArrToStr(ref rawStr, arr);
            (text, elements) = (rawStr, [.. arr]);
        }
    }

    static int[] Repair(int[] stored, int minLength, Func<int, bool> isValid, Func<int, int> newGameValue) =>
    [
        .. Enumerable.Range(0, Math.Max(stored.Length, minLength))
            .Select(i => i < stored.Length && isValid(stored[i]) ? stored[i] : newGameValue(i)),
    ];
}
