namespace Velloquin.Game;

// Nothing here notices a change by itself: whoever changes the player's state calls the matching refresh.
public sealed partial class UIControlManager
{
    const int SupplyFlashes = 3;

    public Label coinText = null!, jewelText = null!, supplyText = null!;
    public Node trainingExclamation = null!, questExclamation = null!, shopExclamation = null!;

    public BootCampBuff bootCampBuff = null!;
    public NCOAcademyBuff nCOAcademyBuff = null!;
    public MilitaryAcademyBuff militaryAcademyBuff = null!;
    public AcademyToggle academyToggle = null!;
    public PassiveBuffController passiveBuffController = null!;
    public MobilizationOrderBuff mobilizationOrderBuff = null!;
    public TitleImage titleImage = null!;
    public TitleStartImage titleStartImage = null!;

    /// <summary>Whether the player has looked at the shop's present offers.</summary>
    public bool markPackageExclamation;

    int prevEnablePackageCount;

    public void RefreshUpperUIText()
    {
        RefreshCoinText();
        RefreshJewelText();
        RefreshSupplyText();
        RefreshExclamations();
        RefreshQuestExclamations();
    }

    public void RefreshCoinText() => RefreshCoinTextAs(GameDataManager.coin);

    public void RefreshJewelText() => RefreshJewelTextAs(GameDataManager.jewel);

    public void RefreshCoinTextAs(long value) => coinText.Text = GameUtils.FormatComma(value);

    public void RefreshJewelTextAs(int value) => jewelText.Text = GameUtils.FormatComma(value);

    public void RefreshSupplyText() =>
        supplyText.Text = $"{GameDataManager.capacity.ToText()} / {SpecDataManager.GetMaxCapacityCount().ToText()}";

    /// <summary>Points at the board's counter when something is refused because the board is full.</summary>
    public void TweenSupplyText()
    {
        supplyText.KillTweens();
        supplyText.Tween().ScaleTo(1.3f, 0.1f).Then().ScaleTo(1f, 0.1f);
        supplyText.Warn(SupplyFlashes);
    }

    /// <summary>The training mark: on while any rank up to the highest on the board is untrained.</summary>
    public void RefreshExclamations()
    {
        if (currentPanelType == PanelType.GAME)
            trainingExclamation.Active = !Enumerable.Range(0, GameUtils.GetHighestRank()).All(GameUtils.CheckTrainingOverLv1);
    }

    public void RefreshQuestExclamations() => questExclamation.Active = Enumerable.Range(0, (int)QuestType.MAX)
        .Any(quest => GameDataManager.questCompletion[quest] >= SpecDataManager.GetQuestMaxCompletion(quest));

    /// <summary>The shop mark: on from when a new offer comes until the player looks at the shop.</summary>
    public void RefreshShopExclamations()
    {
        var offers = GameUtils.GetOfferedPackages().Count();

        var hasNewOffer = offers > prevEnablePackageCount;
        Log.Info(hasNewOffer ? "TRUE" : "FALSE");
        markPackageExclamation &= !hasNewOffer;
        shopExclamation.Active = !markPackageExclamation;
        prevEnablePackageCount = offers;
    }

    public void RefreshBuffImage()
    {
        bootCampBuff.Refresh();
        nCOAcademyBuff.Refresh();
        militaryAcademyBuff.Refresh();
    }

    public void RefreshAcademyToggle() => academyToggle.Refresh();

    public void RefreshPassiveBuffController() => passiveBuffController.Refresh();

    public void RefreshBuffMobilizationOrderButton() => mobilizationOrderBuff.RefreshIconImage();

    public void RefreshTitleImages()
    {
        titleImage.Refresh();
        titleStartImage.Refresh();
    }

    public void RefreshLocalizing()
    {
        RefreshBuffImage();
        RefreshTitleImages();
        Scene.Current.FindAll<LocalizedText>().ForEach(text => text.Follow());
        gameBoardPanel.currentScrollPanel?.RefreshItems();
        Scene.Current.Find<Princess>()?.RefreshLocalizing();
    }
}
