namespace Velloquin.Game;

/// <summary>The lobby: opens one list at a time over the board, and does what every arrival in the lobby asks for.</summary>
public sealed class GameBoardPanel : Component
{
    public Pool pool = null!;
    public Node scrollPanelRoot = null!;
    public Node trainingButton = null!;
    public Node upgradeButton = null!;
    public Node itemButton = null!;
    public Node medalButton = null!;
    public Node questButton = null!;
    public Node presentButton = null!;
    public ScrollPanel? currentScrollPanel;

    /// <summary>Opens that list, or closes it when it is the open one.</summary>
    public void SpawnScrollPanel(ScrollPanelType type)
    {
        if (currentScrollPanel?.scrollPanelType == type)
            CloseScrollPanel();
        else
            Open(type);
    }

    /// <summary>Rebuilds the open list; the medal list then blinks its draw row and the row of the medal drawn.</summary>
    public void ReSpawnScrollPanel(ScrollPanelType type, int blinkIndex)
    {
        if (currentScrollPanel is null)
            return;
        Open(type);
        if (currentScrollPanel is not MedalScrollPanel { scrollItemSetter.items: var rows })
            return;
        rows[0].buyButton.BlinkImage();
        rows[blinkIndex].buyButton.BlinkImage();
    }

    /// <summary>Closes the open list and takes its close button away.</summary>
    public void CloseScrollPanel()
    {
        DespawnCurrentScrollPanel();
        UIControlManager.Instance.TurnOffLobbyCloseButton();
    }

    public void DespawnCurrentScrollPanel()
    {
        if (currentScrollPanel is not null)
            pool.Despawn(currentScrollPanel);
        currentScrollPanel = null;
        RefreshButtons();
    }

    public void RefreshButtons()
    {
        TintTab(trainingButton, ScrollPanelType.TrainingScrollPanel);
        TintTab(upgradeButton, ScrollPanelType.UpgradeScrollPanel);
        TintTab(itemButton, ScrollPanelType.ShopScrollPanel);
        TintTab(medalButton, ScrollPanelType.MedalScrollPanel);
        TintTab(questButton, ScrollPanelType.QuestScrollPanel);
    }

    protected override void OnEnabled()
    {
        MapManager.Instance.RefreshItemSet();
        var totalPlayCount = Prefs.GetInt(GameUtils.TOTAL_PLAY_COUNT) + 1;
        Prefs.SetInt(GameUtils.TOTAL_PLAY_COUNT, totalPlayCount);
        // Unlike the other packs, the platinum one goes on sale again.
        if (++GameDataManager.playCountAfterPurchase >= GameDefine.SufficientConditionForEnablePackageCommon)
            GameDataManager.isPlatinumPackPurchased = false;

        var ui = UIControlManager.Instance;
        ui.RefreshExclamations();
        ui.RefreshShopExclamations();
        ui.RefreshQuestExclamations();
        AppEventManager.Instance.SendGameStart(totalPlayCount, GameDataManager.playCountAfterPurchase);
    }

    protected override void OnDisabled() => CloseScrollPanel();

    void Open(ScrollPanelType type)
    {
        LocalDataManager.Save_USER_INFO();
        UIControlManager.Instance.TurnOnLobbyCloseButton();
        DespawnCurrentScrollPanel();
        currentScrollPanel = pool.Spawn<ScrollPanel>(type.ToString(), scrollPanelRoot).Fill();
        RefreshButtons();
    }

    void TintTab(Node tab, ScrollPanelType list)
    {
        foreach (var image in tab.FindAll<Image>())
            image.Color = currentScrollPanel?.scrollPanelType == list ? Color.Gray : Color.White;
    }
}
