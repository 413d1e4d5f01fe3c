/*
 * Hands out sprites, fonts and bullet colours. Init mixes the palettes for combined bullet effects
 * from the catalogue's colour arrays, which must be filled by then. SetLanguageResources picks the
 * font and title pictures for the current language and has to run again when the language changes,
 * since nothing here watches for that.
 */
namespace Velloquin.Game;

/// <summary>The catalogue of the pictures and colours that the rules swap at run time.</summary>
public sealed partial class SpriteManager : MonoSingleton<SpriteManager>
{
    const string FontName = "NanumBarunGothicBold";

    /// <summary>
    /// The four mixed palettes are empty until Init has run.
    /// </summary>
    Color[] strengthenSprayedBulletColors = [];
    Color[] explosiveStrengthenColors = [];
    Color[] explosiveSprayedBulletColors = [];
    Color[] allMixedColors = [];

    public Font localizedFont { get; private set; } = Font.Default;

    /// <summary>
    /// Null until SetLanguageResources has run, as is the start picture.
    /// </summary>
    public Sprite? localizedTitleSpr { get; private set; }

    public Sprite? localizedTitleStartSpr { get; private set; }

    /// <summary>The game's font with the letter forms of one language.</summary>
    public static Font FontFor(string language) => Font.Named(FontName, language switch
    {
        "KR" => "ko",
        "JP" => "ja",
        "CN" => "zh-Hans",
        "TW" => "zh-Hant",
        _ => language.ToLowerInvariant(),
    });

    /// <summary>
    /// Any code other than KR and JP falls back to the US title, so CN gives title_us.
    /// </summary>
    public static string TitleNameFor(string language) =>
        language switch { "KR" => "title_kr", "JP" => "title_jp", _ => "title_us" };

    public void SetLanguageResources()
    {
        var language = LocalizationText.GetLanguage();
        // Replaces the global default as well, so text that takes Font.Default from here on gets
        // the new letter forms.
        Font.Default = localizedFont = FontFor(language);
        localizedTitleSpr = Sprite.Named(TitleNameFor(language));
        localizedTitleStartSpr = Sprite.Named("start_us");
    }

    public Sprite CheckAndLoadSprite(string name) => Sprite.Named(name);

    public Sprite GetCatEffectImage(int index) => m_CatEffectImage[index];

    // Every rank fires the same ball.
    public Sprite GetBallSpr(int rank) => ballSprs[0];

    /// <summary>
    /// The rank is ignored here too, so the shadow matches the shared ball.
    /// </summary>
    public Sprite GetBallShadowSpr(int rank) => ballShadowSprs[0];

    /// <summary>
    /// Drawn anew on each call, so a caller that needs one steady colour must keep the result.
    /// </summary>
    public Color GetStrengthenColor() => Rng.Pick(strengthenColors);

    public Color GetSprayedBulletColor() => Rng.Pick(sprayedBulletColors);

    public Color GetExplosiveBulletColor() => Rng.Pick(explosiveBulletColors);

    public Color GetStrengthenSprayedBulletColor() => Rng.Pick(strengthenSprayedBulletColors);

    public Color GetExplosiveStrengthenBulletColor() => Rng.Pick(explosiveStrengthenColors);

    public Color GetExplosiveSprayedBulletColor() => Rng.Pick(explosiveSprayedBulletColors);

    public Color GetAllMixedBulletColor() => Rng.Pick(allMixedColors);

    protected override void Init()
    {
        // Three colours from each effect make six entries, so neither effect outweighs the other
        // in the draw. The slices are copies: replacing a catalogue colour later does not change
        // the mix.
        strengthenSprayedBulletColors = [.. strengthenColors[..3], .. sprayedBulletColors[..3]];
        explosiveStrengthenColors = [.. strengthenColors[..3], .. explosiveBulletColors[..3]];
        explosiveSprayedBulletColors = [.. explosiveBulletColors[..3], .. sprayedBulletColors[..3]];
        // Two from each of the three effects, again six entries in equal shares.
        allMixedColors = [.. sprayedBulletColors[..2], .. strengthenColors[..2], .. explosiveBulletColors[..2]];
    }
}
