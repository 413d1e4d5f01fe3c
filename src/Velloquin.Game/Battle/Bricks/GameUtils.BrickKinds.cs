/*
 * Decides which kinds of brick a stage fights and how often each turns up. An episode selects a
 * family through its theme and a row of tier weights, while the stage's place in the episode
 * selects the column. GetBrickProbabilities spreads those four weights over an array indexed by
 * EnemyType. The arithmetic relies on the enum listing each family as four consecutive tiers,
 * starting from zero.
 */
namespace Velloquin.Game;

// Which bricks a stage fights.
public static partial class GameUtils
{
    public const int TierCount = 4;
    const int EpisodesPerFamily = 9;
    const int CyclingEpisodes = 3;

    static readonly int[] EvenTierWeights = [25, 25, 25, 25];

    // The weights of the four tiers: a row for each episode, a column for its stages 1-5, 6-9 and 10.
    static readonly int[][][] TierWeights =
    [
        [[100,  0,  0,  0], [100,  0,  0,  0], [100,  0,  0,  0]],
        [[100,  0,  0,  0], [90,  10,  0,  0], [90,  10,  0,  0]],
        [[80,  10, 10,  0], [70,  20, 10,  0], [60,  20, 10, 10]],
        [[90,  10,  0,  0], [85,  15,  0,  0], [75,  25,  0,  0]],
        [[70,  30,  0,  0], [75,  15, 10,  0], [50,  30, 20,  0]],
        [[60,  20, 20,  0], [40,  30, 20, 10], [0,   60, 30, 10]],
        [[80,  20,  0,  0], [75,  25,  0,  0], [70,  30,  0,  0]],
        [[75,  25,  0,  0], [70,  20, 10,  0], [60,  20, 20,  0]],
        [[50,  40, 10,  0], [60,  20, 10, 10], [0,   70, 20, 10]],
        [[80,  20,  0,  0], [75,  25,  0,  0], [65,  35,  0,  0]],
        [[70,  30,  0,  0], [65,  25, 10,  0], [60,  20, 20,  0]],
        [[60,  30, 10,  0], [60,  20, 10, 10], [0,   85, 10,  5]],
        [[80,  20,  0,  0], [70,  30,  0,  0], [60,  40,  0,  0]],
        [[70,  30,  0,  0], [70,  20, 10,  0], [60,  20, 10, 10]],
        [[50,  30, 20,  0], [50,  20, 20, 10], [0,   85, 10,  5]],
        [[80,  20,  0,  0], [75,  25,  0,  0], [70,  30,  0,  0]],
        [[60,  35,  0,  0], [60,  30, 10,  0], [30,  30, 20, 20]],
        [[40,  40, 20,  0], [40,  30, 20, 10], [0,   75, 15, 10]],

        // All later episodes take turns with these.
        [[60,  40,  0,  0], [50,  50,  0,  0], [40,  60,  0,  0]],
        [[65,  35,  0,  0], [55,  25, 20,  0], [40,  30, 20, 10]],
        [[50,  30, 20,  0], [40,  30, 20, 10], [0,   60, 20, 20]],
    ];

    /// <summary>1 to 6: the battle's scenery, which changes with the family of its bricks.</summary>
    public static int GetThemeIndex(int stage) => (GetEpisode(stage) - 1) % GameDefine.maxEpisode / EpisodesPerFamily + 1;

    /// <summary>The kind of that tier in the family that the stage fights.</summary>
    public static EnemyType FilterTankTypeByEpisode(int tier, int stage) =>
        tier is >= 1 and <= TierCount ? (EnemyType)(TierCount * (GetThemeIndex(stage) - 1) + tier - 1) : EnemyType.Tank1;

    /// <summary>
    /// Past bossLevelStart, type 2 means Boss2; up to it, type 2 is a tier, which in theme 2 gives
    /// 4 * 1 + 2 - 1 = 5, YellowTank2. A number that fits neither range ends as Tank1.
    /// </summary>
    public static EnemyType GetEnemyTypeByManualType(int type, int stage) =>
        stage > GameDefine.bossLevelStart && type is >= 1 and <= GameDefine.restrictedMaxBossCount
            ? EnemyType.Boss1 + (type - 1)
            : FilterTankTypeByEpisode(type, stage);

    /// <summary>The weight of each <see cref="EnemyType"/> in the stage's random bricks.</summary>
    public static float[] GetBrickProbabilities(int stage)
    {
        var boss = stage - GameDefine.bossLevelStart;
        // The order of the arms matters: a special operation overrides the stage's own rules and
        // evens out the tiers. Up to bossLevelStart the episode's table applies. The nth stage
        // after it takes the nth family, so the third starts at 8, GrayTank1. Beyond maxBossCount
        // there are no tiers, and every weight stays 0.
        var (firstKind, tiers) = boss switch
        {
            _ when GameDataManager.specialOperationType != SpecialOperationType.None =>
                ((int)FilterTankTypeByEpisode(1, stage), EvenTierWeights),
            <= 0 => ((int)FilterTankTypeByEpisode(1, stage), GetTierWeights(stage)),
            <= GameDefine.maxBossCount => (TierCount * (boss - 1), EvenTierWeights),
            _ => (0, []),
        };

        // A fresh array for each call, so a caller's changes can't reach the shared tables.
        var weights = new float[(int)EnemyType.MAX];
        for (var tier = 0; tier < tiers.Length; tier++)
            weights[firstKind + tier] = tiers[tier];
        return weights;
    }

    /// <summary>
    /// Shuffles in place: each position swaps with itself or a later one, so settled positions are
    /// not touched again. An empty array passes through unchanged.
    /// </summary>
    public static void reshuffle(int[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var other = Rng.Range(i, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }

    static int[] GetTierWeights(int stage)
    {
        // Episodes count from 1 and rows from 0. With 21 rows the cycle begins at row 18: episode
        // 22 has row 21 and wraps to 18, episode 23 to 19.
        var (row, firstCycling) = (GetEpisode(stage) - 1, TierWeights.Length - CyclingEpisodes);
        if (row > firstCycling)
            row = firstCycling + (row - firstCycling) % CyclingEpisodes;
        return TierWeights[row][GetStageInEpisode(stage) switch { <= 5 => 0, <= 9 => 1, _ => 2 }];
    }
}
