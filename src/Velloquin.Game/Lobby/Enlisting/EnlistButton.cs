/*
 * Spends an enlist charge on a click and, on each Update, advances the refill timer, the charge
 * label, the mobilization sound and the button's art. The charges, their maximum and the
 * mobilization flags are static members of GameDataManager, reached through the static using.
 * OnClick and RefreshProgress both change the count, and RefreshEnlistText compares it with what
 * was last drawn.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Spends a charge on a new insignia for the board, and refills the charges as time passes.</summary>
public sealed class EnlistButton : ButtonBase
{
    public const float RestingTextScale = 0.6f;

    const float PulsedTextScale = 0.8f;
    const float PulseSeconds = 0.1f;
    const float RefusalSeconds = 0.2f;

    public Image backgroundImage = null!;
    public Image BackgroundSky = null!;
    public Image CountProgress = null!;
    public Image CatImage_Back = null!;
    public Image CatImage = null!;
    public Label enlistText = null!;

    (int Count, int Max)? shownCharges;
    /// <summary>
    /// Starts false, so a lobby opened with a partly filled stack carries on with the stored timer
    /// instead of restarting it.
    /// </summary>
    bool wasFull;

    public override void OnClick()
    {
        // The empty stack is checked first, so a full board is reported only to a player who has a
        // charge to spend.
        if (enlistCount <= 0)
        {
            TweenEnlistText();
            Toast.Red("ENLIST_EMPTY", RefusalSeconds);
        }
        else if (!GameUtils.IsBoardFull())
        {
            Enlist();
        }
        else if (GameUtils.IsGeneralMobilization() && MapManager.Instance.CheckAndUniteItem())
        {
            // The uniting already happened inside the condition. It costs a charge, but adds no
            // new item and no quest progress here.
            enlistCount--;
        }
        else
        {
            UIControlManager.Instance.TweenSupplyText();
            Toast.Red("CAPACITY_FULL", RefusalSeconds);
        }
    }

    public void RefreshProgress()
    {
        var timers = AdmobManager.Instance;
        if (enlistCount >= maxEnlistCount)
        {
            CatImage.FillAmount = CountProgress.FillAmount = 1;
            wasFull = true;
            return;
        }
        // Restarted when the stack stops being full, rather than held at now all the while, so that the first refill
        // after a full stack takes a whole period and a lobby left alone doesn't store a new start every frame.
        if (wasFull)
        {
            wasFull = false;
            timers.StartTimeData(TimeType.Enlist);
        }

        // Must come after the restart above, or the first frame after a full stack would read the
        // old start time.
        var left = timers.GetRemainTimeSecFloat(TimeType.Enlist);
        // Adds at most one charge per call. The value of left isn't read again, so the cat is
        // still drawn full in this frame.
        if (left <= 0)
        {
            timers.SaveEnlistTimeAfterIncreaseEnlistCount();
            enlistCount++;
        }
        var period = isMobilizationOrder ? GameDefine.enlistTickGapForMobilizationOrder : enlistTickGap;
        // The cat fills as time passes: with a period of 10 s and 4 s left it shows 0.6.
        CatImage.FillAmount = (period - left) / period;
        // Without the cast this would be an integer division: 3 of 10 would give 0 instead of 0.3.
        CountProgress.FillAmount = (float)enlistCount / maxEnlistCount;
    }

    public void RefreshEnlistText()
    {
        // shownCharges is null at first, so the first call writes the label; later calls skip
        // unchanged figures.
        if (shownCharges == (enlistCount, maxEnlistCount))
            return;
        shownCharges = (enlistCount, maxEnlistCount);
        enlistText.Text = $"{enlistCount.ToText()} / {maxEnlistCount.ToText()}";
    }

    public void TweenEnlistText()
    {
        // The label rests at 0.6, so the pulse grows it to 0.8 and ends at the resting scale, not
        // at 1.
        enlistText.Tween().ScaleTo(PulsedTextScale, PulseSeconds).Then().ScaleTo(RestingTextScale, PulseSeconds);
        enlistText.Warn(times: 2);
    }

    protected override void Start()
    {
        base.Start();
        RefreshEnlistText();
    }

    protected override void Update()
    {
        RefreshProgress();
        RefreshEnlistText();
        RefreshSound();
        RefreshPictures();
    }

    void Enlist()
    {
        TutorialManager.Instance.CheckAndCompleteTutorial(TutorialType.Enlist_1);
        questCompletion[(int)QuestType.Enlist]++;
        enlistCount--;
        // Shows the spent charge at once, without waiting for the next Update.
        RefreshEnlistText();
        MapManager.Instance.CreateItem(Academy.EnlistedRank);
        SoundEffectManager.Instance.PlayForEnlist();
    }

    /// <summary>
    /// Runs every frame, so the loop also stops when the player leaves the game panel while the
    /// order lasts.
    /// </summary>
    static void RefreshSound()
    {
        if (isMobilizationOrder && UIControlManager.Instance.currentPanelType == PanelType.GAME)
            SoundEffectManager.Instance.PlayMobilizationLoop_1();
        else
            SoundEffectManager.Instance.CheckAndStopMobilization_1();
    }

    /// <summary>
    /// Picks one of three sets: no order, order, or order with general mobilization. Without an
    /// order, generalMobilizationOn makes no difference.
    /// </summary>
    void RefreshPictures()
    {
        var art = SpriteManager.Instance;
        (backgroundImage.Sprite, CountProgress.Sprite, BackgroundSky.Sprite, CatImage.Sprite) =
            !isMobilizationOrder
                ? (art.enlistButtonNormalSpr, art.enlistIconNormalSpr, art.enlistSkyStep1Spr, art.enlistCatStep1spr)
                : !generalMobilizationOn
                    ? (art.enlistButtonStep2Spr, art.enlistIconStep2Spr, art.enlistSkyStep2Spr, art.enlistCatStep2spr)
                    : (art.enlistButtonStep3Spr, art.enlistIconStep3Spr, art.enlistSkyStep3Spr, art.enlistCatStep3spr);
        // The back image shows the same cat, but RefreshProgress fills just the front one.
        CatImage_Back.Sprite = CatImage.Sprite;
    }
}
