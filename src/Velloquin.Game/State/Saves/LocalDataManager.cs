using System.Globalization;
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Loads the player record from the preference store at launch, and writes it back.</summary>
public static partial class LocalDataManager
{
    // Below every valid rank and level, so that the repair after loading replaces it.
    const int Unreadable = -1;

    static bool isChanged;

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
            LoadFile(entry.Key);
        ParseUserInfo();
    }

    public static void Save_USER_INFO()
    {
        Log.Info($"!!!! Save_USER_INFO / {stage}");
        // Until the record is loaded the fields hold zeros, which would overwrite the player's progress.
        if (!GameStart.isAppLaunchCompleted)
        {
            Log.Info("!!! Save_USER_INFO / app launch is not completed yet !!!");
            return;
        }

        PutRecord();
        Prefs.FlushSoon();
    }

    /// <summary>Notes that the player made or earned a change; the end of the frame puts the record into the store.</summary>
    public static void MarkChanged() => isChanged = true;

    /// <summary>Puts a changed record into the store, whose writer has it on disk within its coalescing interval.</summary>
    public static void SaveIfChanged()
    {
        if (!isChanged)
            return;
        if (GameStart.isAppLaunchCompleted)
            PutRecord();
        else
            isChanged = false;
    }

    static void PutRecord()
    {
        isChanged = false;
        StringifyUserInfo();
        foreach (var entry in entries)
            SaveFile(entry.Key);
    }

    public static void LoadFile(string definedKeyCode) => FindEntry(definedKeyCode)?.Load();

    public static void SaveFile(string definedKeyCode) => FindEntry(definedKeyCode)?.Save();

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
        StringifyArrToStr(ref itemLevelsRaw, itemLevels);
        StringifyArrToStr(ref trainingLevelsRaw, trainingLevels);
    }

    public static void StringifyArrToStr(ref string? rawStr, int[] arr) => rawStr = string.Join(',', arr.Select(n => n.ToText()));

    static RecordEntry? FindEntry(string key) => Array.Find(entries, entry => entry.Key == key);

    static int[] Repair(int[] stored, int minLength, Func<int, bool> isValid, Func<int, int> newGameValue) =>
    [
        .. Enumerable.Range(0, Math.Max(stored.Length, minLength))
            .Select(i => i < stored.Length && isValid(stored[i]) ? stored[i] : newGameValue(i)),
    ];
}
