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
        for (var i = 0; i < popupsToClose; i++)
            PopupManager.Instance.HideCurrentPopup();
        UIControlManager.Instance.gameBoardPanel.SpawnScrollPanel(ScrollPanelType.ShopScrollPanel);
        EffectManager.Instance.ShowTextEffect(LocalizationText.Format("PX_WELCOME"), Color.Blue, Toast.Duration);
    }
}
