namespace Velloquin.Game;

/// <summary>Opens the academy popup.</summary>
public sealed class AcademyLobbyButton : ButtonBase
{
    public override void OnClick() => PopupManager.Instance.ShowPopup(PopupType.AcademyBuffPopup);
}

/// <summary>Explains the academies, with a set of switches of its own, and names the rank that recruits now have.</summary>
public sealed class AcademyBuffPopup : Popup
{
    public AcademyToggle academyToggle = null!;
    public Label popupTitleText = null!;
    public Label infoText = null!;
    public Label descText = null!;

    /// <summary>Follows a press of one of the popup's switches.</summary>
    public void OnClick()
    {
        UIControlManager.Instance.RefreshAcademyToggle();
        Refresh();
    }

    protected override void Start()
    {
        academyToggle.Refresh();
        Refresh();
    }

    void Refresh()
    {
        popupTitleText.Text = LocalizationText.GetText("JEWEL_MINE");
        infoText.Text = LocalizationText.GetText("ACADEMY_BUFF_POPUP_INFO");

        var state = Academy.Current is { } academy
            ? LocalizationText.Format("ACADEMY_BUFF_POPUP_DESC_MINE", Markup.Yellow(academy.Title))
            : LocalizationText.GetText("ACADEMY_BUFF_POPUP_DESC_NONE");
        var rank = Markup.Yellow(LocalizationText.GetRankText(Academy.EnlistedRank));
        descText.Text = $"{state}\n{LocalizationText.Format("ACADEMY_BUFF_POPUP_DESC_JEWEL", rank)}";
    }
}
