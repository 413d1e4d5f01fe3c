namespace Velloquin.Game;

/// <summary>A button that opens an outside address, and is left out when none is configured.</summary>
public abstract class LinkButton : ButtonBase
{
    protected abstract string Address { get; }

    public override void OnClick() => Device.OpenUrl(Address);

    protected override void OnCreate()
    {
        if (Address == "")
            Withdraw();
    }
}
