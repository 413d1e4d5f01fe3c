namespace Velloquin.Game;

/// <summary>Never shown: the store hands the receipts over at every launch, so there is nothing to restore by hand.</summary>
public sealed class RestoreButton : ButtonBase
{
    public override void OnClick() => Log.Info("RestoreButton");

    protected override void OnCreate() => Withdraw();
}
