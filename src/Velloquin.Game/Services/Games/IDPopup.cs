namespace Velloquin.Game;

/// <summary>Lists the ids that support may ask a player for.</summary>
public sealed class IDPopup : Popup
{
    public Label descText = null!;

    public void OnClickCopy()
    {
        Log.Info("OnClickCopy ");
        Toast.GreenText("Copied to Clipboard.");
        Device.CopyToClipboard(descText.Text);
    }

    protected override void Start() => descText.Text = string.Join(
        "\n\n",
        $"User Id \n{Services.Analytics.EngineUserId}",
        $"Device Id \n{Device.Id}",
        $"Social Id \n{Services.Games.User?.Id}",
        $"Social Name \n{Services.Games.User?.Name}",
        $"Platform \n{Device.PlatformName}");
}

/// <summary>Opens the list of ids; a plain press, without the click of the game's buttons.</summary>
public sealed class IdButton : Component
{
    public void OnClick()
    {
        Log.Info("IDButton");
        PopupManager.Instance.ShowPopup(PopupType.IDPopup);
    }
}
