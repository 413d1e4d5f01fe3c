namespace Velloquin.Game;

public static partial class GameUtils
{
    /// <summary>The lowest rank that at least two cells hold; 0 when there is none.</summary>
    public static int GetLowestPairRank() =>
        BoardRanks().CountBy(rank => rank).Where(held => held.Value > 1).Select(held => held.Key).DefaultIfEmpty().Min();

    /// <summary>The lowest rank on the board; 0 for an empty board.</summary>
    public static int GetLowestRank() => BoardRanks().DefaultIfEmpty().Min();

    /// <summary>Whether the board holds as many insignia as the player has room for.</summary>
    public static bool IsBoardFull() => GameDataManager.capacity >= SpecDataManager.GetMaxCapacityCount();

    /// <summary>Whether a mobilization order runs in its general form, in which enlisting merges by itself.</summary>
    public static bool IsGeneralMobilization() => GameDataManager.isMobilizationOrder && GameDataManager.generalMobilizationOn;

    static IEnumerable<int> BoardRanks() => GameDataManager.itemLevels.Take(GameDefine.maxCellCount).Where(rank => rank > 0);
}
