/*
 * Fills the popup that reveals a prize. SetData copies a CommonUnlockPopupData into the labels and
 * images, keeping what the popup already shows where a caption or picture is missing. Afterwards
 * it checks the two text lines, and if one is empty ShowAlone rearranges the popup around the
 * other.
 */
namespace Velloquin.Game;

/// <summary>What the unlock popup reveals, and what its button does.</summary>
public sealed class CommonUnlockPopupData
{
    public string? popupTitle;
    public string? title;
    public string? desc;
    public string? buttonDesc;
    public Sprite? unlockSpr;
    public Sprite? bgSpr;
    /// <summary>
    /// Read whenever a data object is created, so a caller that names no colour gets this one.
    /// </summary>
    public Color radialColor = SpriteManager.Instance.ridialGreenColor;
    public Action? buttonAction;
}

/// <summary>Reveals what a lucky box or a medal draw gave.</summary>
public sealed class CommonUnlockPopup : Popup
{
    static readonly Vector2 PictureOverOneLine = new(0, 165);
    static readonly Vector2 LoneLine = new(0, -80);

    public Label popupTitleText = null!;
    public Label titleText = null!;
    public Label descText = null!;
    public Label buttonText = null!;
    public Image unlockImage = null!;
    public Image bgImage = null!;
    public Image radialLight = null!;
    public Button button = null!;
    public CommonUnlockPopupData? data;

    public void SetData(CommonUnlockPopupData data)
    {
        this.data = data;
        button.Clicked += data.buttonAction;
        if (!string.IsNullOrEmpty(data.popupTitle))
            popupTitleText.Text = data.popupTitle;
        if (!string.IsNullOrEmpty(data.buttonDesc))
            buttonText.Text = data.buttonDesc;
        (titleText.Text, descText.Text) = (data.title, data.desc);
        unlockImage.Sprite = data.unlockSpr ?? unlockImage.Sprite;
        bgImage.Sprite = data.bgSpr ?? bgImage.Sprite;
        radialLight.Color = data.radialColor;

        // Runs after both texts are set, because it reads them back from the labels. With an empty
        // title, the background image goes to (0, 165) and the description to (0, -80); with both
        // lines filled, nothing moves.
        if (titleText.Text == "")
            ShowAlone(descText);
        if (descText.Text == "")
            ShowAlone(titleText);
    }

    void ShowAlone(Label line) => (bgImage.Node.LocalPosition, line.Node.LocalPosition) = (PictureOverOneLine, LoneLine);
}
