namespace Velloquin.Game;

public sealed partial class PopupManager
{
    /// <summary>Waits until a notice that may arrive at any moment can open over the title or the lobby.</summary>
    // A reward, a cloud transfer and a lost battle each end by closing the top popup, so a late notice waits its turn.
    // It also waits for the shutters, or whatever greets the player would open above it and lead past it into a battle.
    public static IEnumerator<Wait> WaitForNoticeTurn()
    {
        var (ui, popups) = (UIControlManager.Instance, Instance);
        do
            yield return Wait.EndOfFrame;
        while (popups.currentPopup is not null || ui.currentPanelType != PanelType.GAME || ui.IsSwitching);
    }
}
