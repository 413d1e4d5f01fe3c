/*
 * Turns the player's present state into the rows that the lobby lists show. GetItemDisplayData
 * picks a Describe method by panel; that method reads the levels and counters of GameDataManager,
 * takes prices and limits from the balance tables and fetches its words through GetText and
 * Format. No row is cached, so each is a snapshot that has to be asked for again once a level, a
 * price or the language changes. List indices count from 0, while ranks and the numbers in
 * present, quest and help names count from 1.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Game;

public static partial class SpecDataManager
{
    /// <summary>
    /// Row 0 of the medal list is the draw itself and not a medal, so medal n sits at index n both
    /// in the list and in medalLevels.
    /// </summary>
    const int MedalDrawRow = 0;
    const string Unknown = "?";

    /// <summary>Describes one row of a lobby list as it stands now; its buy button charges the price given here.</summary>
    public static ItemDisplayData GetItemDisplayData(ScrollPanelType scrollPanelType, int index)
    {
        var row = scrollPanelType switch
        {
            ScrollPanelType.TrainingScrollPanel => DescribeTraining(index),
            ScrollPanelType.UpgradeScrollPanel => DescribeUpgrade(index),
            ScrollPanelType.ShopScrollPanel => DescribeProduct(index),
            ScrollPanelType.PresentScrollPanel => DescribePresent(index),
            ScrollPanelType.QuestScrollPanel => DescribeQuest(index),
            ScrollPanelType.InfoScrollPanel => DescribeHelp(index),
            ScrollPanelType.MedalScrollPanel => DescribeMedal(index),
            _ => throw new ArgumentOutOfRangeException(nameof(scrollPanelType)),
        };
        // Both right-hand texts start out as a placeholder and only null hides a line, so they are
        // cleared here for a row that does not switch them on. Without this step the placeholder
        // would stay in the row.
        if (!row.isRightTextOn)
            row.rightTitle = row.rightContent = null;
        return row;
    }

    /// <summary>
    /// Progress is not capped here: 520 counted for quest 0 is still set against its target of 500.
    /// </summary>
    public static string GetDesc2ForQuest(int index) => $"{questCompletion[index].ToText()} / {GetQuestMaxCompletion(index)}";

    /// <summary>
    /// The figure is the medal's percent per level times its level, so medal 3 at level 2 gives 5 *
    /// 2 = 10%. The draw row has no figure, and a locked medal hides its effect as well.
    /// </summary>
    public static string? GetDesc1ForMedal(int index)
    {
        var effect = GetText($"MEDAL_DESC1_{index}");
        if (index == MedalDrawRow)
            return effect;
        return GameUtils.CheckMedalUnlock(index) ? $"{effect} : {GetMedalStats1(index)}%" : Unknown;
    }

    /// <summary>
    /// The draw row is tested first because it shows the reputation whatever the unlock check says.
    /// After it, a locked medal tells what opens it, and an open one whether it can still grow.
    /// </summary>
    public static string GetDesc2ForMedal(int index)
    {
        if (index == MedalDrawRow)
            return Markup.Yellow($"{GetText("REPUTATION")} : {GameUtils.FormatComma(reputation)}");
        if (!GameUtils.CheckMedalUnlock(index))
            return Markup.Yellow(Format("GET_MEDAL_CONDITION", GameUtils.FormatComma(GameUtils.GetMedalOpenCondition(index))));
        var canGrow = medalLevels[index] < GameDefine.maxMedalLevelDefault;
        return Markup.Tint("cyan", GetText(canGrow ? "MEDAL_BUY_ENABLE" : "MEDAL_BUY_MAX"));
    }

    static ItemDisplayData DescribeTraining(int index)
    {
        // Index 0 is rank 1. The attack, power and price lookups take the rank and subtract 1
        // themselves, while trainingLevels is read by index.
        var rank = index + 1;
        var level = trainingLevels[index];
        var isReached = rank <= GameUtils.GetHighestRank();
        var isAtMax = level >= GameDefine.maxTrainingLevelDefault;
        // A level exactly at the maximum still shows its own attack; one beyond it shows 1.
        var attack = level > GameDefine.maxTrainingLevelDefault ? 1 : GetAttack(rank, level);
        // With 1 attack for each level, rank 3 at level 4 reads 4 >> 5. At the maximum there is no
        // next figure to show.
        var nextAttack = isAtMax ? $" ({GetText("MAX_LEVEL")})" : $" >> {GetAttack(rank, level + 1)}";
        // The bonus is the upgrade's level minus 1, so level 1 gives 0 and no bracket, and level 4
        // gives (+3). It stands beside the rank's power and is not added to it.
        var bonus = GetUpgradeStatValue(UpgradeLevelType.TotalAttackPowerLevel);
        var powerBonus = bonus > 0 ? $" (+{bonus})" : "";
        return new()
        {
            lv = isReached ? $"Lv {level}" : "",
            imgName = GameUtils.GetRankImageNameByLang(rank),
            imgSize = 120,
            bgColorStep = GameUtils.GetBgColorStep(rank),
            title = GetRankText(rank),
            desc_1 = isReached ? $"{GetText("ATTACK")} : {attack}{nextAttack}" : Unknown,
            desc_2 = isReached ? $"{GetText("POWER")} : {GetCurrentPower(rank)}{powerBonus}" : "",
            isHighlight2ndDesc = false,
            buttonDesc = GetText("TRAINING"),
            price = GetTrainingPrice(rank, level),
            buyType = BuyType.Coin,
            isButtonOn = isReached && !isAtMax,
            isLockOn = !isReached,
            isExclamation = isReached && !GameUtils.CheckTrainingOverLv1(index),
        };
    }

    /// <summary>
    /// ReceiveJewel turns the price into a payout. The price table is read by index and has four
    /// entries, so a fifth present needs an entry there or this throws.
    /// </summary>
    static ItemDisplayData DescribePresent(int index) => new()
    {
        lv = null,
        imgName = $"present_{index + 1}",
        title = GetText($"PRESENT_TITLE_{index + 1}"),
        desc_1 = GetText($"PRESENT_DESC1_{index + 1}"),
        desc_2 = GetText($"PRESENT_DESC2_{index + 1}"),
        buttonDesc = GetText("GET_PRESENT"),
        price = GetPresentPrice(index),
        buyType = BuyType.ReceiveJewel,
    };

    static ItemDisplayData DescribeQuest(int index)
    {
        // The cast needs the list to follow the order of QuestType, as the target and reward
        // tables do.
        var quest = (QuestType)index;
        var task = Format($"QUEST_DESC1_{index + 1}", GameUtils.GetQuestConditionEpisode(), GetQuestMaxCompletion(index));
        return new()
        {
            lv = null,
            imgName = $"quest_{index + 1}",
            imgSize = quest == QuestType.DiamondSupplyOperation ? 130 : 120,
            title = GetText($"QUEST_TITLE_{index + 1}"),
            desc_1 = quest switch
            {
                QuestType.MergeRankQuest => $"{task} ({GetText("EXCEPTION_QUEST_MERGE")})",
                QuestType.ShowRewardAd => $"{task} ({GetText("EXCEPTION_QUEST_REWARD_ADS")})",
                _ => task,
            },
            desc_2 = GetDesc2ForQuest(index),
            buttonDesc = GetText("GET_REWARD"),
            price = GetQuestPrice(index),
            buyType = BuyType.ReceiveJewel,
        };
    }

    /// <summary>
    /// Help rows only inform, so the button is off and its text is null; the defaults of
    /// ItemDisplayData would leave it on, with a placeholder.
    /// </summary>
    static ItemDisplayData DescribeHelp(int index) => new()
    {
        lv = null,
        imgName = $"info_{index + 1}",
        imgSize = 130,
        title = GetText($"INFO_TITLE_{index + 1}"),
        desc_1 = GetText($"INFO_DESC_{index + 1}"),
        desc_2 = null,
        isHighlight2ndDesc = false,
        buttonDesc = null,
        isButtonOn = false,
    };

    /// <summary>
    /// Medals are bought through the draw row alone, so the other rows keep their button off
    /// although they carry the same price, which rises with the sum of all medal levels.
    /// </summary>
    static ItemDisplayData DescribeMedal(int index)
    {
        var isDraw = index == MedalDrawRow;
        var isOpen = GameUtils.CheckMedalUnlock(index);
        return new()
        {
            lv = null,
            imgName = isDraw ? "icon_cattoy_buy" : $"icon_cattoy_0{index}",
            imgSize = 130,
            bgColorStep = isDraw ? 1 : 0,
            shopBgColorType = isDraw ? ShopBgColorType.White : ShopBgColorType.Gray,
            title = GetText($"MEDAL_TITLE_{index}"),
            desc_1 = GetDesc1ForMedal(index),
            desc_2 = GetDesc2ForMedal(index),
            isHighlight2ndDesc = false,
            buttonDesc = GetText("PURCHASE"),
            price = GetMedalPrice(),
            buyType = BuyType.Jewel,
            isButtonOn = isDraw,
            isLockOn = !isOpen,
            isRightTextOn = !isDraw,
            rightTitle = isOpen ? GetText("MEDAL_RIGHT_TITLE") : "",
            rightContent = isOpen ? $"{medalLevels[index]} / {GameDefine.maxMedalLevelDefault}" : "",
        };
    }
}
