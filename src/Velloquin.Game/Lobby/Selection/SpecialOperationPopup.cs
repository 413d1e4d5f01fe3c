namespace Velloquin.Game;

/// <summary>The special operations as a popup of single buttons, retired since they became a tab.</summary>
public sealed class SpecialOperationPopup : Popup
{
    /// <summary>Whether an operation that was too dear, here or on the tab, is about to lead to the shop.</summary>
    public static bool needDelay;

    public void StartOperation(SpecialOperationType type) => RunStarter.StartOperation(type);

    protected override void OnEnabled() => needDelay = false;

    protected override void OnDisabled() => needDelay = false;
}

/// <summary>The button of the retired popup; it only clicks.</summary>
public sealed class SpecialOperationButton : ButtonBase
{
    public override void OnClick() { }
}

/// <summary>The jewel dungeon as a single button.</summary>
public sealed class JewelDungeonButton() : SpecialOperationEntry(SpecialOperationType.DiamondSupply);

/// <summary>The combat trial as a single button.</summary>
public sealed class FtxButton() : SpecialOperationEntry(SpecialOperationType.Ftx);

/// <summary>The gold raid as a single button.</summary>
public sealed class GoldSupplyOperation() : SpecialOperationEntry(SpecialOperationType.GoldSupply);

/// <summary>The battle of honor as a single button.</summary>
public sealed class BattleOfHonor() : SpecialOperationEntry(SpecialOperationType.BattleOfHonor);
