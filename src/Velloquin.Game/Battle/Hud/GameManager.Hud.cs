/*
 * Writes the battle's title and its two counters: the soldiers still to fire, and the lines to
 * come or a special operation's score. ShowCounters takes the counters from the pool on its first
 * call and reuses them later. Until then both fields are null, and the refresh and init methods do
 * nothing to the counters. Title and score choose their content alike: a stage that isn't endless
 * comes first, then the kind of special operation, with the jewel dungeon as the rest.
 */
using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// The title above the field, and the two counters.
public sealed partial class GameManager
{
    static readonly Vector2 InsigniaCountOffset = new(0.2823f, 0.5f);
    static readonly Vector2 ExtraLinesCountPosition = new(-1.76f, 4.271f);

    public WorldText stageText = null!;
    public InsigniaCount? insigniaCount;
    public ExtraLinesCount? extraLinesCount;

    Node? insigniaCountTr => insigniaCount?.Node;

    Node? extraLinesCountTr => extraLinesCount?.Node;

    /// <summary>The boss's name, or the word for a stage and its number with <paramref name="separator"/> between them.</summary>
    public static string GetStageName(char separator) => GameUtils.IsBossStage()
        ? GameUtils.GetBossName(GameUtils.GetBossStage() - 1)
        : $"{LocalizationText.GetText("STAGE")}{separator}"
            + $"{GameUtils.GetEpisode(currentStage)} - {GameUtils.GetStageInEpisode(currentStage)}";

    /// <summary>
    /// The first arm catches every stage that isn't endless, whatever the operation type says.
    /// </summary>
    public void RefreshStageText() => stageText.Text = specialOperationType switch
    {
        _ when !isEndless => GetStageName('\n'),
        SpecialOperationType.GoldSupply => LocalizationText.GetText("GOLD_SUPPLY_OPERATION"),
        SpecialOperationType.BattleOfHonor => LocalizationText.GetText("BATTLE_OF_HONOR"),
        SpecialOperationType.Ftx =>
            $"{LocalizationText.GetText("COMBAT_POWER_VALUATION")}\n{GameUtils.FormatComma(currentCombatPower)}",
        _ => LocalizationText.GetText("JEWEL_DUNGEON"),
    };

    // Only the gold raid's sum is written with thousands separators; every other count is a plain number.
    public void RefreshExtraLineText()
    {
        var (icon, text) = specialOperationType switch
        {
            _ when !isEndless => (CounterIcon.ExtraLines, (currentLine >= FullGridLines ? extraLines : 0).ToText()),
            SpecialOperationType.GoldSupply => (CounterIcon.Gold, GameUtils.FormatComma(earnedGold)),
            SpecialOperationType.BattleOfHonor => (CounterIcon.Reputation, earnedReputation.ToText()),
            SpecialOperationType.Ftx => (CounterIcon.CombatPower, combatPower.ToText()),
            _ => (CounterIcon.Jewels, earnedJewel.ToText()),
        };
        extraLinesCount?.Refresh(icon, text);
    }

    public void InitInsigniaCount() => insigniaCount?.Init();

    public void InitExtraLineText() => extraLinesCount?.Init();

    /// <summary>
    /// With a roster of 6 and nTurn at 2, this shows "4 / 6".
    /// </summary>
    void RefreshInsigniaCount() => insigniaCount?.Refresh(nTurn);

    void ShowCounters()
    {
        insigniaCount ??= pool.Spawn<InsigniaCount>("InsigniaCount", standbyRankRoot);
        // Worked out on every call, even for a reused counter, as it hangs on the place of the
        // first standby rank.
        insigniaCountTr?.Position = GetPositionForStandbyRanks(0) + InsigniaCountOffset;
        // Needs the counter enabled beforehand, since that is when it reads the roster's size; it
        // then shows the whole roster as still to fire.
        InitInsigniaCount();

        extraLinesCount ??= pool.Spawn<ExtraLinesCount>("ExtraLinesCount", standbyRankRoot);
        extraLinesCountTr?.Position = ExtraLinesCountPosition;
        RefreshExtraLineText();
    }
}
