/*
 * Opens a popup that names the lowest rank on the board and, on a yes, removes an insignia from
 * the lowest-ranked cell. Start looks the rank up and fills the text and picture; OnClickYes uses
 * that stored rank for its message.
 */
namespace Velloquin.Game;

/// <summary>Opens the popup that dismisses the lowest insignia.</summary>
public sealed class RemoveInsigniaButton : ButtonBase
{
    public override void OnClick() => PopupManager.Instance.ShowPopup(PopupType.RemoveInsigniaPopup);
}

/// <summary>Asks whether to take the lowest insignia off the board; the last one always stays.</summary>
public sealed class RemoveInsigniaPopup : Popup
{
    public Image insigniaImage = null!;
    public Label descText = null!;

    int lowestRank;

    public void OnClickYes()
    {
        // With one insignia left it refuses and returns before OnClickClose, so the popup stays
        // open.
        if (GameDataManager.capacity <= 1)
        {
            Toast.Red("JUST_ONE_LEFT_INSIGNIA");
            return;
        }

        Toast.RedText(LocalizationText.Format("REMOVE_INSIGNIA_COMPLETE", LocalizationText.GetRankText(lowestRank)));
        SoundEffectManager.Instance.PlayForEnlist();
        GameDataManager.Instance.GetLowestRankCell()?.RemoveItem();
        // Runs after the removal, so that the levels are refreshed from the board without that
        // insignia.
        GameDataManager.Instance.RefreshItemLevels();
        OnClickClose();
    }

    public void OnClickNo() => OnClickClose();

    protected override void Start()
    {
        lowestRank = GameUtils.GetLowestRank();
        // A rank of 0 or above the last step has nothing to show, so text and picture stay as they
        // were.
        if (lowestRank is 0 or > GameDefine.maxRankStep)
            return;
        descText.Text = LocalizationText.Format("POPUP_REMOVE_INSIGNIA_DESC", LocalizationText.GetRankText(lowestRank));
        insigniaImage.Sprite = SpriteManager.Instance.CheckAndLoadSprite(GameUtils.GetRankImageNameByLang(lowestRank));
    }
}
