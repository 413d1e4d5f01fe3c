namespace Velloquin.Platform;

/// <summary>Marks a sheet on <see cref="Engine.Overlay"/> that takes the pointer and the keys away from the game.</summary>
public sealed class Modal : Component
{
    /// <summary>Whether the game also stands still, silent and with its pause callbacks raised, while the sheet is up.</summary>
    public bool PausesGame { get; init; }

    /// <summary>What the back key does while this is the top sheet.</summary>
    public Action? OnBack { get; set; }

    protected override void OnEnabled() => Engine.Current.Modals.Add(this);

    protected override void OnDisabled() => Engine.Current.Modals.Remove(this);
}
