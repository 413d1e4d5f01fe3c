/*
 * The medal part of the buy button: OfferMedalDraw asks for confirmation while some medal can
 * still rise, and otherwise tells why none can. Once confirmed, DrawMedal takes the jewels, raises
 * one random candidate and shows it through Reveal, which the lucky boxes use as well.
 */
using static Velloquin.Game.GameDataManager;
using static Velloquin.Game.LocalizationText;

namespace Velloquin.Game;

public sealed partial class BuyButton
{
    static IEnumerable<int> Medals => Enumerable.Range(1, SpecDataManager.MedalCount);

    /// <summary>
    /// Medals count from 1 and index medalLevels directly. A candidate is unlocked and still below
    /// the maximum level, so a finished medal can't be drawn again.
    /// </summary>
    static List<int> GetMedalCandidates() =>
        [.. Medals.Where(medal => GameUtils.CheckMedalUnlock(medal) && medalLevels[medal] < GameDefine.maxMedalLevelDefault)];

    void OfferMedalDraw()
    {
        // The price is copied here, so that the confirmed draw charges what was offered even if
        // the field changes meanwhile.
        var cost = price;
        if (GetMedalCandidates().Count > 0)
            AskToConfirm(row => (row.title, row.desc_1), () => DrawMedal(cost));
        else if (Medals.All(GameUtils.CheckMedalUnlock))
            Toast.Green("ALL_MEDALS_COLLECTED");
        else
            Toast.Green("ALL_MEDALS_COLLECTED_FOR_CURRENT_REPUTATION");
    }

    void DrawMedal(long cost)
    {
        // A failed payment ends the draw before any medal is raised or reported.
        if (!Pay(BuyType.Jewel, cost))
            return;
        var medal = Rng.Pick(GetMedalCandidates());
        medalLevels[medal]++;

        var row = SpecDataManager.GetItemDisplayData(ScrollPanelType.MedalScrollPanel, medal);
        // Only the part of rightContent before the slash goes into the title: "3 / 10" gives "3".
        Reveal(new CommonUnlockPopupData
        {
            popupTitle = GetText("POPUP_MEDAL_UNLOCK_TITLE"),
            title = $"{row.title} ({GetText("MEDAL_RIGHT_TITLE")} {row.rightContent?.Split('/')[0].Trim()})",
            desc = row.desc_1,
            buttonDesc = GetText("POPUP_MEDAL_UNLOCK_BUTTON"),
            unlockSpr = SpriteManager.Instance.CheckAndLoadSprite(row.imgName!),
        });
        AdmobManager.Instance.SetMobilizationOrderActiveGapTime();
        UIControlManager.Instance.gameBoardPanel.ReSpawnScrollPanel(ScrollPanelType.MedalScrollPanel, medal);
        AdmobManager.Instance.StartTimeData(TimeType.DisableCloudLoad);
        AppEventManager.Instance.SendAppEventJewelConsumedByMedal(medal, (int)cost);
        RefreshRow();
    }

    static void Reveal(CommonUnlockPopupData prize)
    {
        SoundEffectManager.Instance.PlaySoundWin();
        var popup = PopupManager.Instance.ShowPopup<CommonUnlockPopup>(PopupType.CommonUnlockPopup);
        prize.radialColor = SpriteManager.Instance.radialColors[0];
        // The popup is shown before its data is complete, because the button's action is that
        // popup's own close method.
        prize.buttonAction = popup.OnClickClose;
        popup.SetData(prize);
    }
}
