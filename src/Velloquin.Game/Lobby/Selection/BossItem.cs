/*
 * Shows a boss either as open, with name, reward and cool-down, or as locked, with the stage that
 * unlocks it. SetData stores the index and state and calls RefreshItem, which draws the fixed
 * parts and leaves the timer, colours and button to ShowReadiness. Update repeats just that last
 * step when the remaining seconds change. OnClick starts the fight if the boss is open and has no
 * seconds to wait.
 */
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Game;

/// <summary>A boss's row: its reward, cool-down or unlock condition, and the start of its fight.</summary>
public sealed class BossItem : Component
{
    public Label bossText = null!;
    public Label rewardText = null!;
    public Label timerText = null!;
    public Label unlockConditionText = null!;
    public Node m_GOTimer = null!;
    public Image bossImage = null!;
    public Image lockImage = null!;
    public Image buttonImage = null!;
    public BossButtonType currentType;
    public int index;

    /// <summary>
    /// The seconds last drawn, which Update compares with the timer.
    /// </summary>
    int shownSeconds;

    bool IsActive => currentType == BossButtonType.Active;

    /// <summary>
    /// A locked boss reports 0 without asking for a timer, so 0 alone doesn't mean that it can be
    /// fought.
    /// </summary>
    int SecondsToWait => IsActive ? AdmobManager.Instance.GetRemainTimeSec(GameUtils.GetBossTimer(index)) : 0;

    public void SetData(BossSelectData data)
    {
        (index, currentType) = (data.index, data.type);
        RefreshItem();
    }

    public void RefreshItem()
    {
        var sprites = SpriteManager.Instance;
        (bossImage.Active, lockImage.Active) = (IsActive, !IsActive);
        (bossImage.Sprite, lockImage.Sprite) = (sprites.bossImage[index], sprites.bossLockImage[index]);
        // Has to follow the sprite change, since the native size comes from the sprite.
        bossImage.SetNativeSize();
        lockImage.SetNativeSize();
        bossText.Text = IsActive ? GameUtils.GetBossName(index) : "";
        rewardText.Text = IsActive ? DescribeReward() : "";
        unlockConditionText.Text =
            IsActive ? "" : $"{GetText("UNLOCK_CONDITION")}\n{GetText("STAGE")} {GameUtils.GetBossUnlockStage(index)}";
        ShowReadiness();
    }

    public void OnClick()
    {
        Log.Info("BossItem / OnClick");
        SoundEffectManager.Instance.PlayButtonClick();
        // Checked after the sound, so a refused click is still heard.
        if (!IsActive || SecondsToWait > 0)
            return;
        RunStarter.StartBoss(index);
        AdmobManager.Instance.ShowInterstitialAdsPastOpening();
    }

    protected override void Update()
    {
        // The step from 1 to 0 counts as a change too, and that is what clears the timer and frees
        // the button.
        if (shownSeconds != SecondsToWait)
            ShowReadiness();
    }

    /// <summary>
    /// Both figures are equal, as GetReputationReward returns GetBossReward. Boss index 2 starts at
    /// 90 and loses 9 per win, so after one win it reads 81.
    /// </summary>
    string DescribeReward() =>
        $"{GetText("REWARD")} :\n{GameUtils.GetBossReward(index)} {GetText("DIAMOND")}\n"
        + $"{GameUtils.GetReputationReward(index)} {GetText("REPUTATION")}";

    void ShowReadiness()
    {
        // Read once, so the timer, colours and button agree with each other within a draw.
        shownSeconds = SecondsToWait;
        var isCooling = shownSeconds > 0;
        m_GOTimer.Active = isCooling;
        timerText.Text = isCooling ? GameUtils.MakeTimeFormatMS(shownSeconds) : "";
        bossText.Color = rewardText.Color = isCooling ? Color.Black : Color.White;
        // IsActive is needed here because a locked boss never counts as cooling.
        buttonImage.Sprite =
            SpriteManager.Instance.m_StageSelectButton[IsActive && !isCooling ? SelectionRowArt.Boss : SelectionRowArt.Locked];
    }
}
