/*
 * Lists pictures as named recipes and starts no game until a recipe's Stage is called. Shot.Of
 * then runs a start, which Early, Late or Step usually supplies, and after it an action that plays
 * the game to the moment wanted. The actions set static game state and call singletons directly,
 * so they rely on the start having run before them. Open, OpenAcademies and OpenBox hold the steps
 * that several pictures share.
 */
namespace Velloquin.Tools;

/// <summary>The lobby early and late in the game, its popups, and the steps of the tutorial.</summary>
public sealed class LobbyShots : IShots
{
    public IEnumerable<Shot> Shots =>
    [
        Early("lobby-early", game => game.Play(4)),
        Late("lobby-late", game =>
        {
            game.SkipTime(1200);
            AdmobManager.Instance.StartTimeData(TimeType.DoubleGoldReward);
            game.Play(4);
        }),
        Early("lobby-mobilization", game =>
        {
            game.ClaimTimedBuff<MobilizationOrderBuff>();
            // Each click takes at least two frames, one for the press and one for the release, so
            // nine take 18 frames or more, at least 0.3 s, before the 7 s below.
            for (var recruit = 0; recruit < 9; recruit++)
                game.Click<EnlistButton>();
            game.Play(7);
        }),
        Late("lobby-general-mobilization", game =>
        {
            GameDataManager.isRemoveAdsForeverPurchased = GameDataManager.removeAdOn = true;
            game.ClaimTimedBuff<MobilizationOrderBuff>();
            AdmobManager.Instance.StartTimeData(TimeType.DoubleGoldReward);
            game.Play(7);
        }),
        Shot.Of("lobby-new-rank", () => TestGame.InLobby([11, 11]), game =>
        {
            game.Drag(game.Cell(0), game.Cell(1));
            game.Play(1.5f);
        }),
        Shot.Of("lobby-merge", () => TestGame.InLobby([.. Enumerable.Repeat(7, 15), 9]), game =>
        {
            // The list holds fifteen 7s and then a 9, so the entries at 0 and 8 are equal and can
            // merge. The 0.2 s after the drop is 12 frames, against 90 in the shot above.
            game.Drag(game.Cell(0), game.Cell(8));
            game.Play(0.2f);
        }),
        Late("lobby-dismiss", Open<RemoveInsigniaButton>),
        Early("lobby-academies-unbuilt", OpenAcademies),
        Late("lobby-academies", OpenAcademies),
        Early("lobby-air-drop", Open<SupplyLiftBuff>),
        Early("lobby-air-drop-reward", OpenBox<SupplyLiftBuff>),
        Early("lobby-gold-box", game =>
        {
            game.SkipTime(GameDataManager.goldLuckyBoxTickGap);
            Open<GoldLuckyBoxBuff>(game);
        }),
        Early("lobby-gold-box-reward", OpenBox<GoldLuckyBoxBuff>),
        Early("lobby-order", Open<MobilizationOrderBuff>),
        Late("lobby-general-order", Open<MobilizationOrderBuff>),
        Step("tutorial-1-enlist", TutorialType.Enlist_1),
        Step("tutorial-2-merge", TutorialType.MergeInsignia_2),
        Step("tutorial-3-battle", TutorialType.Battle_3),
        Step("tutorial-5-training", TutorialType.Training_5),
        Early("tutorial-7-aim", game =>
        {
            GameDataManager.currentStage = 1;
            UIControlManager.Instance.ChangePanel(PanelType.BATTLE);
            // Throws a TimeoutException if the aiming step doesn't come within 60 s, so a stuck
            // tutorial can't pass for a finished picture.
            game.PlayUntil(() => game.TutorialStep == TutorialType.ShootA_7);
            game.Play(5);
        }),
        Step("tutorial-8-quests", TutorialType.Quest_8),
    ];

    static Shot Early(string name, Action<TestGame> play) => Shot.Of(name, () => TestGame.InLobby(), play);

    static Shot Late(string name, Action<TestGame> play) => Shot.Of(name, TestGame.InLateLobby, play);

    static Shot Step(string name, TutorialType step) =>
        Shot.Of(name, () => TestGame.AtTutorialStep(step), game => game.Play(0.3f));

    static void Open<T>(TestGame game) where T : ButtonBase
    {
        game.Click<T>();
        game.OpenedPopup<Popup>();
    }

    static void OpenAcademies(TestGame game)
    {
        game.ClickText("BUTTON_ACADEMY");
        game.OpenedPopup<AcademyBuffPopup>();
    }

    static void OpenBox<T>(TestGame game) where T : TimedBuffButton
    {
        game.ClaimTimedBuff<T>();
        game.Play(1.5f);
    }
}
