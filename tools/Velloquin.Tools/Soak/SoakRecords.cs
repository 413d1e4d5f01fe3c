/*
 * Writes a made-up save into the game's static data, scaled by a progress figure from 0 to 2.
 * SoakRun picks a kind from the table, draws a stage in its range and calls Write while the game
 * is being set up.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tools;

/// <summary>The players that a soak sets out from.</summary>
static class SoakRecords
{
    /// <summary>Each kind with how far it has come (at 2 all is maxed out) and the range of its highest stage.</summary>
    public static readonly (string Name, float Progress, int FromStage, int ToStage)[] Kinds =
    [
        ("new", 0, 1, 1),
        ("early", 0.2f, 5, 60),
        ("middle", 0.5f, 60, 300),
        ("late", 1, 300, 600),
        ("finished", 2, GameUtils.GetEndlessMaxStage() - 1, GameUtils.GetEndlessMaxStage() + 1),
    ];

    public static void Write(Dice dice, float progress, int highestStage)
    {
        // A new player keeps the game's own starting values, tutorials included.
        if (progress == 0)
            return;
        stage = highestStage;
        // The upper bound grows tenfold with each 0.125 of progress: about 40,000 coins at 0.2,
        // ten million at 0.5, and 10^13 at 2, where the cap of 1.25 holds.
        coin = dice.NextInt64((long)Math.Pow(10, 3 + 8 * Math.Min(progress, 1.25)));
        jewel = dice.Next(dice.Chance(0.3) ? 50 : (int)(200_000 * progress));

        for (var i = 0; i < upgradeLevels.Length; i++)
            upgradeLevels[i] = SpecDataManager.GetUpgradeBuyType(i) == BuyType.Ads ? 1 : Level(SpecDataManager.GetUpgradeMax(i));
        for (var i = 0; i < trainingLevels.Length; i++)
            trainingLevels[i] = Level(GameDefine.maxTrainingLevelDefault);
        for (var i = 1; i <= SpecDataManager.MedalCount; i++)
            medalLevels[i] = Level(GameDefine.maxMedalLevelDefault);

        Array.Clear(itemLevels);
        // Fills cells from the drawn index down to 0, so at least one is filled.
        for (var i = dice.Next(SpecDataManager.GetMaxCapacityCount()); i >= 0; i--)
            itemLevels[i] = Level(GameDefine.maxRankStep);
        if (dice.Chance(0.03))
            Array.Clear(itemLevels);
        // The highest rank on the board sets how many flags are raised: 7 raises indices 0 to 6,
        // and an empty board none.
        Array.Fill(rankUnlockFlag, 1, 0, itemLevels.Max());
        foreach (var step in Enum.GetValues<TutorialType>())
            Prefs.SetInt(TutorialManager.KeyOf(step), 1);

        // With a max of 10, progress 0.2 gives 1 or 2. At progress 2 even the lowest factor, 0.6,
        // overshoots, so the clamp yields the max.
        int Level(int max) => Math.Clamp((int)MathF.Round(max * progress * dice.Between(0.6f, 1.2f)), 1, max);
    }
}
