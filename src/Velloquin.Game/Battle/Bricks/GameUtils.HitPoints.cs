namespace Velloquin.Game;

// How much a brick can take, and what follows from that.
public static partial class GameUtils
{
    const int StagesPerMultiple = 30;
    const int LeastOperationHitPoints = 200;
    const int HonorFirePowerDivisor = 15;
    const int OperationFirePowerDivisor = 35;
    const float GrowthPerBossClear = 0.1f;

    const long RewardDampingScale = 100_000_000;
    const float LeastRewardShare = 0.3f;
    const float UndampedRewardShare = 0.95f;

    static readonly int[] BossHitPoints = [4800, 21600, 38400, 115200, 192000, 499200];
    static readonly int[] EscortHitPoints = [40, 140, 240, 640, 1040, 2720];

    /// <summary>A brick's tier, from 1 to 4; 1 for a boss.</summary>
    public static int GetMultiply(EnemyType kind) => kind < EnemyType.Boss1 ? (int)kind % TierCount + 1 : 1;

    public static int GetBrickMultiply(EnemyType kind) =>
        ((GameDataManager.currentStage - 1) / StagesPerMultiple + 1) * GetMultiply(kind);

    public static int GetBallCountWithBrickMultiply(int count, EnemyType kind) => count * GetBrickMultiply(kind);

    public static int GetBattleOfHonorBallCount(EnemyType kind) => GetOperationHitPoints(kind, HonorFirePowerDivisor);

    public static int GetSpecialOperationBallCount(EnemyType kind) => GetOperationHitPoints(kind, OperationFirePowerDivisor);

    public static int GetBossUnderingBallCount() => GetMaxBossUnderingBallCount();

    public static int GetMaxBossUnderingBallCount() =>
        GrowWithClears(EscortHitPoints, GameDataManager.currentStage - GameDefine.bossLevelStart - 1);

    public static int GetBossBallCount(EnemyType kind) => GrowWithClears(BossHitPoints, kind - EnemyType.Boss1);

    /// <summary>The hit points that one colour of the ramp covers.</summary>
    public static int GetColorStep(int hitPoints, int colourCount) => Math.Max(colourCount, hitPoints / colourCount);

    /// <summary>Keeps the gold of the toughest bricks from running away.</summary>
    public static long AdjustRewardDecrease(long gold)
    {
        var share = Math.Max(LeastRewardShare, (RewardDampingScale - gold) / (float)RewardDampingScale);
        return share > UndampedRewardShare ? gold : (long)(share * gold);
    }

    /// <summary>The plain colour of a rank's aiming dots.</summary>
    public static Color GetPowerColorByRank(int rank) => Color.White;

    static int GetOperationHitPoints(EnemyType kind, int divisor) =>
        Math.Max(LeastOperationHitPoints, GameDataManager.currentFirePower / divisor) * GetMultiply(kind);

    // The bosses beyond the table are as strong as the first, and never grow.
    static int GrowWithClears(int[] table, int bossIndex) => bossIndex >= 0 && bossIndex < table.Length
        ? table[bossIndex] + RoundToInt(GrowthPerBossClear * table[bossIndex]) * GetBossClearCount(bossIndex)
        : table[0];
}
