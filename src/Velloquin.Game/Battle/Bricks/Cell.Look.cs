namespace Vantorel.Pellaro;

// How a brick shows its state: number, bar, glow, eyes and the flinch of a hit.
public sealed partial class Cell
{
    /// <summary>The size of a full bar's fill; a boss's is <see cref="BossBarLength"/> times as long.</summary>
    public static readonly Vector2 BarSize = new(0.9f, 0.06f);

    public const int BossBarLength = 2;

    const float PunchAmplitude = 0.1f;
    const float PunchSeconds = 0.1f;
    const float GlowFadeSeconds = 1;

    public Sprite eyeOpen = null!;
    public Sprite eyeClose = null!;
    public SpriteView? traitIcon;
    public SpriteView hpBarFront = null!;
    public Node hpBarBackObj = null!;
    /// <summary>The layer that flinches; the number stays still above it.</summary>
    public Node layerRoot = null!;
    public SpriteView headImage = null!;
    public SpriteView[] spriteBgs = [];
    /// <summary>The hit points as bare digits, for bricks.</summary>
    public WorldText? number;
    /// <summary>The hit points with separators, for bosses.</summary>
    public WorldText? gageText;
    public Vector2 startScale;

    Color _color;
    Color[] colors = [];
    int colorStep;
    Routine? punch;
    float punchElapsed;

    /// <summary>The present colour of the ramp, in which a badly hurt brick glows.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            foreach (var glow in spriteBgs)
                (glow.Visible, glow.Color) = (IsSpriteBgOn(), value.WithAlpha(glow.Alpha));
        }
    }

    public void SetColors(Color[] colors, int colorStep)
    {
        (this.colors, this.colorStep) = (colors, colorStep);
        Color = GetColorFromCount(Count);
    }

    public void SetBlockTrait(BlockTrait trait)
    {
        blockTrait = trait;
        traitIcon?.Active = trait != BlockTrait.None;
        if (trait != BlockTrait.None)
            traitIcon?.Sprite = SpriteManager.Instance.traitIconsSpr[(int)trait];
    }

    /// <summary>The ramp goes in steps, and blends only within its lowest one.</summary>
    public Color GetColorFromCount(int count)
    {
        if (count == maxCount || count >= colorStep * (colors.Length - 1))
            return colors[^1];
        var step = Math.Max(0, count) / colorStep;
        return Color.Lerp(colors[step], colors[step + 1], (float)count / colorStep);
    }

    public bool IsSpriteBgOn() => Count < GameUtils.RoundToInt(maxCount * 0.5f);

    protected override void OnCreate()
    {
        startScale = layerRoot.Scale;
        hpBarBackObj.Active = false;
    }

    protected override void Start()
    {
        foreach (var glow in spriteBgs)
            glow.Tween().FadeTo(0, GlowFadeSeconds).Loop(LoopKind.Yoyo);
        Run(processChangeEyeState());
    }

    void CaculateAndRefreshHPBar()
    {
        var ratio = Math.Max(0, (float)Count / maxCount);
        Color = GetColorFromCount(Count);
        var barColor = Color == Color.White ? SpriteManager.Instance.hpColorGreen : Color;
        RefreshHpBar(blockType == BlockType.Boss ? BossBarLength * ratio : ratio, barColor, ratio);
    }

    void RefreshHpBar(float ratioView, Color color, float ratio)
    {
        hpBarBackObj.Active |= ratio < 1;
        hpBarFront.Size = BarSize with { X = BarSize.X * ratioView };
        hpBarFront.Color = color;
    }

    // Hits come by the dozen, so each one starts the running flinch over instead of adding another.
    void Punch()
    {
        punchElapsed = 0;
        if (punch is not { IsRunning: true })
            punch = Run(DOPunchScaleCoroutine(PunchAmplitude, PunchSeconds));
    }

    // It runs after the frame's tweens, so that it shows through a sway.
    IEnumerator<Wait> DOPunchScaleCoroutine(float amplitude, float time)
    {
        do
        {
            yield return Wait.EndOfFrame;
            punchElapsed += Time.Delta;
            var depth = Math.Max(0, 1 - Math.Abs(2 * punchElapsed / time - 1));
            layerRoot.Scale = startScale * (1 - amplitude * depth);
        }
        while (punchElapsed < time);
    }

    IEnumerator<Wait> processChangeEyeState()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(2f, 7f));
            RefreshEye(isOpen: false);
            yield return Wait.Seconds(Rng.Range(0.5f, 1f));
            RefreshEye(isOpen: true);
        }
    }

    void RefreshEye(bool isOpen) => headImage.Sprite = isOpen ? eyeOpen : eyeClose;
}
