/*
 * Defines what the local save holds, as a table that ties each key to a static field of
 * GameDataManager and, for most entries, to a new player's value. The entries reach their fields
 * through lambdas that return a reference or an array, so one entry serves both loading and
 * saving. Unlike the cloud line, where position identifies a value, here the key does, so entries
 * may stand in any order. Gold builds its entry by hand because its amount can be stored under
 * either of two keys.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.RecordEntry;

namespace Velloquin.Game;

public static partial class LocalDataManager
{
    // A new player's values.
    const int initCoin = 2000, initJewel = 10, initStage = 1, initReputation = 0;
    /// <summary>
    /// 64-bit like combatPower, which goes through Long rather than Int.
    /// </summary>
    const long initCombatPower = 0;
    /// <summary>
    /// The capacity is a count of occupied cells, so CalculateCapacityCount and RefreshItemLevels
    /// replace whatever was loaded with a count of itemLevels.
    /// </summary>
    const int initCapacity = 9, initEnlistCount = 5;
    /// <summary>
    /// Upgrades begin at 1 and medals at 0. At level 1, GameUtils.GetDifferencesValueForUpgrade
    /// gives exactly its start price, because the growing part is multiplied by level - 1.
    /// </summary>
    const int initUpgrageLevel = 1, initMedalLevel = 0;
    /// <summary>
    /// One number is given for a whole array: rankUnlockFlag has 40 elements, rankAchievementFlag
    /// 21 and bossClearFlags 18. The last holds win counts, not yes or no, and its entry names its
    /// own separator, which is part of the stored format and has to stay as it is.
    /// </summary>
    const int initRankUnlockFlag = 0, initRankAchievementFlag = 0, initBossClearFlag = 0;
    const int initPlayCountAfterPurchase = 0, initMaxPurchaseIndex = 0;
    /// <summary>
    /// Nine entries share initQuestCompletion, one for each index below QuestType.MAX. A new quest
    /// needs an entry of its own here as well as a field at the end of the cloud line.
    /// </summary>
    const float initEnlistTick = 0, initSupplyLiftTick = 0, initMobilizationOrderTick = 0, initQuestCompletion = 0;
    /// <summary>
    /// Sound and music need an explicit true, since the fields themselves start as false.
    /// </summary>
    const bool initIsSoundOn = true, initIsBgmOn = true, initIsWeaponLock = false;
    /// <summary>
    /// Six purchase entries share initShopPurchased, so changing it changes the starting value of
    /// all six. With initRemoveAdOn false, IsAdFree stays false after remove-ads is bought until
    /// the player's switch is turned on too.
    /// </summary>
    const bool initShopPurchased = false, initPresentFlag = false, initGeneralMobilizationOn = false, initRemoveAdOn = false;
    /// <summary>
    /// Two entries share initFirstCommonFlag, those for the gold supply operation and the battle of
    /// honor; false means that the opening is still to be announced.
    /// </summary>
    const bool initFirstFtxOpenFlag = false, initFirstJewelDungeonOpenFlag = false, initFirstCommonFlag = false;
    const AcademyToggleStateType initAcademyToggleState = AcademyToggleStateType.AllTurnOff;
    const AimingType initAimingType = AimingType.A;

    /// <summary>
    /// This entry stores the text in itemLevelsRaw, not the array itemLevels. The text has to be
    /// made from the array before a write and turned back into it after a read, or moves on the
    /// board would not be kept; trainingLevelsRaw stands in the same relation to trainingLevels.
    /// </summary>
    const string BoardKey = "hIfBPzQMXf";

    // The play-time quest grows every frame; a game left alone writes it once a minute.
    internal const string PlayTimeQuestKey = "DrIWykfTgt";
    /// <summary>
    /// In seconds, since questCompletion[2] grows by the frame's duration. At 60 frames a second
    /// the value changes about 3600 times within one step.
    /// </summary>
    const float PlayTimeStep = 60;

    // Players' saves hold these keys: never change or reuse one.
    static readonly RecordEntry[] entries =
    [
        Int("EUlppXQKqT", () => ref upgradeLevels[0], initUpgrageLevel),
        Int("ftgkuhCeRG", () => ref upgradeLevels[1], initUpgrageLevel),
        Int("jsDzxjQqsQ", () => ref upgradeLevels[2], initUpgrageLevel),
        Int("bsXtwMzjzW", () => ref upgradeLevels[3], initUpgrageLevel),
        Int("NTTEAgmOTt", () => ref upgradeLevels[4], initUpgrageLevel),
        Int("vAncCegTnp", () => ref upgradeLevels[5], initUpgrageLevel),
        Int("GlkQLgqGUZ", () => ref upgradeLevels[6], initUpgrageLevel),
        Int("BCVyzKyjgf", () => ref upgradeLevels[7], initUpgrageLevel),
        Int("keQcFIERAQ", () => ref upgradeLevels[8], initUpgrageLevel),
        Int("mgzUuECVng", () => ref upgradeLevels[9], initUpgrageLevel),
        Int("biNXQfLgYq", () => ref upgradeLevels[10], initUpgrageLevel),
        Int("YeafSrYKHy", () => ref upgradeLevels[11], initUpgrageLevel),
        Int("WIjTAnSOWp", () => ref upgradeLevels[12], initUpgrageLevel),
        Int("kMalmTmrgS", () => ref upgradeLevels[13], initUpgrageLevel),
        Int("eMlpWzHGPy", () => ref upgradeLevels[14], initUpgrageLevel),
        Int("scQVNGwpuD", () => ref upgradeLevels[15], initUpgrageLevel),
        Int("NazrZDjknR", () => ref upgradeLevels[16], initUpgrageLevel),
        Int("nLSjgjmTaz", () => ref upgradeLevels[17], initUpgrageLevel),
        Int("PgVVYhsaFo", () => ref upgradeLevels[24], initUpgrageLevel),
        Int("KBcqHtdIki", () => ref upgradeLevels[22], initUpgrageLevel),
        Int("EUjGtnYMmj", () => ref upgradeLevels[25], initUpgrageLevel),
        Int("OjITcCcBip", () => ref reputation, initReputation),
        Long("xhiBXMxXFV", () => ref combatPower, initCombatPower),
        Gold("REQjHLZgKE"),
        Int("ItRvIBwbKx", () => ref stage, initStage),
        Int("mYnjDfzghS", () => ref jewel, initJewel),
        Int("kpSxiqRAhq", () => ref capacity, initCapacity),
        Float("iskwBlrHfQ", () => ref enlistTick, initEnlistTick),
        Int("AGNWgphcDp", () => ref enlistCount, initEnlistCount),
        Float("xsNEiAQAXW", () => ref supplyLiftTick, initSupplyLiftTick),
        Float("KmjELXwnIw", () => ref mobilizationOrderTick, initMobilizationOrderTick),
        Choice("pTkhbNhwdE", () => ref academyToggleState, initAcademyToggleState),
        Choice("lACJSyfbrd", () => ref aimingType, initAimingType),
        Text(BoardKey, () => ref itemLevelsRaw),
        Text("RkpjyDduSa", () => ref trainingLevelsRaw),
        Bool("HEIfDairDy", () => ref isRemoveAdsForeverPurchased, initShopPurchased),
        Bool("DKbUvPxoGY", () => ref isStarterPackPurchased, initShopPurchased),
        Bool("ywAEMUKdCu", () => ref isSpecialPackPurchased, initShopPurchased),
        Bool("JaVmeJXwdt", () => ref isPremiumPackPurchased, initShopPurchased),
        Bool("aNnljQvLHx", () => ref isPlatinumPackPurchased, initShopPurchased),
        Bool("XqnIwrQKCU", () => ref isBronzePackPurchased, initShopPurchased),
        Bool("mjeFKvkXek", () => ref firstFtxOpenFlag, initFirstFtxOpenFlag),
        Bool("kpgTupiCFX", () => ref firstJewelDungeonOpenFlag, initFirstJewelDungeonOpenFlag),
        Bool("zhgFXkKBvy", () => ref generalMobilizationOn, initGeneralMobilizationOn),
        Bool("SpbYTzfobP", () => ref removeAdOn, initRemoveAdOn),
        Bool("PGAweuStpn", () => ref presentFlags[0], initPresentFlag),
        Bool("LdRWaDTygk", () => ref presentFlags[1], initPresentFlag),
        Bool("nCocDKjuAj", () => ref presentFlags[2], initPresentFlag),
        Bool("atmNOXLoGN", () => ref presentFlags[3], initPresentFlag),
        Float("yIBzCaoanO", () => ref questCompletion[0], initQuestCompletion),
        Float("DXiUjhLpoE", () => ref questCompletion[1], initQuestCompletion),
        SteppedFloat(PlayTimeQuestKey, () => ref questCompletion[2], initQuestCompletion, PlayTimeStep),
        Float("dgvUdmtlwR", () => ref questCompletion[3], initQuestCompletion),
        Float("TpWpQINgJV", () => ref questCompletion[4], initQuestCompletion),
        Float("MnawMHbZdF", () => ref questCompletion[5], initQuestCompletion),
        Float("bqQkqvQjZj", () => ref questCompletion[6], initQuestCompletion),
        Float("UBLLeIGuLM", () => ref questCompletion[7], initQuestCompletion),
        Float("yVOoPecWkV", () => ref questCompletion[8], initQuestCompletion),
        Ints("cXTDeiwxCu", () => rankUnlockFlag, initRankUnlockFlag),
        Ints("PyOyJjyKLo", () => rankAchievementFlag, initRankAchievementFlag),
        Bool("KLrOPVFiEm", () => ref isWeaponLock, initIsWeaponLock),
        Bool("HJqwQIUdYS", () => ref isSoundOn, initIsSoundOn),
        Bool("FeIKjlpYXH", () => ref isBgmOn, initIsBgmOn),
        Ints("uKIBdPijel", () => bossClearFlags, initBossClearFlag, separator: "_"),
        Int("LEyPmIgAmk", () => ref medalLevels[0], initMedalLevel),
        Int("sZNhpwwvvc", () => ref medalLevels[1], initMedalLevel),
        Int("LMvylzNaNZ", () => ref medalLevels[2], initMedalLevel),
        Int("ZWVuqepUOX", () => ref medalLevels[3], initMedalLevel),
        Int("SugJFdPMKC", () => ref medalLevels[4], initMedalLevel),
        Int("lzkNzbIomy", () => ref medalLevels[5], initMedalLevel),
        Int("bxQcFgIyuj", () => ref medalLevels[6], initMedalLevel),
        Int("fjOegNLAWz", () => ref playCountAfterPurchase, initPlayCountAfterPurchase),
        Int("xQwYRgNQCI", () => ref maxPurchaseIndex, initMaxPurchaseIndex),
        Bool("AnpsSgtcaG", () => ref firstGoldSupplyOperationOpenFlag, initFirstCommonFlag),
        Bool("fojvaJFDXC", () => ref firstBattleOfHonorOpenFlag, initFirstCommonFlag),

        // Saved in the same write as what they granted, so that a receipt delivered again isn't granted twice.
        Text("wQpZrvKebT", () => ref grantedReceiptsRaw),
    ];

    // Gold outgrew 32 bits and moved to a key of its own; the old key is still read until the new one is written.
    static RecordEntry Gold(string key)
    {
        // Tells a missing key from a stored 0, which is a valid amount of gold. This relies on a
        // balance never being -1.
        const long absent = -1;
        // Loading and saving share this one name. Players' saves hold it too, so the suffix is as
        // fixed as the keys in the table.
        var wideKey = key + "LONG";
        // Only the wide key is written. An amount under the old key stays there unchanged, but is
        // no longer looked at once the wide one exists.
        return new(key, Load, store => store.SetLong(wideKey, coin));

        // With neither key stored, coin becomes 2000. With only the old key holding 750, it
        // becomes 750. With 3,000,000,000 under the wide key, that amount is taken whatever the
        // old key holds.
        void Load(PreferenceStore store)
        {
            // The field briefly holds the marker itself, so the check has to follow before
            // anything else reads coin.
            coin = store.GetLong(wideKey, absent);
            if (coin == absent)
                coin = store.GetInt(key, initCoin);
        }
    }
}
