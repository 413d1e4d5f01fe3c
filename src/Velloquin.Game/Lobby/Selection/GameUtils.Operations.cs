/*
 * Answers whether a special operation is open by looking it up by type and passing on its IsOpen,
 * so no condition is decided here.
 */
namespace Velloquin.Game;

public static partial class GameUtils
{
    /// <summary>
    /// The jewel dungeon goes by DiamondSupply among the operation types.
    /// </summary>
    public static bool CheckJewelDungeonOpenCondition() => SpecialOperation.Of(SpecialOperationType.DiamondSupply).IsOpen;

    public static bool CheckFtxOpenCondition() => SpecialOperation.Of(SpecialOperationType.Ftx).IsOpen;

    public static bool CheckGoldSupplyOperationOpenCondition() => SpecialOperation.Of(SpecialOperationType.GoldSupply).IsOpen;

    public static bool CheckBattleOfHonorOpenCondition() => SpecialOperation.Of(SpecialOperationType.BattleOfHonor).IsOpen;
}
