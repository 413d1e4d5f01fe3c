/*
 * Keeps running rows up to date: Update asks GetLiveFigure for the row's number and redraws when
 * that number or the general mobilization flag differs from shownLiveState. RefreshItem clears
 * that state and calls RenewLiveTexts itself, so a newly set row is drawn without waiting for
 * Update.
 */
using static Velloquin.Game.LocalizationText;
using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Game;

// The few rows that change while they are looked at.
public sealed partial class Item
{
    (int Figure, bool IsGeneralMobilization)? shownLiveState;

    protected override void Update() => RenewLiveTexts();

    void RenewLiveTexts()
    {
        // Rows without a figure stop here. The mobilization order rows have a constant 0, so for
        // them the flag alone triggers a redraw.
        if (GetLiveFigure() is not { } figure || shownLiveState == (figure, GameDataManager.generalMobilizationOn))
            return;
        shownLiveState = (figure, GameDataManager.generalMobilizationOn);
        // A shop row changes nothing but its countdown, so the description isn't built again.
        if (itemData.scrollPanelType == ScrollPanelType.ShopScrollPanel)
        {
            text[1].Text = GameUtils.GetSeasonCountdownText();
            return;
        }

        // Fetched afresh, because the button, picture and title can change along with the figure.
        var data = Describe();
        ShowBuyButton(data);
        ShowPicture(data);
        text[0].Text = data.title;
        // An ad row shows its cool-down until the figure reaches 0, then the ready text.
        text[2].Text = data.buyType switch
        {
            BuyType.Ads => figure > 0 ? $"{GetText("COOL_TIME")} {GameUtils.MakeTimeFormatMS(figure)}" : GetText("READY"),

            // Whole seconds: the play time's fraction would only flicker.
            BuyType.ReceiveJewel => $"{figure.ToText()} / {SpecDataManager.GetQuestMaxCompletion(itemData.index).ToText()}",
            _ => data.desc_2,
        };
    }

    // The running number that the row shows; null for a row that stands still.
    int? GetLiveFigure() => (itemData.scrollPanelType, itemData.index) switch
    {
        (ScrollPanelType.UpgradeScrollPanel, (int)TwiceGoldTempLevel or (int)RemoveAdsTempLevel or (int)MobilizationAds) =>
            AdmobManager.Instance.GetRemainTimeSec((TimeType)itemData.index),
        (ScrollPanelType.UpgradeScrollPanel, (int)MobilizationOrderLevel or (int)MobilizationOrderCoolTimeLevel) => 0,
        (ScrollPanelType.QuestScrollPanel, (int)QuestType.PlayTimeQuest or (int)QuestType.Enlist) =>
            (int)GameDataManager.questCompletion[itemData.index],
        (ScrollPanelType.ShopScrollPanel, (int)ShopType.SeasonalPack) => GameUtils.GetSeasonEventRemainTick(),
        _ => null,
    };
}
