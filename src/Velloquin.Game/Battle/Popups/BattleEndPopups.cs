namespace Velloquin.Game;

/// <summary>A popup whose answer leads from the battle back to the lobby.</summary>
public abstract class BattleEndPopup : Popup
{
    protected void Leave()
    {
        OnClickClose();
        AdmobManager.Instance.ShowInterstitialAdsPastOpening();
    }
}

/// <summary>Asks before the player gives a battle up.</summary>
public sealed class QuitBattleConfirmPopup : BattleEndPopup
{
    public void OnClickYes()
    {
        AppEventManager.Instance.SendAppEventStageEnd("abort");
        GameFlowManager.Instance.StartGamePanel();
        GameManager.Instance.GameOver(isForce: true);
        SoundEffectManager.Instance.PlayAbortMission();
        Leave();
    }

    public void OnClickNo() => OnClickClose();
}

/// <summary>Shows what a beaten boss pays, and pays it on the way out.</summary>
public sealed class BossClearPopup : BattleEndPopup
{
    public Label descText = null!;
    public Label rewardText = null!;
    public Label reputationText = null!;

    static int BossIndex => GameUtils.GetBossStage() - 1;

    public void OnClick()
    {
        GameManager.Instance.RefreshCells();
        var jewels = GameUtils.GetBossReward(BossIndex);
        EffectManager.Instance.ShowDiamondEffect(EffectManager.RewardPoint, DestTarget.JewelImage, jewels);
        AppEventManager.Instance.SendAppEventJewelEarnedByBossReward(BossIndex + 1, jewels);
        GameDataManager.reputation += GameUtils.GetReputationReward(BossIndex);
        PopupManager.Instance.CheckAndMarkBossClear(BossIndex);

        // The way to the lobby saves the record, so it comes after the reward.
        GameFlowManager.Instance.StartGamePanel();
        Leave();
    }

    protected override void OnEnabled() => SetResultText();

    void SetResultText()
    {
        descText.Text = $"[{LocalizationText.GetText("REWARD")}]";
        rewardText.Text = GameUtils.GetBossReward(BossIndex).ToText();
        reputationText.Text = GameUtils.GetReputationReward(BossIndex).ToText();
    }
}
