/*
 * Holds the sale that the weapon buttons share. A subclass's OnClick goes through Press to
 * CheckAndUse, which reports a refusal, checks the jewels, takes the price, activates the weapon
 * and raises the price. Subclasses supply the use counter, the enabled check and the action.
 * Refusal and IsOnSale decide both whether a click buys and how the button is tinted.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Sells one weapon for jewels before a shot, at a price that rises with every use in the stage.</summary>
public abstract class WeaponButton(int basePrice, string limitKey, string analyticsName) : ButtonBase
{
    const int PriceStep = 5;
    const int HighestPrice = 990;
    const int UsesInValuation = 3;
    const float ShortageSeconds = 0.5f;

    public GameManager gameManager = null!;
    public Label priceText = null!;
    public Label nameText = null!;
    public Image buttonImage = null!;
    public Image iconImage = null!;
    public Image jewelImage = null!;
    public int price;

    /// <summary>
    /// Returned by reference, so that this class can zero and raise a counter that is stored in
    /// GameDataManager.
    /// </summary>
    protected abstract ref int UseCount { get; }

    /// <summary>The text key of a refusal that the player should be told about, if there is one.</summary>
    protected virtual string? Refusal =>
        isWeaponLock ? "PLEASE_WEAPON_UNLOCK" : CheckUseLimitInCombatPowerValuation() ? limitKey : null;

    protected bool IsOnSale => Refusal is null && gameManager.IsPlayersMove();

    /// <summary>
    /// Applies in the Ftx operation alone: counts 0, 1 and 2 pass, and at 3 a fourth use is
    /// refused.
    /// </summary>
    public bool CheckUseLimitInCombatPowerValuation() =>
        specialOperationType == SpecialOperationType.Ftx && UseCount >= UsesInValuation;

    public virtual void RefreshPrice()
    {
        // A base price of 15 gives 15, 20, 25 and so on, and reaches the cap of 990 after 195
        // uses.
        price = Math.Min(HighestPrice, basePrice + PriceStep * UseCount);
        priceText.Text = price.ToText();
    }

    public abstract void RefreshButtonColor();

    protected static void Press(Action checkAndUse)
    {
        GameManager.isAfterButtonClicked = true;
        // Clicks are dropped while an effect is still showing, though the press has been marked as
        // a button's.
        if (EffectManager.Instance.GetEffectCount() == 0)
            checkAndUse();
    }

    // The shutters open on these buttons before the stage starts.
    protected override void OnEnabled()
    {
        // Cleared first, because RefreshPrice reads it.
        UseCount = 0;
        RefreshPrice();
        RefreshButtonColor();
    }

    protected void CheckAndUse(bool isEnabled, Action activate)
    {
        // The toast does not end the method; the check below does, as a refusal also makes
        // IsOnSale false. A click out of turn, or on a bullet already armed, has no refusal key
        // and ends there silently.
        if (Refusal is { } key)
            Toast.Red(key);
        if (!isEnabled)
            return;

        TutorialManager.Instance.SetTutorial(TutorialType.None);
        // Exactly the price is enough. On a shortage nothing is taken or counted.
        if (jewel < price)
        {
            EffectManager.Instance.ShowNotEnoughMoneyText(BuyType.Jewel);
            gameManager.Run(processShowPackagePurchasePopup());
            return;
        }

        jewel -= price;
        UIControlManager.Instance.RefreshJewelText();
        // Sent before RefreshPrice, which replaces price with that of the next use.
        AppEventManager.Instance.SendAppEventJewelConsumedBySpecialWeapon(analyticsName, price);
        activate();
        UseCount++;
        RefreshPrice();
    }

    protected void ShowEnabled(bool isEnabled) =>
        buttonImage.Color = iconImage.Color = jewelImage.Color = priceText.Color = nameText.Color = BattleButtons.Tint(isEnabled);

    static IEnumerator<Wait> processShowPackagePurchasePopup()
    {
        // Raised only for the half second before the popup, and lowered before the popup is
        // requested.
        GameManager.isDuringNotEnoughJewel = true;
        yield return Wait.Seconds(ShortageSeconds);
        GameManager.isDuringNotEnoughJewel = false;
        PopupManager.Instance.CheckAndShowPackagePopupForIngame();
    }
}
