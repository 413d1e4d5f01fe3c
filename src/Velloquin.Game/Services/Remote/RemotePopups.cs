namespace Velloquin.Game;

/// <summary>Tells of a newer version; a forced notice can't be closed, unless there is no store page to update from.</summary>
public sealed class UpdatePopup : Popup
{
    public Label descText = null!;
    public Node closeButtonObj = null!;

    /// <summary>Whether the notice can send the player to a store; without one it is an ordinary notice.</summary>
    public static bool LeadsToStore => Config.Current.StorePageUrl != "";

    public void OnClick()
    {
        Log.Info("OnClick ");
        Device.OpenUrl(Config.Current.StorePageUrl);
    }

    protected override void Start()
    {
        if (FBDBManager.Instance.UpdateCheckData is not { } notice)
            return;
        // A notice that nobody can act on must not lock the player out of the game.
        closeButtonObj.Active = !notice.IsForce || !LeadsToStore;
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
