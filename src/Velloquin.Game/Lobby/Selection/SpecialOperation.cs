namespace Velloquin.Game;

/// <summary>The terms of one special operation: when it opens, and whether it costs jewels or an ad and a wait.</summary>
public sealed record SpecialOperation(
    SpecialOperationType Type, string TitleKey, int UnlockEpisode, int Price = 0, (TimeType Timer, QuestType Quest)? Ad = null)
{
    /// <summary>In the order of their rows and icons.</summary>
    public static readonly IReadOnlyList<SpecialOperation> All =
    [
        new(SpecialOperationType.DiamondSupply, "JEWEL_DUNGEON", 4,
            Ad: (TimeType.JewelDungeon, QuestType.DiamondSupplyOperation)),
        new(SpecialOperationType.Ftx, "COMBAT_POWER_VALUATION", 7, Ad: (TimeType.Ftx, QuestType.Ftx)),
        new(SpecialOperationType.GoldSupply, "GOLD_SUPPLY_OPERATION", 10, Price: 20),
        new(SpecialOperationType.BattleOfHonor, "BATTLE_OF_HONOR", 13, Price: 20),
    ];

    public int Row => Type - SpecialOperationType.DiamondSupply;

    public bool IsOpen => GameUtils.GetHighestEpisode() >= UnlockEpisode;

    public int SecondsToWait => Ad is { } ad ? AdmobManager.Instance.GetRemainTimeSec(ad.Timer) : 0;

    public static SpecialOperation Of(SpecialOperationType type) => All[type - SpecialOperationType.DiamondSupply];
}
