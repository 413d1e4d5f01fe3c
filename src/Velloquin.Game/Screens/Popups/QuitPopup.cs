namespace Velloquin.Game;

/// <summary>Asks whether to quit the game.</summary>
public sealed class QuitPopup : Popup
{
    public void OnClickQuit() => Device.Quit();
}
