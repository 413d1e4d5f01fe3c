namespace Velloquin.Game;

/// <summary>Base of every dialog on the popup stack.</summary>
public abstract class Popup : Component
{
    const float OpenTime = 0.1f;

    public PopupType popupType;

    /// <summary>The close button. It closes the top popup, whichever popup it belongs to.</summary>
    public virtual void OnClickClose()
    {
        GameManager.isAfterButtonClicked = true;
        SoundEffectManager.Instance.PlayButtonClick();
        PopupManager.Instance.HideCurrentPopup();
    }

    public void TweenOpen()
    {
        Node.SetScale(0);
        this.Tween().ScaleTo(GameDefine.popupDefaultScale, OpenTime);
    }
}
