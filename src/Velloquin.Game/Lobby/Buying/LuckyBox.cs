namespace Velloquin.Game;

/// <summary>An upgrade row that sells one cat of a random rank instead of a level.</summary>
public sealed record LuckyBox(int LowestRank, int HighestRank)
{
    /// <summary>The box that this upgrade row sells, if it sells one.</summary>
    public static LuckyBox? Of(UpgradeLevelType upgrade) => upgrade switch
    {
        UpgradeLevelType.LuckyBoxStep1 => new(9, 12),
        UpgradeLevelType.LuckyBoxStep2 => new(13, 16),
        UpgradeLevelType.LuckyBoxStep3 => new(17, 20),
        UpgradeLevelType.LuckyBoxStep4 => new(21, 24),
        _ => null,
    };

    public int DrawRank() => Rng.Range(LowestRank, HighestRank + 1);
}
