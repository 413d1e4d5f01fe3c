/*
 * Lets the player pick the insignia country from a grid. A button passes its country to
 * CountryPopup, and the inherited Choose stores it and refreshes the grid. During that refresh the
 * button matching the stored code reports its index back, which the base class turns into a scroll
 * position.
 */
namespace Velloquin.Game;

/// <summary>The choice of insignia country.</summary>
public sealed class CountryPopup() : ChoicePopup("INSIGNIA_TYPE_CHANGE")
{
    public CountryItemButton[] countryItemButtons = null!;

    int selectedCountryIndex;
    string? prevSelectCountry;

    protected override int SelectedIndex => selectedCountryIndex;

    public void OnClickCountry(Countrytype index) =>
        Choose(index.ToString(), prevSelectCountry, LocalizationText.SetInsigniaType);

    /// <summary>
    /// Set by the matching button during a refresh, so RefreshItems has to run before the scroll
    /// position is computed. Index 7 at three columns means row 2; without a match the old value
    /// stays, 0 at first.
    /// </summary>
    public void SetCurrentCountryIndex(int index) => selectedCountryIndex = index;

    protected override void RefreshItems()
    {
        // Read back from the store, and kept so that Choose can ignore a click on the country
        // already chosen.
        prevSelectCountry = LocalizationText.GetInsgniaType();
        foreach (var button in countryItemButtons)
            button.Refresh(prevSelectCountry);
    }
}

/// <summary>One insignia country in the grid.</summary>
public sealed class CountryItemButton(CountryPopup countryPopup, Countrytype countryType) : ButtonBase
{
    public Image[] images = null!;

    public override void OnClick() => countryPopup.OnClickCountry(countryType);

    public void Refresh(string selectedCountry)
    {
        var isChosen = selectedCountry == countryType.ToString();
        foreach (var image in images)
            image.Sprite = isChosen ? SpriteManager.Instance.buttonNormal_Type1 : SpriteManager.Instance.buttonNormal_Type3;
        if (isChosen)
            countryPopup.SetCurrentCountryIndex((int)countryType);
    }
}

/// <summary>Opens the choice of insignia country.</summary>
public sealed class CountryButton : ButtonBase
{
    public override void OnClick() => PopupManager.Instance.ShowPopup(PopupType.CountryPopup);
}
