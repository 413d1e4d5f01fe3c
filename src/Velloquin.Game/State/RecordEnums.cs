namespace Velloquin.Game;

/// <summary>The quests, as indices of <see cref="GameDataManager.questCompletion"/>.</summary>
public enum QuestType
{
    MergeRankQuest, DestroyEnemyQuest, PlayTimeQuest, StageClear, ShowRewardAd, Enlist, DiamondSupplyOperation, Ftx, Training,
    MAX,
}

/// <summary>The one-time presents, as indices of <see cref="GameDataManager.presentFlags"/>.</summary>
public enum PresentType { InitialSupplyPresent, BrevimontPresent, FacebookLike, ShareFriends, MAX }

/// <summary>The draw, then the medals by what they raise, as indices of <see cref="GameDataManager.medalLevels"/>.</summary>
public enum MedalType { Draw, Gold, Mobilization, Power, CriticalRatio, GoldSupply, SupplyQuantity, MAX }

/// <summary>The upgrades, as indices of <see cref="GameDataManager.upgradeLevels"/>.</summary>
public enum UpgradeLevelType
{
    TwiceGoldTempLevel = 0,
    RemoveAdsTempLevel = 1,
    TotalAttackPowerLevel = 2,
    EarnGoldLevel = 3,
    NCOAcademyLevel = 4,
    OfficerAcademyLevel = 5,
    MaxCapacityLevel = 6,
    MaxEnlistCountLevel = 7,
    EnlistTimeLevel = 8,
    SupplyTimeLevel = 9,
    BulletSpeedLevel = 10,
    SupplyQuantityLevel = 11,
    MobilizationOrderLevel = 12,
    MobilizationOrderCoolTimeLevel = 13,
    CriticalChanceLevel = 14,
    BootCampLevel = 15,
    OACLevel = 16,
    CSCLevel = 17,
    MobilizationAds = 18,
    LuckyBoxStep1 = 19,
    LuckyBoxStep2 = 20,
    LuckyBoxStep3 = 21,
    GeneralMobilization = 22,
    LuckyBoxStep4 = 23,
    BattalionCommander = 24,
    CriticalPowerLevel = 25,
    MAX = 26,
}

/// <summary>How the player aims: towards the pointer (A) or by pulling back (B).</summary>
public enum AimingType { A, B }

/// <summary>Which academy raises the rank of new recruits.</summary>
public enum AcademyToggleStateType { AllTurnOff, BootCamp, NCO, Military }

/// <summary>The endless special operations.</summary>
public enum SpecialOperationType { None, DiamondSupply, Ftx, GoldSupply, BattleOfHonor, KillingField }
