/*
 * Opens the lobby's lists through their tabs and checks which rows they show, in what order, and
 * how they change while open. Tests prepare the record, click a tab and compare the rows by item
 * index or by what they draw. Lists share pooled rows and remember their scroll position, so
 * several tests leave a list and come back to it. Rows that depend on a clock or a switch are read
 * again without reopening the list, to prove that they update in place.
 */
using static Velloquin.Game.GameDataManager;
using List = Velloquin.Game.ScrollPanelType;

namespace Velloquin.Tests;

public class ListTests
{
    [Fact]
    public void One_list_is_open_at_a_time_and_its_tab_is_grey()
    {
        using var game = TestGame.InLobby();
        var (lobby, close) = (UIControlManager.Instance.gameBoardPanel, UIControlManager.Instance.m_Lobby_TR_Btn_ClosePopup);

        game.ClickTab(List.QuestScrollPanel);
        game.ClickTab(List.ShopScrollPanel);
        Assert.IsType<ShopScrollPanel>(game.Find<ScrollPanel>());
        Assert.Equal((Color.Gray, Color.White), (lobby.itemButton.Find<Image>()!.Color, lobby.questButton.Find<Image>()!.Color));
        // The list lies over the board, so a cell beneath it must not take the click.
        Assert.False(game.CanClick(game.Cell(24)));

        // A click on the tab of the list that is already open closes it.
        game.ClickTab(List.ShopScrollPanel);
        Assert.Equal((null, false), (game.OpenList, close.Active));

        game.ClickTab(List.InfoScrollPanel);
        game.Click(close);
        Assert.Equal((null, false), (game.OpenList, close.Active));
    }

    [Fact]
    public void A_list_starts_at_its_top_and_reopens_where_it_was_left()
    {
        using var game = TestGame.InLobby();
        game.ClickTab(List.TrainingScrollPanel);
        var view = game.Find<ScrollView>();
        Assert.Equal((0, 9980), (MathF.Round(view.Scrolled), view.Content.Size.Y));

        view.Scrolled = 3000;
        game.ClickTab(List.UpgradeScrollPanel);
        Assert.Equal(0, game.Find<ScrollView>().Scrolled, 0.1);
        game.ClickTab(List.TrainingScrollPanel);
        Assert.Equal(3000, game.Find<ScrollView>().Scrolled, 0.1);
        // Y grows upwards, so descending order reads the rows from the top of the screen down.
        var fromTheTop = game.Rows.OrderByDescending(row => row.Node.Position.Y);
        Assert.Equal(Enumerable.Range(0, 40), fromTheTop.Select(row => row.itemData.index));
    }

    [Fact]
    public void Opening_a_list_saves_the_record()
    {
        using var game = TestGame.InLobby();
        coin = 4321;
        game.ClickTab(List.MedalScrollPanel);
        // The coins were changed after the start, and the crash stands for an exit without an
        // orderly shutdown, so only the save made by opening the list can bring 4321 back.
        game.Restart(crash: true);
        Assert.Equal(4321, coin);
    }

    [Fact]
    public void A_battle_closes_the_list_and_the_third_arrival_puts_the_platinum_pack_on_sale_again()
    {
        using var game = TestGame.InLobby();
        (isPlatinumPackPurchased, playCountAfterPurchase) = (true, 0);
        game.ClickTab(List.ShopScrollPanel);

        for (var arrival = 1; arrival <= 3; arrival++)
        {
            foreach (var panel in new[] { PanelType.BATTLE, PanelType.GAME })
            {
                UIControlManager.Instance.ChangePanel(panel);
                game.WaitForShutters();
            }
            // The play count rises with each return from battle, to 2, 3 and 4. The pack stays
            // marked as bought for two arrivals and is offered again on the third.
            Assert.Equal((1 + arrival, arrival < 3), (Prefs.GetInt("TOTAL_PLAY_COUNT"), isPlatinumPackPurchased));
        }
        // The shop was open when the first battle began, and neither its rows nor its close button
        // may be left behind.
        Assert.Empty(game.FindAll<Item>());
        Assert.Empty(game.FindAll<ClosePopupButton>());
    }

