namespace Velloquin.Tools;

public sealed partial class TestGame
{
    /// <summary>Whether an ad, the store or another service covers the game.</summary>
    public bool IsSheetUp => Engine.Overlay.Find<Modal>() is not null;

    /// <summary>Sits through the rewarded ad that is showing, claims it, and waits for the reward.</summary>
    public void WatchAd()
    {
        Play(AdCard.Duration + 0.1f);
        ClickText("BUTTON_CLAIM");
        Step(3);
    }

    /// <summary>Says yes to the store's sheet, and waits for the delivery.</summary>
    public void ConfirmPurchase()
    {
        ClickText("PURCHASE");
        Step(2);
    }

    /// <summary>Goes from the lobby through the settings to the cloud popup.</summary>
    public CloudPopup OpenCloud()
    {
        OpenFromSettings<CloudButton>();
        return OpenedPopup<CloudPopup>();
    }

    public void OpenFromSettings<TButton>() where TButton : Component
    {
        Click<OptionButton>();
        OpenedPopup<SettingPopup>();
        Click<TButton>();
        Play(0.15f);
    }

    /// <summary>Presses the cloud popup's save or load button, says yes, and waits for the outcome.</summary>
    public void Transfer<TButton>() where TButton : ButtonBase
    {
        Click<TButton>();
        Play(0.15f);
        ClickText("COMMON_YES");
        PlayUntil(() => !EffectManager.Instance.IsEffectWithBlocker(), limitSeconds: 1);
    }
}
