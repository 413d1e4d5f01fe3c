namespace Velloquin.Game;

// There are no change notifications: whoever writes a field also refreshes the screens that show it.
public sealed partial class GameDataManager
{
    public const int maxMedalDataSize = 25;
    const int RankAchievementCount = 21;

    // Progress.
    public static long coin;
    public static int jewel;
    public static int reputation;
    /// <summary>The highest stage reached, from 1.</summary>
    public static int stage;
    /// <summary>The best result of a combat-power operation.</summary>
    public static long combatPower;
    public static int[] upgradeLevels = new int[(int)UpgradeLevelType.MAX];
    /// <summary>Indexed by rank - 1, like the other rank arrays.</summary>
    public static int[] trainingLevels = new int[GameDefine.maxRankStep];
    /// <summary>Index 0 is the draw row; 1 to 6 are the medals.</summary>
    public static int[] medalLevels = new int[maxMedalDataSize];
    public static float[] questCompletion = new float[(int)QuestType.MAX];
    public static bool[] presentFlags = new bool[(int)PresentType.MAX];
    /// <summary>How often each boss has been beaten.</summary>
    public static int[] bossClearFlags = new int[GameDefine.restrictedMaxBossCount];

    // The merge board.
    /// <summary>The rank in each cell, row by row; 0 is an empty cell.</summary>
    public static int[] itemLevels = new int[GameDefine.maxCellCount];
    /// <summary>The number of occupied cells.</summary>
    public static int capacity;
    /// <summary>Filled when the board is first built.</summary>
    public static DragAndDropCell[] cells = new DragAndDropCell[GameDefine.maxCellCount];
    /// <summary>The insignia made by the last rebuild, which the next one destroys.</summary>
    public static DragAndDropItem?[] items = new DragAndDropItem?[GameDefine.maxCellCount];
    public static int enlistCount = 5;
    public static int maxEnlistCount = 5;
    public static AcademyToggleStateType academyToggleState;
    public static bool generalMobilizationOn;
    public static bool isMobilizationOrder;

    // Timer periods, in seconds.
    public static float enlistTickGap = 10;
    public static float supplyLiftTickGap = 300;
    public static float mobilizationOrderTickGap = 1800;
    public static float goldLuckyBoxTickGap = 10800;

    // Settings.
    public static bool isSoundOn;
    public static bool isBgmOn;
    public static bool isWeaponLock;
    public static AimingType aimingType;

    // What is announced only once.
    public static int[] rankUnlockFlag = new int[GameDefine.maxRankStep];
    public static int[] rankAchievementFlag = new int[RankAchievementCount];
    public static bool firstFtxOpenFlag;
    public static bool firstJewelDungeonOpenFlag;
    public static bool firstGoldSupplyOperationOpenFlag;
    public static bool firstBattleOfHonorOpenFlag;

    // Purchases.
    public static bool isRemoveAdsForeverPurchased;
    /// <summary>The player's own switch for skipping rewarded ads once remove-ads is owned.</summary>
    public static bool removeAdOn;
    public static bool isStarterPackPurchased;
    public static bool isSpecialPackPurchased;
    public static bool isPremiumPackPurchased;
    public static bool isPlatinumPackPurchased;
    public static bool isBronzePackPurchased;
    public static bool isSeasonalPackPurchased;
    public static int playCountAfterPurchase;
    public static int maxPurchaseIndex;
    /// <summary>The store's latest receipts that have been granted, oldest first, joined by commas.</summary>
    public static string? grantedReceiptsRaw;

    // Automatic offers: whether each may still open in this run of the game, and how often it has been declined.
    public static bool enableAdDoubleGold = true;
    public static bool enableAdJewelReward = true;
    public static bool enableAdMobilizationReward = true;
    public static bool enableAdRemoveAdsReward = true;
    public static bool enablePackagePurchase = true;
    public static bool enableCrossPromotion = true;
    public static bool enableNCOAcademy = true;
    public static int enableAdDoubleGoldPassCount;
    public static int enableAdJewelRewardPassCount;
    public static int enableAdMobilizationRewardPassCount;
    public static int enableAdRemoveAdsRewardPassCount;
    public static int enablePackagePurchasePassCount;

    // The battle being played; meaningless in the lobby.
    public static int currentStage;
    public static bool isEndless;
    public static bool isJewelDungeon;
    public static SpecialOperationType specialOperationType;
    public static long currentCombatPower;
    public static long beforeCombatPower;
    public static int currentFirePower;
    public static int criticalRatio;
    public static int criticalPower;
    public static bool isDoubleGold;
    public static bool isDestroyEnemyQuestCondition;
    public static int destroyedEnemyCount;
    public static long earnedGold;
    public static int earnedGoldTrait;
    public static int earnedReputation;
    public static int earnedJewel;
    public static float playTime;
    public static int airStrikeUseCount;
    public static int strengthenUseCount;
    public static int sprayedBulletUseCount;
    public static int penetrationBulletUseCount;
    public static int empUseCount;

    // The last cloud save known; no time means that there is none.
    public static string? headTime;
    public static int headRank;

    // Only the stored record uses these. The running timers are AdmobManager's.
    public static string? itemLevelsRaw;
    public static string? trainingLevelsRaw;
    public static float enlistTick;
    public static float supplyLiftTick;
    public static float mobilizationOrderTick;

    // The developer console's switches.
    public static bool cheatAdmobTimePass;
    public static bool isEnlistCheat;
    public static int enlistCheatRank = 20;

    /// <summary>Whether rewards that usually need an ad are granted at once.</summary>
    public static bool IsAdFree => isRemoveAdsForeverPurchased && removeAdOn;
}
