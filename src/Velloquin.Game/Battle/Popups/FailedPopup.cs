/*
 * Writes the report of a finished run and settles the reward that goes with it. SetResultText
 * picks a report by the kind of run, and the Settle methods return its lines while PayReputation
 * adds the bonus to the player's reputation. Building the text therefore changes the record, and
 * each call pays again. OnClick then leads to the lobby.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>The report at the end of a run; it also pays a special operation's reputation.</summary>
public sealed class FailedPopup : BattleEndPopup
{
    const int MostTreasureBonus = 10;
    const int LeastRecordBonus = 5;
    /// <summary>
    /// At this cap the percentage adds 25 * 0.2 = 5, so a record pays between 5 and 10.
    /// </summary>
    const float MostRecordPercent = 25;
    const float BonusPerRecordPercent = 0.2f;

    public Label descText = null!;

    /// <summary>
    /// The first arm must stay on top: it catches runs that are not endless, whatever
    /// specialOperationType holds. The last arm takes the endless types not named above it.
    /// </summary>
    public void SetResultText() => descText.Text = string.Join('\n', specialOperationType switch
    {
        _ when !isEndless => ReportBattle(),
        SpecialOperationType.Ftx => SettleValuation(),
        SpecialOperationType.GoldSupply => SettleTreasureHunt(Line("EARNED_GOLD", earnedGold), earnedGoldTrait),
        SpecialOperationType.BattleOfHonor => [PayReputation(earnedReputation)],
        _ => SettleJewelDungeon(),
    });

    public void OnClick()
    {
        GameFlowManager.Instance.StartGamePanel();
        Leave();
    }

    static string Line(string key, string value) => $"{LocalizationText.GetText(key)} : {value}";

    static string Line(string key, long value) => Line(key, GameUtils.FormatComma(value));

    static string PayReputation(int bonus)
    {
        reputation += bonus;
        return $"{LocalizationText.GetText("REPUTATION")} +{GameUtils.FormatComma(bonus)}";
    }

    static string[] ReportBattle() =>
    [
        Line("POPUP_FAILED_DESC_1", destroyedEnemyCount.ToText()),
        Line("POPUP_FAILED_DESC_2", earnedGold),
        Line("POPUP_FAILED_DESC_3", GameUtils.MakeTimeFormatMS((int)playTime)),
    ];

    static string[] SettleValuation()
    {
        string[] scores =
            [Line("POPUP_FAILED_COMBAT_POWER_VALUATION", currentCombatPower), Line("POPUP_FAILED_COMBAT_POWER", combatPower)];
        // Equalling the old record pays nothing.
        if (currentCombatPower <= beforeCombatPower)
            return scores;

        // Without an earlier record there is nothing to divide by, so the full percentage counts.
        var percent = beforeCombatPower == 0
            ? MostRecordPercent
            : Math.Min(MostRecordPercent, (float)(currentCombatPower - beforeCombatPower) / beforeCombatPower * 100);
        // Going from 200 to 230 is 15 percent, which pays 5 + 3 = 8.
        var bonus = LeastRecordBonus + GameUtils.RoundToInt(percent * BonusPerRecordPercent);
        return [.. scores, $"[{LocalizationText.GetText("NEW_RECORD_REWARD")}]", PayReputation(bonus)];
    }

    static string[] SettleJewelDungeon()
    {
        if (earnedJewel > 0)
            AppEventManager.Instance.SendAppEventJewelEarnedByDiamondDungeon(earnedJewel);
        return SettleTreasureHunt(Line("POPUP_FAILED_DESC_JEWEL", earnedJewel), earnedJewel);
    }

    /// <summary>
    /// Pays one reputation per find up to ten: 3 finds pay 3, 13 pay 10, and none leaves just the
    /// earnings line.
    /// </summary>
    static string[] SettleTreasureHunt(string earnings, int finds) =>
        finds > 0 ? [earnings, PayReputation(Math.Min(finds, MostTreasureBonus))] : [earnings];
}
