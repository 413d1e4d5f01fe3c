namespace Velloquin.Game;

/// <summary>How richly a product's picture is decorated; the default is not at all.</summary>
/// <param name="Twinkles">How many stars twinkle; with any at all, a light shines behind the picture.</param>
/// <param name="Backdrop">The number of a package's own tile, or 0.</param>
/// <param name="HasGlow">Whether rays and a pulsing glow surround the picture.</param>
/// <param name="HasSmallRays">Whether the rays are kept small.</param>
public readonly record struct JewelDecor(int Twinkles, int Backdrop = 0, bool HasGlow = false, bool HasSmallRays = false);

/// <summary>The lights and twinkles around a product's picture, on a shop row or in a popup.</summary>
public sealed class JewelArt : Component
{
    const float TwinkleAlpha = 0.2f;
    const float TwinkleSeconds = 1;
    const float TwinkleStagger = 0.3f;
    const float PulseAlpha = 0.5f;
    const float PulseSeconds = 1.5f;
    const float SmallRaysSize = 100;

    static readonly Color blinkColor_1 = new(0.990566f, 0.990566f, 0.7242346f);
    static readonly Color blinkColor_2 = Color.White;

    /// <summary>A package's tile.</summary>
    public Image m_JewelImage_1 = null!;

    /// <summary>A big jewel pack's glow.</summary>
    public Image m_JewelImage_2 = null!;

    /// <summary>The rays.</summary>
    public Image m_JewelImage_3 = null!;

    /// <summary>The soft light.</summary>
    public Node m_JewelImage_4 = null!;

    /// <summary>A package's glow.</summary>
    public Image m_JewelImage_5 = null!;
    public Image[] m_JewelTW = null!;

    readonly List<Tween> seq = [];

    public static JewelDecor ForRow(ShopType product) => product switch
    {
        ShopType.RemoveAdsForever => default,
        ShopType.JewelType1 => new(1),
        ShopType.JewelType2 or ShopType.JewelType3 => new(2),
        ShopType.JewelType4 => new(3, HasGlow: true, HasSmallRays: true),
        ShopType.JewelType5 => new(3, HasGlow: true),
        ShopType.StarterPack => new(3, Backdrop: 1, HasGlow: true),
        _ => new(3, Backdrop: product - ShopType.SpecialPack + 1, HasGlow: true),
    };

    public static JewelDecor ForPopup(ShopType product) =>
        product == ShopType.JewelType3 ? new(3) : ForRow(product) with { HasSmallRays = false };

    /// <summary>The picture behind a package, from 1.</summary>
    public static string BackdropName(int backdrop) => $"shop_bg_{backdrop}";

    public void Show(JewelDecor decor)
    {
        StopLoops();
        var isPackage = decor.Backdrop > 0;
        m_JewelImage_1.Active = isPackage;
        if (isPackage)
            m_JewelImage_1.Sprite = SpriteManager.Instance.CheckAndLoadSprite(BackdropName(decor.Backdrop));
        m_JewelImage_3.Active = decor.HasGlow;
        m_JewelImage_3.Node.Size = decor.HasSmallRays ? new Vector2(SmallRaysSize) : Node.Size;
        m_JewelImage_4.Active = decor.Twinkles > 0;
        Fade(m_JewelImage_2, decor.HasGlow && !isPackage, blinkColor_2, PulseAlpha, PulseSeconds);
        Fade(m_JewelImage_5, decor.HasGlow && isPackage, blinkColor_2, PulseAlpha, PulseSeconds);
        for (var i = 0; i < m_JewelTW.Length; i++)
            Fade(m_JewelTW[i], i < decor.Twinkles, blinkColor_1, TwinkleAlpha, TwinkleSeconds, delay: i * TwinkleStagger);
    }

    void Fade(Image light, bool isShown, Color tint, float alpha, float seconds, float delay = 0)
    {
        light.Active = isShown;
        light.Color = tint;
        if (isShown)
            seq.Add(light.Tween().FadeTo(alpha, seconds).Eased(Ease.Linear).Loop(LoopKind.Yoyo).Delayed(delay));
    }

    void StopLoops()
    {
        seq.ForEach(static loop => loop.Kill());
        seq.Clear();
    }
}
