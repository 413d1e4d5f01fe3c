/*
 * Describes pictures of the lobby's lists, purchase popups and stage selection. Each helper pairs
 * a prepared record with a script: Veteran uses PlayForWeeks, AlmostFinished uses PlayForYears,
 * and AtStage sets just the highest stage. Buying builds on Veteran and clicks through a purchase.
 * The records write straight to the static fields of GameDataManager, which are used here without
 * their class name, so a bare name such as stage or coin is game state.
 */
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tools;

/// <summary>Each list from top to bottom, the purchase popups, and the stage selection.</summary>
public sealed class ListShots : IShots
{
    /// <summary>
    /// Half a row more than seven, so the second page starts in the middle of the eighth row.
    /// </summary>
    const float PageHeight = 7.5f * (ScrollItemSetter.CELL_HEIGHT + ScrollItemSetter.CELL_SPACING);

    /// <summary>
    /// The page counts are set by hand. Six training pages start at rows 0 to 37.5, so a list that
    /// grows needs a higher count to be shown to its end.
    /// </summary>
    static readonly (string Name, ScrollPanelType List, int Pages)[] Lists =
    [
        ("training", ScrollPanelType.TrainingScrollPanel, 6),
        ("upgrades", ScrollPanelType.UpgradeScrollPanel, 3),
        ("shop", ScrollPanelType.ShopScrollPanel, 1),
        ("presents", ScrollPanelType.PresentScrollPanel, 1),
        ("quests", ScrollPanelType.QuestScrollPanel, 2),
        ("help", ScrollPanelType.InfoScrollPanel, 2),
        ("medals", ScrollPanelType.MedalScrollPanel, 1),
    ];

    public IEnumerable<Shot> Shots => [.. Pages, .. LargestNumbers, .. Purchases, .. Selection];

    static IEnumerable<Shot> Pages =>
        from list in Lists
        from page in Enumerable.Range(0, list.Pages)
        select Veteran($"list-{list.Name}-{page + 1}", game =>
        {
            game.ClickTab(list.List);
            // The scroll view is looked up after the tab is clicked, since it belongs to the list
            // that this opens.
            game.Find<ScrollView>().Scrolled = page * PageHeight;
        });

    static IEnumerable<Shot> LargestNumbers =>
    [
        AlmostFinished("list-training-dearest", ScrollPanelType.TrainingScrollPanel),
        AlmostFinished("list-upgrades-dearest", ScrollPanelType.UpgradeScrollPanel),
        AlmostFinished("list-medals-all", ScrollPanelType.MedalScrollPanel),
    ];

    static IEnumerable<Shot> Purchases =>
    [
        Shot.Of("list-upgrades-new", () => TestGame.InLobby(), game => game.ClickTab(ScrollPanelType.UpgradeScrollPanel)),
        Veteran("list-shop-season", game =>
        {
            (isStarterPackPurchased, isRemoveAdsForeverPurchased, removeAdOn, playCountAfterPurchase) = (true, true, true, 3);
            // The purchases and the season are set before the tab is clicked, so the shop opens
            // with them in place.
            game.StartSeason(days: 12);
            game.ClickTab(ScrollPanelType.ShopScrollPanel);
        }),
        Buying("confirm-academy", ScrollPanelType.UpgradeScrollPanel, (int)UpgradeLevelType.NCOAcademyLevel),
        Buying("confirm-remove-ads", ScrollPanelType.ShopScrollPanel, (int)ShopType.RemoveAdsForever),
        Buying("confirm-jewels", ScrollPanelType.ShopScrollPanel, (int)ShopType.JewelType5),
        Buying("confirm-medal", ScrollPanelType.MedalScrollPanel, 0),
        Buying("unlock-medal", ScrollPanelType.MedalScrollPanel, 0, confirms: true),
        Buying("unlock-cat", ScrollPanelType.UpgradeScrollPanel, (int)UpgradeLevelType.LuckyBoxStep4, confirms: true),
        Shot.Of("offer-academy", () => TestGame.InLobby(), game =>
        {
            PopupManager.Instance.CheckAndShowNCOAcademyPopup();
            game.OpenedPopup<CommonBuyConfirmPopup>();
        }),
        .. Enum.GetValues<PackagePurchaseType>().Where(type => type != PackagePurchaseType.None).Select(type =>
            Veteran($"package-{type.ToString().ToLowerInvariant()}", game =>
            {
                game.StartSeason(days: 12);
                game.ShowPopup<PackagePurchasePopup>(PopupType.PackagePurchasePopup, popup => popup.SetPopup(type, null));
            })),
    ];