    /// <summary>
    /// Rank 15 adds row 19, rank 23 with the second NCO level adds 5, 20 and 21, and rank 24 adds
    /// 23. The new rows go in before row 2, and those after it never change.
    /// </summary>
    [Theory]
    [InlineData(11, 1, new[] { 0, 18, 15, 4, 22, 2 })]
    [InlineData(15, 1, new[] { 0, 18, 15, 4, 22, 19, 2 })]
    [InlineData(23, 2, new[] { 0, 18, 15, 4, 5, 22, 19, 20, 21, 2 })]
    [InlineData(24, 2, new[] { 0, 18, 15, 4, 5, 22, 19, 20, 21, 23, 2 })]
    public void Upgrades_appear_as_the_army_grows(int highestRank, int ncoLevel, int[] firstRows)
    {
        using var game = TestGame.InLobby([highestRank], () => upgradeLevels[4] = ncoLevel);
        game.ClickTab(List.UpgradeScrollPanel);
        Assert.Equal([.. firstRows, 3, 6, 7, 8, 11, 9, 10, 12, 13, 14, 25], game.Rows.Select(row => row.itemData.index));
    }

    /// <summary>
    /// An unsold starter pack is offered alone, even during a season. After it, three arrivals
    /// bring pack 10, or 7 once bronze is bought, and a running season adds 11. With two arrivals
    /// and no season there is no offer.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3, 5, new[] { 1 })]
    [InlineData(true, false, 3, 0, new[] { 10 })]
    [InlineData(true, true, 3, 5, new[] { 7, 11 })]
    [InlineData(true, false, 2, 0, new int[0])]
    public void The_shop_leads_with_the_packages_on_offer(bool starter, bool bronze, int arrivals, int seasonDays, int[] offers)
    {
        using var game = TestGame.InLobby();
        (isStarterPackPurchased, isBronzePackPurchased, playCountAfterPurchase) = (starter, bronze, arrivals);
        game.StartSeason(seasonDays);
        game.ClickTab(List.ShopScrollPanel);
        Assert.Equal([.. offers, 0, 2, 3, 4, 5, 6], game.Rows.Select(row => row.itemData.index));
    }

    [Fact]
    public void Live_rows_follow_their_clocks()
    {
        using var game = TestGame.InLobby(record: () => isStarterPackPurchased = true);
        game.StartSeason(days: 1);
        game.ClickTab(List.ShopScrollPanel);
        Assert.StartsWith("Limited time!!  0:13:59:", game.Row(11).text[1].Text);
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Step();
        // Two days lie well past the end of the season, and the countdown has to stop at zero
        // instead of going negative.
        Assert.Equal("Limited time!!  0:00:00:00", game.Row(11).text[1].Text);

        // Half a second short of 2400, so the button is grey at first and one second of play
        // carries it over while the list stays open.
        questCompletion[(int)QuestType.PlayTimeQuest] = 2399.5f;
        game.ClickTab(List.QuestScrollPanel);
        var button = game.Row((int)QuestType.PlayTimeQuest).buyButton;
        Assert.Equal("button_gray", button.bgImg.Sprite!.Name);
        game.Play(1);
        Assert.Equal("button_purple", button.bgImg.Sprite!.Name);
    }

    [Fact]
    public void The_mobilization_rows_follow_their_switch()
    {
        using var game = TestGame.InLobby(record: () => (upgradeLevels[22], generalMobilizationOn) = (2, true));
        game.ClickTab(List.UpgradeScrollPanel);
        Assert.Equal(["Instant Full Call-Up", "upgrade_27", "upgrade_28", "Full Call-Up: on"], Shown());
        game.Click(game.Row(22).generalMobilizationButton);
        Assert.Equal(["Instant Call-Up", "upgrade_19", "upgrade_13", "Full Call-Up: off"], Shown());

        // Reads three rows that depend on one switch. Each call looks afresh, so the second shows
        // whether the click updated all of them.
        string[] Shown() =>
        [
            game.Row(18).text[0].Text, game.Row(18).image.Sprite!.Name, game.Row(12).image.Sprite!.Name,
            game.Row(22).text[0].Text,
        ];
    }

    [Fact]
    public void A_pooled_row_keeps_nothing_of_its_last_list()
    {
        using var game = TestGame.InLobby();
        game.ClickTab(List.TrainingScrollPanel);
        var fresh = Look();
        // Each list reuses the rows of the one before. The reversed order has to end on the
        // training list, as that is what the second Look is compared with.
        foreach (var list in Enum.GetValues<List>().Reverse())
            game.ClickTab(list);
        Assert.Equal(fresh, Look());

        // Describes each live graphic by its text or sprite, colour and size, so a leftover of any
        // of these from another list shows up as a difference.
        List<string> Look() =>
        [
            .. from row in game.Rows
               from graphic in row.Node.FindAll<Graphic>()
               where graphic.IsLive
               select $"{(graphic as Label)?.Text}{(graphic as Image)?.Sprite} {graphic.Color} {graphic.Node.Size}",
        ];
    }
}
