/*
 * Decides what greets the player once the shutters have opened on the lobby after a battle.
 * ArriveInLobby tries its candidates in order and stops at the first that returns true. Opening
 * notices come second, and each passes through AnnounceOnce, which checks and sets a flag in
 * GameDataManager and shows a popup whose button leads to the stage selection.
 */
namespace Velloquin.Game;

public sealed partial class UIControlManager
{
    const float ListTop = 0, ListEnd = 1;
    const int SpecialOperationTab = 1;

    /// <summary>Greets a return from battle with at most one thing.</summary>
    void ArriveInLobby()
    {
        var popups = PopupManager.Instance;
        // The order is the priority: once one call returns true, || skips the rest, which then
        // wait for a later arrival.
        _ = tutorialManager.CheckAndTurnOnTutorialInGame()
            || ShowFirstOpenNotice()
            || popups.CheckAndShowGoldLuckyBox()
            || popups.CheckAndShowAdPopupOnlyMobilizationReward()
            || popups.CheckAndShowAdPopupOnlyJewelReward()
            || popups.CheckAndShowNCOAcademyPopup()
            || popups.CheckAndShowPackagePopup()
            || popups.CheckAndShowCrossPromotionPopup();
    }

    static bool ShowFirstOpenNotice() =>
        AnnounceOnce(
            ref GameDataManager.firstBattleOfHonorOpenFlag, GameUtils.CheckBattleOfHonorOpenCondition(),
            CommonNotice("BATTLE_OF_HONOR"), ListEnd)
        || AnnounceOnce(
            ref GameDataManager.firstGoldSupplyOperationOpenFlag, GameUtils.CheckGoldSupplyOperationOpenCondition(),
            CommonNotice("GOLD_SUPPLY_OPERATION"), ListEnd)
        || AnnounceOnce(
            ref GameDataManager.firstFtxOpenFlag, GameUtils.CheckFtxOpenCondition(),
            Notice("POPUP_FTX_OPEN"), ListTop)
        || AnnounceOnce(
            ref GameDataManager.firstJewelDungeonOpenFlag, GameUtils.CheckJewelDungeonOpenCondition(),
            Notice("POPUP_JEWEL_DUNGEON_OPEN"), ListTop);

    static CommonPopupData CommonNotice(string operationKey) =>
        Notice("POPUP_COMMON_OPEN", LocalizationText.GetText(operationKey));

    /// <summary>
    /// The prefix makes three text keys, so POPUP_FTX_OPEN needs a _TITLE, a _DESC and a
    /// _BUTTON_DESC entry.
    /// </summary>
    static CommonPopupData Notice(string keyPrefix, string? operationName = null) => new()
    {
        title = LocalizationText.Format(keyPrefix + "_TITLE", operationName),
        desc = LocalizationText.Format(keyPrefix + "_DESC", operationName),
        buttonDesc = LocalizationText.GetText(keyPrefix + "_BUTTON_DESC"),
        isRadialOn = true,
    };

    static bool AnnounceOnce(ref bool wasAnnounced, bool isOpen, CommonPopupData notice, float listPosition)
    {
        // While the operation is still closed its flag stays false, so the next arrival checks it
        // again.
        if (wasAnnounced || !isOpen)
            return false;
        wasAnnounced = true;

        var popup = PopupManager.Instance.ShowPopup<CommonPopup>(PopupType.CommonPopup);
        // Must be set before SetData, which reads the action and hooks it to the button. A given
        // action replaces the popup's own closing, hence the OnClickClose inside.
        notice.buttonAction = () =>
        {
            popup.OnClickClose();
            PopupManager.Instance.ShowPopup<StageSelectPopup>(PopupType.StageSelectPopup).SetInitToggle(SpecialOperationTab);
            SpecialOperationContent.normalizedPosY = listPosition;
        };
        popup.SetData(notice);
        return true;
    }
}
