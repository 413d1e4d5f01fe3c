namespace Velloquin.Game;

public static partial class GameUtils
{
    /// <summary>The highest rank on the board; 1 for an empty board.</summary>
    public static int GetHighestRank() => Math.Clamp(GameDataManager.itemLevels.Max(), 1, GameDefine.maxRankStep);

    /// <summary>The first cell that holds the board's highest rank, or -1 for an empty board.</summary>
    public static int GetHighestRankIndex() => FindRankIndex(static (rank, best) => rank > best);

    /// <summary>The first cell that holds the board's lowest rank, or -1 for an empty board.</summary>
    public static int GetLowestRankIndex() => FindRankIndex(static (rank, best) => rank < best);

    /// <summary>The damage of one ball of the rank, with the upgrade and the medal.</summary>
    public static int GetBallPower(int rank) => AddPercent(
        SpecDataManager.GetCurrentPower(rank) + SpecDataManager.GetUpgradeStatValue(UpgradeLevelType.TotalAttackPowerLevel),
        SpecDataManager.GetMedalAddPower());

    /// <summary>The damage that the whole roster deals when every ball hits once.</summary>
    public static int GetFirePower()
    {
        var total = 0;
        foreach (var rank in GameDataManager.GetItemLevelsList())
            total += SpecDataManager.GetCurrentAttack(rank) * GetBallPower(rank);
        return total;
    }

    public static int GetBgColorStep(int rank) => rank switch
    {
        <= 20 => 0,
        <= 25 => 1,
        <= 30 => 2,
        <= 35 => 3,
        _ => 4,
    };

    /// <summary>Whether rank <paramref name="index"/> + 1 has been trained at least once.</summary>
    public static bool CheckTrainingOverLv1(int index) => GameDataManager.trainingLevels[index] > 1;

    static int FindRankIndex(Func<int, int, bool> beats)
    {
        var ranks = GameDataManager.itemLevels;
        var best = -1;
        for (var i = 0; i < GameDefine.maxCellCount; i++)
        {
            if (ranks[i] > 0 && (best < 0 || beats(ranks[i], ranks[best])))
                best = i;
        }
        return best;
    }
}
