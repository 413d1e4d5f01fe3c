/*
 * Holds the pictures and colours that the rest of the game reads from SpriteManager, grouped by
 * where they appear. The required members must be set when the object is created, or the creating
 * code does not compile. Several arrays are read by fixed position, so the order of their entries
 * matters: m_StageSelectButton, for one, follows SelectionRowArt and needs at least five.
 */
namespace Velloquin.Game;

public sealed partial class SpriteManager
{
    // Title and tutorial
    public required Sprite localizedTitleIllustSpr3, localizedTitleIllustSpr4;
    public required Sprite handUp, handDown;

    // Battle
    public required Sprite[] ballSprs, ballShadowSprs, playerBodySpr;
    public required Sprite[] themeDecoSprs, traitIconsSpr, m_ExtraLineImage;
    /// <summary>
    /// Init slices the first three entries of the strengthen, sprayed and explosive colours, so
    /// each of those arrays needs at least three or start-up throws.
    /// </summary>
    public required Color[] strengthenColors, sprayedBulletColors, explosiveBulletColors, bossGroundColors;
    public required Color hpColorGreen, darkGrayColor, ftxButtonGrayColor, silverCoinTextColor, goldBarTextColor;

    // Merge board and enlist button
    public required Sprite cellFullSpr, cellEmptySpr;
    public required Sprite enlistButtonNormalSpr, enlistButtonStep2Spr, enlistButtonStep3Spr;
    public required Sprite enlistIconNormalSpr, enlistIconStep2Spr, enlistIconStep3Spr;
    public required Sprite enlistSkyStep1Spr, enlistSkyStep2Spr, enlistSkyStep3Spr;
    public required Sprite enlistCatStep1spr, enlistCatStep2spr, enlistCatStep3spr;
    /// <summary>
    /// Read by plain index through GetCatEffectImage, with no range check.
    /// </summary>
    public required Sprite[] m_CatEffectImage;
    public required Color jewelBlinkColor;

    // Rewards and buffs
    public required Sprite goldSpr, jewelSpr, adWhiteSpr;
    public required Sprite coinLuckyBoxIcon, jewelLuckyBoxIcon, mobilizationIcon, generalMobilizationIcon;
    public required Sprite[] goldRewardSprs, jewelRewardSprs;

    // Buttons and popups
    public required Sprite buttonColorGray, buttonNormal_Type1, buttonNormal_Type3, buttonNormal_Type4;
    public required Sprite weaponToggleOn, weaponToggleOff;
    /// <summary>
    /// Positions follow ButtonArt and BackdropArt. The highest used there are 7 and 4, so the
    /// arrays need at least eight and five entries.
    /// </summary>
    public required Sprite[] m_PopupButton, m_UIPopupBG;
    public required Color[] radialColors;
    public required Color ridialGreenColor, unchosenTextColor;

    // List rows
    public required Sprite shopBgGray, shopBgWhite, shopBgPurple;
    public required Sprite saleTag_EN_x2, saleTag_KR_x2, saleTag_EN_x3, saleTag_KR_x3, saleTag_VIP;
    public required Sprite[] itemBgCommanderSprs;

    // Stage, operation and boss selection
    public required Sprite[] m_StageSelectButton, m_StageToggleButton, buttonMore;
    public required Sprite[] specialOperationSprs, bossImage, bossLockImage;
    public required Color deepDarkGrayColor;
}
