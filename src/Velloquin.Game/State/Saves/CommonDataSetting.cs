/*
 * Turns the static record in GameDataManager into two comma-separated lines and back: a summary
 * with the save time and the highest rank, and the full state. StateFields drives both directions
 * of the full state, so a value's position in that table is all that identifies it in the line.
 * Save_VELLOQUIN walks the table and appends each number; Load_VELLOQUIN pairs the table with the
 * received pieces and stores them once all have passed their checks. Both loaders expect the line
 * already split at its commas.
 */
using System.Globalization;
using System.Text;
using static Velloquin.Game.CloudField;
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Writes and reads the texts of the two cloud saves: the short summary and the full state.</summary>
public static partial class CommonDataSetting
{
    // The line opens with two readings of the clock, which are never read back.
    const int FirstStateField = 2;

    // New fields go at the end, so that the shorter lines of earlier versions still load.
    static readonly CloudField[] StateFields =
    [
        Number(() => ref jewel, min: 0),                                            // 2
        Number(() => ref coin, adjust: UndoGoldOverflow),                           // 3
        .. Block(Rank, 0..GameDefine.maxCellCount),                                 // 4 to 52
        .. Block(Training, 0..20),                                                  // 53 to 72
        .. Block(Upgrade, 0..GameDefine.restrictedUpgradeLevelsLength),             // 73 to 83
        Number(() => ref stage, min: 1),                                            // 84
        Upgrade(11), Upgrade(12),                                                   // 85, 86
        .. Block(Training, 20..30),                                                 // 87 to 96
        Upgrade(13),                                                                // 97
        .. Block(Medal, 0..6),                                                      // 98 to 103
        Upgrade(14), Upgrade(15), Upgrade(16),                                      // 104 to 106
        .. Block(Present, 0..GameDefine.restrictedPresentFlagLength),               // 107 to 110
        .. Block(BossClears, 0..GameDefine.restrictedBossClearFlagLength),          // 111 to 122
        Number(() => ref combatPower),                                              // 123
        Number(() => ref reputation),                                               // 124
        Upgrade(17),                                                                // 125
        .. Block(Training, 30..40),                                                 // 126 to 135
        .. Block(Medal, 6..10),                                                     // 136 to 139
        .. Block(BossClears, 12..18),                                               // 140 to 145
        Upgrade(22),                                                                // 146
        Flag(() => ref generalMobilizationOn),                                      // 147
        Flag(() => ref removeAdOn),                                                 // 148
        .. Block(Quest, 0..8),                                                      // 149 to 156
        Upgrade(24), Quest(8), Upgrade(25),                                         // 157 to 159
        .. Block(Medal, 10..25),                                                    // 160 to 174
    ];

    /// <summary>
    /// Also changes the record: headTime and headRank describe the new line as soon as it is
    /// composed.
    /// </summary>
    public static StringBuilder Save_HEAD(StringBuilder sb)
    {
        // The format must stay free of commas, or the time would split into several pieces and the
        // rank would no longer be piece 1.
        headTime = Clock.LocalNow.ToString("yyyy-MM-dd-HH-mm-ss", CultureInfo.InvariantCulture);
        headRank = GameUtils.GetHighestRank();
        return sb.Append(headTime).Append(',').Append(headRank.ToText());
    }

    /// <summary>
    /// With no pieces nothing changes; with one, only the time is set and headRank keeps its value.
    /// </summary>
    public static void Load_HEAD(string[] receivedData)
    {
        if (receivedData is [var time, ..])
            headTime = time;
        // An unreadable rank becomes 0, which no written summary holds, as GetHighestRank gives at
        // least 1.
        if (receivedData is [_, var rankText, ..])
            headRank = int.TryParse(rankText, CultureInfo.InvariantCulture, out var rank) ? rank : 0;
    }

    public static StringBuilder Save_VELLOQUIN(StringBuilder sb)
    {
        // These are pieces 0 and 1. Adding or dropping one here without changing FirstStateField
        // would shift each field on loading.
        sb.Append(CultureInfo.InvariantCulture, $"{GameUtils.GetNowTick()},{Clock.LocalNow:MM-dd-HH-mm-ss}");
        foreach (var field in StateFields)
            sb.Append(',').Append(field.Read().ToText());
        return sb;
    }

    /// <summary>Applies a received line whole, or changes nothing and answers false when it is empty or damaged.</summary>
    public static bool Load_VELLOQUIN(string[] receivedData)
    {
        // Zip stops at the shorter side: a line of 125 pieces prepares fields 2 to 124, and the
        // later ones keep their present values. Prepare only checks, and ToList makes all the
        // checks run before the first store.
        var steps = StateFields.Zip(receivedData.Skip(FirstStateField), (field, piece) => field.Prepare(piece)).ToList();
        if (steps.Count == 0 || steps.Contains(null))
            return false;

        // The capacity isn't among the fields, so it keeps its old count until the board is
        // counted again.
        steps.ForEach(store => store?.Invoke());
        return true;
    }

    // Gold was once a 32-bit number, and a negative amount is one that overflowed.
    static long UndoGoldOverflow(long gold) => gold < 0 ? int.MaxValue : gold;

    /// <summary>
    /// The end is exclusive, so 6..10 gives 6, 7, 8 and 9. Both ends must count from the start,
    /// since only their bare values are used.
    /// </summary>
    static IEnumerable<CloudField> Block(Func<int, CloudField> field, Range indices) =>
        Enumerable.Range(indices.Start.Value, indices.End.Value - indices.Start.Value).Select(field);

    /// <summary>
    /// A rank of 45 is lowered to 40, but a negative one makes the whole line unusable.
    /// </summary>
    static CloudField Rank(int i) =>
        Number(() => ref itemLevels[i], min: 0, adjust: rank => Math.Min(rank, GameDefine.maxRankStep));

    /// <summary>
    /// A level of 0 or of 10000 rejects the whole line, not just this field.
    /// </summary>
    static CloudField Training(int i) => Number(() => ref trainingLevels[i], min: 1, max: GameDefine.largestSaneCount);

    static CloudField Upgrade(int i) => Number(() => ref upgradeLevels[i], min: 0);

    static CloudField Medal(int i) => Number(() => ref medalLevels[i], min: 0);

    static CloudField BossClears(int i) => Number(() => ref bossClearFlags[i], min: 0, max: GameDefine.largestSaneCount);

    /// <summary>
    /// 1 is true and any other whole number is false; a piece that isn't a whole number rejects the
    /// line.
    /// </summary>
    static CloudField Present(int i) => Flag(() => ref presentFlags[i]);

    /// <summary>
    /// A trip through the cloud loses the fraction: 59.6 is written as 60.
    /// </summary>
    static CloudField Quest(int i) => Progress(() => ref questCompletion[i]);
}
