namespace Velloquin.Game;

/// <summary>Offers a lost stage again for an ad; declining leads to the run's report.</summary>
public sealed class RetryPopup : Popup
{
    public Label currentStageText = null!;
    public Label descText = null!;

    public override void OnClickClose()
    {
        base.OnClickClose();
        PopupManager.Instance.ShowPopup(PopupType.FailedPopup);
    }

    protected override void OnEnabled()
    {
        GameManager.isDuringRetrySelect = true;
        currentStageText.Text = GameManager.GetStageName(' ');
        descText.Text = LocalizationText.GetText(GameUtils.IsBossStage() ? "POPUP_RETRY_DESC_BOSS" : "POPUP_RETRY_DESC");
    }

    protected override void OnDisabled() => GameManager.isDuringRetrySelect = false;
}
