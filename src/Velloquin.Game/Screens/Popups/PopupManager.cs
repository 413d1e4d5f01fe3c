namespace Velloquin.Game;

/// <summary>The stack of open popups, all but the top one under a dim layer.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>
{
    public PopupList popupList = null!;
    public Node popupRoot = null!;
    public Node background = null!;

    /// <summary>The open popups, bottom to top.</summary>
    public List<Popup> reservedPopups = [];

    public Popup? currentPopup;

    /// <summary>Opens a popup above the others; the caller may still fill it before it starts.</summary>
    public Popup ShowPopup(PopupType type)
    {
        if (currentPopup is not null)
        {
            TurnOffCurrentPopup();
            ShowLastReservedPopup();
        }
        ShowDimLayer();

        var popup = currentPopup = popupList.popupPrefabs[type].Create(popupRoot);
        popup.popupType = type;
        popup.TweenOpen();
        reservedPopups.Add(popup);
        (popup as FailedPopup)?.SetResultText();
        return popup;
    }

    /// <inheritdoc cref="ShowPopup(PopupType)"/>
    public T ShowPopup<T>(PopupType type) where T : Popup => (T)ShowPopup(type);

    /// <summary>The lowest open popup of that class, if any.</summary>
    public T? FindOpen<T>() where T : Popup => reservedPopups.OfType<T>().FirstOrDefault();

    /// <summary>Closes the top popup plainly: no sound, and none of the popup's own close behaviour.</summary>
    public void HideCurrentPopup()
    {
        background.Active = false;
        if (currentPopup is { } closing)
        {
            reservedPopups.Remove(closing);
            currentPopup = null;
            closing.Node.Destroy();
        }
        ShowLastReservedPopup();
    }

    public void TurnOffCurrentPopup()
    {
        currentPopup?.Active = false;
        currentPopup = null;
    }

    public void ShowLastReservedPopup()
    {
        if (reservedPopups is not [.., var last])
            return;
        ShowDimLayer();
        currentPopup = last;
        last.Active = true;
        last.Node.BringToFront();
    }

    void ShowDimLayer()
    {
        background.Active = true;
        background.BringToFront();
    }
}
