/*
 * Maps the state of the game to one name, and lists the names that a soak hopes to see.
 * SoakCommand subtracts the names that Of returned from All, so both must spell a place alike, and
 * a place added to one belongs in the other.
 */
namespace Velloquin.Tools;

/// <summary>Names the screens and popups, for telling which of them a soak has seen.</summary>
static class Places
{
    /// <summary>
    /// The filters leave out enum names that are not expected. Of may still return such a name,
    /// which then shows among the reached places only.
    /// </summary>
    public static IEnumerable<string> All =>
    [
        "VersionCheck", "Title", "Lobby", "Stage", "Boss", "RewardedAd", "Interstitial", "StoreSheet", "RecordsSheet",
        .. SpecialOperation.All.Select(operation => operation.Type.ToString()),
        .. Enum.GetNames<ScrollPanelType>().Where(name => name.EndsWith(nameof(ScrollPanel))),
        .. Enum.GetNames<PopupType>().Where(name => !name.EndsWith("___X")),
        .. Enum.GetNames<TutorialType>().Except(["None", nameof(TutorialType.DestroyEnemy_4), nameof(TutorialType.Shoot_6)]),
    ];

    /// <summary>What is on top now.</summary>
    public static string Of(TestGame game)
    {
        // The last modal is the topmost, and it is asked first because it covers whatever the
        // scene shows.
        if (game.Engine.Modals is [.., var sheet])
        {
            return sheet.Node.Find<AdCard>() is { } ad ? ad.IsRewarded ? "RewardedAd" : "Interstitial"
                : EffectManager.Instance.IsEffectWithBlocker() ? "StoreSheet" : "RecordsSheet";
        }
        if (!GameStart.isAppLaunchCompleted)
            return game.Scene.Name == VelloquinGame.VersionCheckSceneName ? "VersionCheck" : "Title";

        // The first match wins, so the order runs from the top layer down: a popup hides a
        // tutorial step, which hides an open list, which hides the lobby. A battle is named only
        // once all of these are ruled out.
        var ui = UIControlManager.Instance;
        return game.Popup is { } popup ? popup.popupType.ToString()
            : game.TutorialStep != TutorialType.None ? game.TutorialStep.ToString()
            : ui.gameBoardPanel.currentScrollPanel is { } list ? list.scrollPanelType.ToString()
            : ui.gameBoardPanel.IsLive ? "Lobby"
            : !ui.battleBoardPanel.IsLive ? "Title"
            : GameDataManager.isEndless ? GameDataManager.specialOperationType.ToString()
            : GameUtils.IsBossStage() ? "Boss" : "Stage";
    }
}
