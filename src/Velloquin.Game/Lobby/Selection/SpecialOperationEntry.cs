/*
 * Draws one special operation as a button and handles its press. Refresh draws the state from the
 * SpecialOperation record that type selects, and Update redraws when the remaining wait changes. A
 * press on an open operation takes the ad route or the jewel route, depending on whether the
 * record has an Ad. When jewels run short, a redirect to the shop starts, and
 * SpecialOperationPopup.needDelay, shared by all entries, blocks further paid presses until it
 * ends.
 */
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Game;

/// <summary>A button that shows one special operation's state and starts it, for an ad or for jewels.</summary>
public abstract class SpecialOperationEntry(SpecialOperationType initialType) : ButtonBase
{
    public SpecialOperationType type = initialType;
    public Label titleText = null!;
    public Label openConditionText = null!;
    public Label priceText = null!;
    public Image buttonImage = null!;
    public Image iconImage = null!;
    public Image priceIconImage = null!;

    /// <summary>
    /// The wait as last drawn, which Update compares with the current one.
    /// </summary>
    int shownSeconds;
    /// <summary>
    /// Set only while this button's own redirect is pending, so OnDisabled can't clear a flag that
    /// another button raised.
    /// </summary>
    Routine? redirect;

    public int price => Operation.Price;

    /// <summary>The episode in which the operation opens.</summary>
    public int unlockStage => Operation.UnlockEpisode;

    protected virtual (Sprite Ready, Sprite Gray) Faces =>
        (SpriteManager.Instance.buttonNormal_Type1, SpriteManager.Instance.buttonColorGray);

    /// <summary>
    /// Looked up afresh on each use, so price and unlock episode follow when a list row is given
    /// another type.
    /// </summary>
    SpecialOperation Operation => SpecialOperation.Of(type);

    public void Refresh()
    {
        var (sprites, operation) = (SpriteManager.Instance, Operation);
        var isAdGated = operation.Ad is not null;
        shownSeconds = operation.SecondsToWait;
        titleText.Text = GetText(operation.TitleKey);
        iconImage.Sprite = sprites.specialOperationSprs[operation.Row];
        priceIconImage.Sprite = isAdGated ? sprites.adWhiteSpr : sprites.jewelSpr;
        (openConditionText.Active, priceText.Active) = (!operation.IsOpen, operation.IsOpen);
        openConditionText.Text = $"{GetText("UNLOCK_CONDITION")} : {GetText("STAGE")} {unlockStage}";
        priceText.Text = !isAdGated ? price.ToText()
            : shownSeconds > 0 ? $"{GetText("WAITING")}\n{GameUtils.MakeTimeFormatMS(shownSeconds)}"
            : GetText("FREE");

        // Jewel operations have no wait, so being open is enough; the player's balance plays no
        // part in the look.
        var isReady = operation.IsOpen && shownSeconds == 0;
        var ink = isReady ? Color.White : sprites.deepDarkGrayColor;
        buttonImage.Sprite = isReady ? Faces.Ready : Faces.Gray;
        titleText.Color = openConditionText.Color = priceText.Color = ink;
        iconImage.Color = isReady ? Color.White : Color.Gray;
        priceIconImage.Color = isAdGated ? ink : Color.White;
    }

    public override void OnClick()
    {
        if (!Operation.IsOpen)
        {
            Toast.RedText(Format("COMMON_OPEN_CONDITION_EFFECT", titleText.Text, unlockStage));
        }
        else if (Operation.Ad is { } ad)
        {
            EnterForAd(ad.Timer, ad.Quest);
        }
        else if (!SpecialOperationPopup.needDelay)
        {
            EnterForJewels();
        }
    }

    /// <summary>Starts the operation once its jewels are paid.</summary>
    protected virtual void StartPaidRun()
    {
        AppEventManager.Instance.SendAppEventJewelConsumedBySpecialOperation(type, price);
        (PopupManager.Instance.currentPopup as SpecialOperationPopup)?.StartOperation(type);
    }

    protected override void OnEnabled() => Refresh();

    protected override void Update()
    {
        // Opening an operation doesn't trigger this redraw; only a changed wait does.
        if (shownSeconds != Operation.SecondsToWait)
            Refresh();
    }

    // A redirect dies with its button; left standing, its flag would refuse every paid operation from then on.
    protected override void OnDisabled()
    {
        if (redirect is not null)
            EndRedirect();
    }

    void EnterForAd(TimeType timer, QuestType quest)
    {
        // Reads the timer again instead of trusting shownSeconds, which may lag behind it.
        if (Operation.SecondsToWait > 0)
            return;
        if (GameDataManager.IsAdFree)
        {
            GameDataManager.questCompletion[(int)quest]++;
            AdmobManager.Instance.StartTimeData(timer);
        }
        else
        {
            AdmobManager.Instance.ShowRewardAds(timer);
        }
    }

    void EnterForJewels()
    {
        if (LobbyPurchases.TryPay(BuyType.Jewel, price))
        {
            // Must come before the popup is hidden, because the base version finds its popup
            // through currentPopup.
            StartPaidRun();
            PopupManager.Instance.HideCurrentPopup();
        }
        else
        {
            SpecialOperationPopup.needDelay = true;
            redirect = Run(ShopRedirect.processOpenShop(popupsToClose: 2, onDue: EndRedirect));
        }
    }

    /// <summary>
    /// Clears both together, whether the redirect came due or the button was disabled first.
    /// </summary>
    void EndRedirect() => (SpecialOperationPopup.needDelay, redirect) = (false, null);
}
