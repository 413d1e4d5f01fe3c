/*
 * Shows the player's figures and the banner, and remembers how far its grid was scrolled. Start
 * sets up the banner, the content height, the scroll position and the text; ChoicePopup calls
 * RefreshLocalizing after a new language or country is stored. The two buttons open this popup and
 * swap it for the help list.
 */
namespace Velloquin.Game;

/// <summary>The settings: the player's three figures, a grid of buttons and the cross-promotion banner.</summary>
public sealed class SettingPopup : GridPopup
{
    /// <summary>Where the grid was left, 1 being the top.</summary>
    public static float normalizedPosY = 1;

    public Label statText = null!;
    public Image bannerImage = null!;

    public void Refresh() => statText.Text = string.Join(
        '\n',
        Stat("FIRE_POWER", GameUtils.GetFirePower()),
        Stat("COMBAT_POWER", GameDataManager.combatPower),
        Stat("REPUTATION", GameDataManager.reputation));

    public void RefreshLocalizing()
    {
        Node.FindAll<LocalizedText>().ForEach(text => text.Refresh());
        // The figures contain translated names joined in code, so they are rebuilt as well as the
        // LocalizedText labels.
        Refresh();
    }

    public void OnClickBanner()
    {
        Log.Info("OnClickBanner ");
        FBDBManager.Instance.OpenCrossPromotionLink();
    }

    protected override void Start()
    {
        // Either a permanent ad removal or a picture that has not loaded leaves the sprite null,
        // and the next line then hides the banner.
        bannerImage.Sprite = GameDataManager.isRemoveAdsForeverPurchased ? null : FBDBManager.Instance.TextureCPImage;
        bannerImage.Active = bannerImage.Sprite is not null;
        FitContentToButtons();
        scrollRect.NormalizedPosition = normalizedPosY;
        Refresh();
    }

    /// <summary>
    /// Kept in a static field, so it outlives this popup and the next one opens at the same place.
    /// </summary>
    protected override void OnDisabled() => normalizedPosY = scrollRect.NormalizedPosition;

    static string Stat(string key, long value) => $"{LocalizationText.GetText(key)} : {GameUtils.FormatComma(value)}";
}

/// <summary>Opens the settings.</summary>
public sealed class OptionButton : ButtonBase
{
    public override void OnClick() => PopupManager.Instance.ShowPopup(PopupType.SettingPopup);
}

/// <summary>Leaves the settings for the help list.</summary>
public sealed class SettingPopupInfoButton : ButtonBase
{
    public override void OnClick()
    {
        PopupManager.Instance.HideCurrentPopup();
        var board = UIControlManager.Instance.gameBoardPanel;
        // With no panel open the left side is null, which differs from InfoScrollPanel, so the
        // list is opened then too.
        if (board.currentScrollPanel?.scrollPanelType != ScrollPanelType.InfoScrollPanel)
            board.SpawnScrollPanel(ScrollPanelType.InfoScrollPanel);
    }
}
