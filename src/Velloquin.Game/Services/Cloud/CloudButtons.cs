namespace Velloquin.Game;

/// <summary>Opens the cloud popup, and asks the cloud what it holds.</summary>
public sealed class CloudButton : ButtonBase
{
    public override void OnClick()
    {
        Log.Info("CloudButton / OnClick");
        GameServiceManager.LoadHeadFromCloud();
        PopupManager.Instance.ShowPopup<CloudPopup>(PopupType.CloudPopup).RefreshHead(isInit: true);
    }
}

/// <summary>Leads to a cloud save.</summary>
public sealed class SaveButton : ButtonBase
{
    public override void OnClick() => PopupManager.Instance.ShowPopup(PopupType.SaveConfirmPopup);
}

/// <summary>Leads to a cloud load, except soon after a draw, which a load would let the player take back.</summary>
public sealed class LoadButton : ButtonBase
{
    public override void OnClick()
    {
        Log.Info("LoadButton");
        if (AdmobManager.Instance.GetRemainTimeSec(TimeType.DisableCloudLoad) > 0)
            ShowLockNotice();
        else if (string.IsNullOrEmpty(GameDataManager.headTime))
            Toast.RedText("No saved data");
        else
            PopupManager.Instance.ShowPopup(PopupType.LoadConfirmPopup);
    }

    static void ShowLockNotice()
    {
        var notice = PopupManager.Instance.ShowPopup<CommonPopup>(PopupType.CommonPopup);
        notice.SetData(new CommonPopupData
        {
            title = LocalizationText.GetText("POPUP_DISABLE_CLOUD_LOAD_TITLE"),
            desc = LocalizationText.GetText("POPUP_DISABLE_CLOUD_LOAD_DESC"),
            buttonDesc = LocalizationText.GetText("COMMON_OK"),
            isDisableCloudPopup = true,
            buttonAction = notice.OnClickClose,
        });
    }
}
