namespace Velloquin.Tools;

public sealed partial class TestGame
{
    public ScrollPanel? OpenList => UIControlManager.Instance.gameBoardPanel.currentScrollPanel;

    /// <summary>The rows of the open list, from top to bottom.</summary>
    public List<Item> Rows => OpenList?.scrollItemSetter?.items ?? [];

    /// <summary>The open list's row with that index in the list's own numbering.</summary>
    public Item Row(int index) => Rows.Single(row => row.itemData.index == index);

    /// <summary>Clicks the button of a list.</summary>
    public void ClickTab(ScrollPanelType list)
    {
        Click(list switch
        {
            ScrollPanelType.TrainingScrollPanel => Find<TrainingButton>(),
            ScrollPanelType.UpgradeScrollPanel => Find<UpgradeButton>(),
            ScrollPanelType.ShopScrollPanel => Find<ShopButton>(),
            ScrollPanelType.PresentScrollPanel => Find<PresentButton>(),
            ScrollPanelType.QuestScrollPanel => Find<QuestButton>(),
            ScrollPanelType.InfoScrollPanel => Find<InfoButton>(),
            _ => Find<MedalButton>(),
        });
        Step();
    }

    public void ClickBuy(int index) => Click(Row(index).buyButton);

    public void ClickConfirm() => Click(OpenedPopup<CommonBuyConfirmPopup>().button);

    /// <summary>Clicks the battle button, and then a tab of the stage selection if one is named.</summary>
    public StageSelectPopup OpenStageSelect(Func<StageSelectPopup, Toggle>? tab = null)
    {
        Click<BattleButton>();
        var popup = OpenedPopup<StageSelectPopup>();
        if (tab is not null)
            Click(tab(popup));
        Step();
        return popup;
    }

    /// <summary>Starts a seasonal event that ends this many days after the host's today.</summary>
    public void StartSeason(int days)
    {
        var end = Clock.GetLocalNow().AddDays(days);
        FBDBManager.Instance.EventData = new FBDBEventJson
        {
            EnableSeasonalPack = 1,
            EndYear = end.Year - 2000,
            EndMonth = end.Month,
            EndDay = end.Day,
            Name_EN = "Spring Festival Pack",
            Name_KR = "봄 축제 패키지",
        };
    }
}
