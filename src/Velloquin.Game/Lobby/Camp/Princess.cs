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

    IEnumerator<Wait> processRefreshSpeechBubble()
    {
        var (isShown, delay) = (false, FirstLineDelay);
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (TutorialManager.Instance.currentTutorialType != TutorialType.None)
                continue;

            isShown = !isShown;
            delay = isShown ? Rng.Range(10f, 15f) : Rng.Range(5f, 10f);
            if (isShown)
                ShowSpeechBubble();
            else
                HideSpeechBubble();
        }
    }

    /// <summary>Drops whatever she is saying.</summary>
    public void InitSpeechBubble()
    {
        ClearSpeech();
        speechBubble.Active = false;
    }

    void ShowSpeechBubble()
    {
        var speechStr = LocalizationText.Format($"SPEECH_BUBBLE_{speechIndex}");
        speechIndex = Rng.Range(0, LineCount);
        ClearSpeech();
        speechBubble.Active = true;
        speechBubble.Alpha = 0;
        seq = speechBubble.Tween().FadeTo(1, FadeSeconds).Then().On(speechBubbleText).Type(speechStr, TypingSeconds);
    }

    void HideSpeechBubble()
    {
        ClearSpeech();
        seq = speechBubble.Tween().FadeTo(0, FadeSeconds).OnComplete(() => speechBubble.Active = false);
    }

    void ClearSpeech()
    {
        seq?.Kill();
        speechBubbleText.Text = "";
    }
}
