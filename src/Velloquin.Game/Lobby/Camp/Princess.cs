/*
 * Runs two endless coroutines from OnEnabled, one for the blinking eye and one that turns the
 * speech bubble on and off, while Start sets two nodes swelling in a loop. The bubble's state
 * lives in isBubbleShown, shownLine and seq. seq holds the bubble's latest tween, which is killed
 * before another takes over or the text is replaced, so that two tweens don't fight over the same
 * label and alpha.
 */
namespace Velloquin.Game;

/// <summary>The princess in the camp, who glows, blinks and now and then says a line.</summary>
public sealed class Princess : Component
{
    public const float RestingScale = 0.65f;

    const int LineCount = 35;
    const float FirstLineDelay = 2;
    const float FadeSeconds = 0.3f;
    const float TypingSeconds = 1;

    public Node princessDeco = null!;
    public Node light = null!;
    public Image eye = null!;
    public Sprite eyeOpen = null!;
    public Sprite eyeClose = null!;
    public Image speechBubble = null!;
    public Label speechBubbleText = null!;

    int speechIndex;
    int shownLine;
    bool isBubbleShown;
    Tween? seq;

    public void RefreshEye(bool isOpen) => eye.Sprite = isOpen ? eyeOpen : eyeClose;

    protected override void Start()
    {
        Swell(princessDeco, new Vector2(0, 0.02f), seconds: 1.5f);
        Swell(light, new Vector2(0.1f), seconds: 3);
    }

    protected override void OnEnabled()
    {
        InitSpeechBubble();
        Run(processRefreshSpeechBubble());
        Run(processChangeEyeState());
    }

    /// <summary>
    /// Sets the resting scale first, because the growth is relative to it; Yoyo then runs the
    /// growth back and forth.
    /// </summary>
    static void Swell(Node node, Vector2 growth, float seconds) =>
        node.Scaled(RestingScale).Tween().ScaleBy(growth, seconds).Loop(LoopKind.Yoyo);

    IEnumerator<Wait> processChangeEyeState()
    {
        RefreshEye(isOpen: true);
        yield return Wait.Seconds(Rng.Range(2f, 7f));
        while (true)
        {
            RefreshEye(isOpen: false);
            yield return Wait.Seconds(Rng.Range(0.1f, 0.2f));
            RefreshEye(isOpen: true);
            yield return Wait.Seconds(Rng.Range(5f, 15f));
        }
    }

    /// <summary>Says the line she is saying in the new language at once, and keeps to her time.</summary>
    public void RefreshLocalizing()
    {
        // isBubbleShown turns false before the fade-out starts, so a bubble that is fading away
        // gets no text back.
        if (!isBubbleShown)
            return;
        // A running tween would go on typing the old language. Killing it may cut the fade-in
        // short, hence the full alpha below.
        seq?.Kill();
        speechBubble.Alpha = 1;
        speechBubbleText.Text = Line(shownLine);
    }

    IEnumerator<Wait> processRefreshSpeechBubble()
    {
        var delay = FirstLineDelay;
        while (true)
        {
            yield return Wait.Seconds(delay);
            // During a tutorial the bubble keeps its present state, and the same delay is waited
            // again before the next check.
            if (TutorialManager.Instance.currentTutorialType != TutorialType.None)
                continue;

            isBubbleShown = !isBubbleShown;
            // The delay belongs to the state just entered: 10 to 15 s shown, 5 to 10 s hidden.
            delay = isBubbleShown ? Rng.Range(10f, 15f) : Rng.Range(5f, 10f);
            if (isBubbleShown)
                ShowSpeechBubble();
            else
                HideSpeechBubble();
        }
    }

    void InitSpeechBubble()
    {
        ClearSpeech();
        // The flag is reset with the bubble, so the first turn of the coroutine shows a line
        // rather than hiding one.
        speechBubble.Active = isBubbleShown = false;
    }

    static string Line(int index) => LocalizationText.Format($"SPEECH_BUBBLE_{index}");

    void ShowSpeechBubble()
    {
        shownLine = speechIndex;
        var speechStr = Line(shownLine);
        // Draws the following line now; the range ends at LineCount - 1 if the upper bound is
        // exclusive.
        speechIndex = Rng.Range(0, LineCount);
        ClearSpeech();
        speechBubble.Active = true;
        speechBubble.Alpha = 0;
        seq = speechBubble.Tween().FadeTo(1, FadeSeconds).Then().On(speechBubbleText).Type(speechStr, TypingSeconds);
    }

    void HideSpeechBubble()
    {
        // Empties the label at once, so the bubble fades out without its words.
        ClearSpeech();
        seq = speechBubble.Tween().FadeTo(0, FadeSeconds).OnComplete(() => speechBubble.Active = false);
    }

    void ClearSpeech()
    {
        seq?.Kill();
        speechBubbleText.Text = "";
    }
}
