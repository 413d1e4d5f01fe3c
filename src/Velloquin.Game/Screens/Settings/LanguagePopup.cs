/*
 * Lets the player pick the language from a grid. A button hands its language to LanguagePopup,
 * whose inherited Choose stores the code, refreshes the texts and redraws the grid. While
 * redrawing, the button that matches the stored code reports its index, from which the base class
 * works out the row to scroll to.
 */
namespace Velloquin.Game;

/// <summary>The choice of language.</summary>
public sealed class LanguagePopup() : ChoicePopup("LANGUAGE_CHANGE")
{
    public LanguageItemButton[] languageItemButtons = null!;

    int selectedLanguageIndex;
    string? prevSelectLanguage;

    protected override int SelectedIndex => selectedLanguageIndex;

    public void OnClickLanguage(LanguageType index) =>
        Choose(index.ToString(), prevSelectLanguage, LocalizationText.SetLanguage);

    /// <summary>
    /// The index is the enum's number, so the scroll position is right as long as the tiles stand
    /// in enum order.
    /// </summary>
    public void SetCurrentLanguageIndex(int index) => selectedLanguageIndex = index;

    protected override void RefreshItems()
    {
        prevSelectLanguage = LocalizationText.GetLanguage();
        foreach (var button in languageItemButtons)
            button.Refresh(prevSelectLanguage);
    }
}

/// <summary>One language in the grid.</summary>
public sealed class LanguageItemButton(LanguagePopup languagePopup, LanguageType languageType) : ButtonBase
{
    public Image[] images = null!;
    public Label text = null!;
    public Node m_GOSelectBorder = null!, m_GOSelectCheck = null!;

    public override void OnClick() => languagePopup.OnClickLanguage(languageType);

    /// <summary>
    /// Despite its name, selectedCountry carries a language code, which must equal the enum
    /// member's name exactly, case included.
    /// </summary>
    public void Refresh(string selectedCountry)
    {
        var isChosen = selectedCountry == languageType.ToString();
        // Chosen or not, the tile gets the same picture; the text colour, border and check mark
        // show the choice.
        foreach (var image in images)
            image.Sprite = SpriteManager.Instance.m_PopupButton[ButtonArt.Night];
        text.Color = isChosen ? Color.White : SpriteManager.Instance.unchosenTextColor;
        m_GOSelectBorder.Active = m_GOSelectCheck.Active = isChosen;
        if (isChosen)
            languagePopup.SetCurrentLanguageIndex((int)languageType);
    }
}

/// <summary>Opens the choice of language.</summary>
public sealed class LanguageButton : ButtonBase
{
    public override void OnClick() => PopupManager.Instance.ShowPopup(PopupType.LanguagePopup);
}
