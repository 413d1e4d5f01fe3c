/*
 * Shows a run of consecutive stages as buttons and starts the one pressed. SetPopup hands each
 * button its stage, and SetButton works out from the player's progress whether it is open, priced
 * or locked. A press pays first and then goes to RunStarter. If the payment fails, ShopRedirect
 * runs instead, and the static needDelay makes the buttons ignore presses until it is due.
 */
namespace Velloquin.Game;

/// <summary>Offers the ten stages of one episode.</summary>
public sealed class MorePopup : Popup
{
    /// <summary>Whether a stage that was too dear is about to lead to the shop.</summary>
    public static bool needDelay;

    public PartStageButton[] partStageButtons = null!;

    public void SetPopup(int level)
    {
        // The array's order is the stage order: with level 31, the third button gets stage 33.
        for (var i = 0; i < partStageButtons.Length; i++)
            partStageButtons[i].SetButton(level + i);
    }

    protected override void OnEnabled() => needDelay = false;

    protected override void OnDisabled() => needDelay = false;
}

/// <summary>Starts one stage of an episode; skipping ahead in the highest episode costs jewels.</summary>
public sealed class PartStageButton : Component
{
    const int JewelsPerSkippedStage = 5;
    const float TextLiftOverPrice = 20;

    public Label stageText = null!;
    public Label priceText = null!;
    public Node openRootObj = null!;
    public Node lockImageObj = null!;
    public Image buttonImage = null!;
    public Image jewelImage = null!;
    public int level;
    public int price;
    public bool isOpened;

    public void SetButton(int level)
    {
        var (episode, stageInEpisode) = (GameUtils.GetEpisode(level), GameUtils.GetStageInEpisode(level));
        (this.level, isOpened) = (level, GameDataManager.stage >= level);
        // Five jewels for each stage passed over: stage 4 of the highest episode costs 5 * 3 = 15,
        // its first stage 0. Earlier episodes are free.
        price = isOpened && episode >= GameUtils.GetHighestEpisode() ? JewelsPerSkippedStage * (stageInEpisode - 1) : 0;

        var isPriced = price > 0;
        buttonImage.Sprite =
            SpriteManager.Instance.m_PopupButton[isPriced ? ButtonArt.Priced : isOpened ? ButtonArt.Plain : ButtonArt.Locked];
        (openRootObj.Active, lockImageObj.Active) = (isOpened, !isOpened);
        jewelImage.Active = priceText.Active = isPriced;
        (stageText.Text, priceText.Text) = ($"{episode}-{stageInEpisode}", price.ToText());
        stageText.Color = priceText.Color = isPriced ? Color.White : Color.Black;
        stageText.Node.LocalPosition = new Vector2(0, isPriced ? TextLiftOverPrice : 0);
    }

    public void OnClickButton()
    {
        if (!isOpened || MorePopup.needDelay)
            return;
        if (!LobbyPurchases.TryPay(BuyType.Jewel, price))
        {
            MorePopup.needDelay = true;
            Run(ShopRedirect.processOpenShop(popupsToClose: 2, onDue: () => MorePopup.needDelay = false));
            return;
        }
        AppEventManager.Instance.SendAppEventJewelConsumedByPartStage(level % GameDefine.stagesPerEpisode, price);
        // StartStage hides a popup too, so this call accounts only for the one that holds the
        // buttons.
        PopupManager.Instance.HideCurrentPopup();
        RunStarter.StartStage(level);
        AdmobManager.Instance.ShowInterstitialAdsPastOpening();
    }
}