    static IEnumerable<Shot> Selection =>
    [
        AtStage("select-episodes-new", 1, game => game.OpenStageSelect()),
        AtStage("select-episodes", 185, game => game.OpenStageSelect()),
        AtStage("select-episodes-elite", 1234, game => game.OpenStageSelect()),
        AtStage("select-stages", 186, game =>
        {
            game.OpenStageSelect();
            // Finds the row whose level is 181, just below the highest stage of 186, and clicks
            // its own button for more.
            game.Click(game.Find<StartStageButton>(row => row.level == 181).moreButtonObj);
            game.OpenedPopup<MorePopup>();
        }),
        AtStage("select-operations", 95, game =>
        {
            // The time is started before the selection opens, so that it is already running when
            // the popup is built.
            AdmobManager.Instance.StartTimeData(TimeType.Ftx);
            game.OpenStageSelect(popup => popup.specialOperationToggle);
        }),
        AtStage("select-operations-new", 1, game => game.OpenStageSelect(popup => popup.specialOperationToggle)),
        AtStage("select-bosses", 95, game =>
        {
            AdmobManager.Instance.StartTimeData(TimeType.Boss1);
            game.OpenStageSelect(popup => popup.bossToggle);
        }),
        AtStage("select-bosses-all", 500, game => game.OpenStageSelect(popup => popup.bossToggle)),
    ];

    static Shot AtStage(string name, int highest, Action<TestGame> play) =>
        Shot.Of(name, () => TestGame.InLobby(record: () => stage = highest), play);

    /// <summary>
    /// The row is an index into the list: an UpgradeLevelType or ShopType value, or a medal's
    /// position. Without confirms the picture shows the question; with it the purchase goes through
    /// and the picture shows what follows.
    /// </summary>
    static Shot Buying(string name, ScrollPanelType list, int row, bool confirms = false) => Veteran(name, game =>
    {
        game.ClickTab(list);
        game.ClickBuy(row);
        if (confirms)
            game.ClickConfirm();
    });

    /// <summary>
    /// Moves the clock on by a minute before the script, and plays 0.4 seconds after it so that
    /// what was opened has time to appear.
    /// </summary>
    static Shot Veteran(string name, Action<TestGame> play) =>
        Shot.Of(name, () => TestGame.InLobby([32, 24, 17, 9, 9, 5], PlayForWeeks), game =>
        {
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            play(game);
            game.Play(0.4f);
        });

    static Shot AlmostFinished(string name, ScrollPanelType list) =>
        Shot.Of(name, () => TestGame.InLobby([GameDefine.maxRankStep], PlayForYears), game =>
        {
            game.ClickTab(list);
            // Far beyond the end of any list, so this relies on the scroll view to stop at the
            // last row.
            game.Find<ScrollView>().Scrolled = float.MaxValue;
            game.Play(0.4f);
        });

    static void PlayForYears()
    {
        (coin, jewel, reputation) = (8_888_888_888_888, 8_888_888, 888_888);
        // Starts at index 1 and leaves entry 0 alone, so the array must hold at least MedalCount +
        // 1 entries.
        Array.Fill(medalLevels, GameDefine.maxMedalLevelDefault - 1, 1, SpecDataManager.MedalCount);
        // One level below the highest leaves the last purchase still to be made, with its price on
        // show.
        Array.Fill(trainingLevels, GameDefine.maxTrainingLevelDefault - 1);
        // Stays one below the maximum, but within 1 to 60: a maximum of 20 gives 19, 100 gives 60,
        // and 1 gives 1, as level 0 is ruled out.
        for (var index = 0; index < upgradeLevels.Length; index++)
            upgradeLevels[index] = Math.Clamp(SpecDataManager.GetUpgradeMax(index) - 1, 1, 60);
    }

    static void PlayForWeeks()
    {
        (coin, jewel, stage, reputation) = (48_250_000, 52_400, 185, 640);
        // Levels fall by three per rank, from 102 at rank 1 to 15 at rank 30, unless the maximum
        // caps them. Ranks count from 1 and the array from 0.
        for (var rank = 1; rank <= 30; rank++)
            trainingLevels[rank - 1] = Math.Min(GameDefine.maxTrainingLevelDefault, 105 - 3 * rank);
        // Covers indices 2 to 15; the second argument is a count, not an end.
        foreach (var index in Enumerable.Range(2, 14))
            upgradeLevels[index] = Math.Min(14, SpecDataManager.GetUpgradeMax(index));
        // These two follow the loop, so that level 2 stands even where the loop has set the same
        // entry.
        upgradeLevels[(int)UpgradeLevelType.NCOAcademyLevel] = 2;
        upgradeLevels[(int)UpgradeLevelType.GeneralMobilization] = 2;
        (medalLevels[1], medalLevels[2], medalLevels[3], presentFlags[0]) = (20, 7, 3, true);
        (questCompletion[0], questCompletion[1], questCompletion[3]) = (612, 845, 1);
    }
}
