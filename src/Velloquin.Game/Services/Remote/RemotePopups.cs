namespace Velloquin.Game;

/// <summary>Tells of a newer version; a forced notice can't be closed.</summary>
public sealed class UpdatePopup : Popup
{
    public Label descText = null!;
    public Node closeButtonObj = null!;

    public void OnClick()
    {
        Log.Info("OnClick ");
        Device.OpenUrl(Config.Current.StorePageUrl);
    }

    protected override void Start()
    {
        if (FBDBManager.Instance.UpdateCheckData is not { } notice)
            return;
        closeButtonObj.Active = !notice.IsForce;
        if ((Device.Language == SystemLanguage.Korean ? notice.Text_KR : notice.Text_EN) is { Length: > 0 } text)
            descText.Text = text;
    }
}

/// <summary>Shows the banner for another product; closed rather than followed, it stays away until the next pause.</summary>
public sealed class CrossPromotionPopup : Popup
{
    public Image bannerImage = null!;

    public void OnClick()
    {
        Log.Info("OnClick ");
        FBDBManager.Instance.OpenCrossPromotionLink();
        base.OnClickClose();
    }

    public override void OnClickClose()
    {
        GameDataManager.enableCrossPromotion = false;
        base.OnClickClose();
    }

    protected override void Start() => bannerImage.Sprite = FBDBManager.Instance.TextureCPImage ?? bannerImage.Sprite;
}
