/*
 * Flips one of two settings in GameDataManager, removeAdOn or generalMobilizationOn, and draws
 * itself from it. SetToggle must choose the setting first; after that OnClick flips it, shows a
 * toast and calls Refresh. The button keeps no copy of the state, so Refresh can be called again
 * after the setting changes elsewhere.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>The setting that a row's switch controls.</summary>
public enum ShopToggleType { GeneralMobilization, RemoveAd }

/// <summary>The on/off switch that takes the place of the buy button once general mobilization or remove-ads is owned.</summary>
public sealed class GeneralMobilizationButton : ButtonBase
{
    const string MobilizationOnKey = "GENRAL_MOBILIZATION_ON";
    const string MobilizationOffKey = "GENRAL_MOBILIZATION_OFF";

    public Image bgImage = null!;
    public Label MobilizationText = null!;
    public ShopToggleType type;

    public void SetToggle(ShopToggleType type)
    {
        this.type = type;
        Refresh();
    }

    public override void OnClick()
    {
        GameManager.isAfterButtonClicked = true;
        if (type == ShopToggleType.RemoveAd)
        {
            removeAdOn = !removeAdOn;
            Toast.Switch(removeAdOn, "REMOVE_AD_ON", "REMOVE_AD_OFF");
        }
        else
        {
            generalMobilizationOn = !generalMobilizationOn;
            Toast.Switch(generalMobilizationOn, MobilizationOnKey, MobilizationOffKey);
        }
        Refresh();
    }

    public void Refresh()
    {
        var isOn = type == ShopToggleType.RemoveAd ? removeAdOn : generalMobilizationOn;
        bgImage.Sprite = isOn ? SpriteManager.Instance.weaponToggleOn : SpriteManager.Instance.weaponToggleOff;
        // Remove-ads changes only the picture. The label and the lobby's mobilization button,
        // whose icon has a general form, depend on generalMobilizationOn alone.
        if (type == ShopToggleType.RemoveAd)
            return;
        MobilizationText.Text = LocalizationText.GetText(isOn ? MobilizationOnKey : MobilizationOffKey);
        UIControlManager.Instance.RefreshBuffMobilizationOrderButton();
    }
}
