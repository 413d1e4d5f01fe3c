namespace Velloquin.Game;

/// <summary>Takes a player who is short of jewels to the shop, once there has been time to read why.</summary>
public static class ShopRedirect
{
    const float Delay = 0.7f;

    /// <param name="popupsToClose">How many popups stand between the player and the lobby.</param>
    /// <param name="onDue">Called when the wait is over, to clear the caller's pending flag.</param>
    public static IEnumerator<Wait> processOpenShop(int popupsToClose = 0, Action? onDue = null)
    {
        yield return Wait.Seconds(Delay);
        onDue?.Invoke();
        var ui = UIControlManager.Instance;
        if (ui.currentPanelType != PanelType.GAME)
            yield break;

        for (var i = 0; i < popupsToClose; i++)
            PopupManager.Instance.HideCurrentPopup();

        // The shop may be open already, and asking for the open list would close it.
        if (ui.gameBoardPanel.currentScrollPanel is not ShopScrollPanel)
            ui.gameBoardPanel.SpawnScrollPanel(ScrollPanelType.ShopScrollPanel);
        Toast.Show("PX_WELCOME", Color.Blue);
    }
}
