namespace Velloquin.Game;

/// <summary>Greets a rank that the player has reached for the first time.</summary>
public sealed class RankUnlockPopup : Popup
{
    public Image rankImage = null!;
    public Label rankDesc = null!;

    public void SetPopup()
    {
        var rank = GameUtils.GetHighestRank();
        rankDesc.Text = LocalizationText.GetRankText(rank);
        rankImage.Sprite = SpriteManager.Instance.CheckAndLoadSprite(GameUtils.GetRankImageNameByLang(rank));
    }

    public void OnClickOK()
    {
        OnClickClose();
        PopupManager.Instance.CheckAndShowRatingPopup();
    }
}
