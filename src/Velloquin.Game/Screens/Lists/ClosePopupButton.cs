/*
 * Passes a click to GameBoardPanel.CloseScrollPanel, which despawns the list and hides the close
 * button.
 */
namespace Velloquin.Game;

/// <summary>Closes the open lobby list.</summary>
public sealed class ClosePopupButton : ButtonBase
{
    public override void OnClick()
    {
        Log.Info("ClosePopupButton / OnClick");
        UIControlManager.Instance.gameBoardPanel.CloseScrollPanel();
    }
}
