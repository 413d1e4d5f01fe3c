namespace Velloquin.Platform;

/// <summary>A clickable switch. In a group, switching one on switches the other off, and a click never leaves none on.</summary>
public sealed class Toggle(ToggleGroup? group = null) : Component, IClickHandler
{
    public event Action<Toggle>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                group?.Choose(this);
            Changed?.Invoke(this);
        }
    }

    void IClickHandler.OnClick() => IsOn = group is not null || !IsOn;

    protected override void OnCreate() => Node.CatchesPointer = true;
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
