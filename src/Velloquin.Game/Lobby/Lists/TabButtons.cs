namespace Velloquin.Game;

/// <summary>A button that opens one of the lobby's lists, or closes it again.</summary>
public abstract class TabButton(ScrollPanelType list) : ButtonBase
{
    public override void OnClick() => UIControlManager.Instance.gameBoardPanel.SpawnScrollPanel(list);
}

/// <summary>Opens the training list.</summary>
public sealed class TrainingButton() : TabButton(ScrollPanelType.TrainingScrollPanel)
{
    public override void OnClick()
    {
        TutorialManager.Instance.CheckAndCompleteTutorial(TutorialType.Training_5);
        base.OnClick();
    }
}

/// <summary>Opens the shop, which counts as having seen its offers.</summary>
public sealed class ShopButton() : TabButton(ScrollPanelType.ShopScrollPanel)
{
    public override void OnClick()
    {
        base.OnClick();
        LobbyPurchases.MarkOffersSeen();
        LobbyPurchases.RefreshMarks();
    }
}

/// <summary>Opens the quests.</summary>
public sealed class QuestButton() : TabButton(ScrollPanelType.QuestScrollPanel)
{
    public override void OnClick()
    {
        TutorialManager.Instance.CheckAndCompleteTutorial(TutorialType.Quest_8);
        UIControlManager.Instance.RefreshQuestExclamations();
        base.OnClick();
    }
}

/// <summary>Opens the upgrades.</summary>
public sealed class UpgradeButton() : TabButton(ScrollPanelType.UpgradeScrollPanel);

/// <summary>Opens the presents.</summary>
public sealed class PresentButton() : TabButton(ScrollPanelType.PresentScrollPanel);

/// <summary>Opens the help list.</summary>
public sealed class InfoButton() : TabButton(ScrollPanelType.InfoScrollPanel);

/// <summary>Opens the medals.</summary>
public sealed class MedalButton() : TabButton(ScrollPanelType.MedalScrollPanel);
