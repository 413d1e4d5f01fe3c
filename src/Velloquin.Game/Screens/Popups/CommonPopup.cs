namespace Velloquin.Game;

/// <summary>What the general message popup shows; an empty text leaves the template's.</summary>
public sealed class CommonPopupData
{
    public string? title, desc, buttonDesc;

    /// <summary>Shows the countdown of the cloud-load lock in place of the description.</summary>
    public bool isDisableCloudPopup;

    public bool isRadialOn;

    /// <summary>What the button does; without one it closes the popup.</summary>
    public Action? buttonAction;
}

/// <summary>A title, a message and one button.</summary>
public sealed class CommonPopup : Popup
{
    public Label titleText = null!, descText = null!, buttonText = null!;
    public Button button = null!;
    public Node radialRootObj = null!;

    readonly SecondsText cloudLockText = new(seconds =>
        $"{LocalizationText.GetText("POPUP_DISABLE_CLOUD_LOAD_DESC")}\n"
        + $"{LocalizationText.GetText("COMMON_REMAIN_TIME")} : {GameUtils.MakeTimeFormatMS(seconds)}");

    CommonPopupData? data;

    public void SetData(CommonPopupData data)
    {
        this.data = data;
        button.Clicked += data.buttonAction ?? OnClickClose;
        ShowIfGiven(titleText, data.title);
        ShowIfGiven(descText, data.desc);
        ShowIfGiven(buttonText, data.buttonDesc);
        radialRootObj.Active = data.isRadialOn;
    }

    protected override void Update()
    {
        if (data is { isDisableCloudPopup: true })
            descText.Text = cloudLockText.Of(AdmobManager.Instance.GetRemainTimeSec(TimeType.DisableCloudLoad));
    }

    static void ShowIfGiven(Label label, string? text)
    {
        if (!string.IsNullOrEmpty(text))
            label.Text = text;
    }
}
