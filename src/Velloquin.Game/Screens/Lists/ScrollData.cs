namespace Velloquin.Game;

/// <summary>The lobby's lists; each name is also that of its panel's template.</summary>
public enum ScrollPanelType
{
    TrainingScrollPanel, UpgradeScrollPanel, ShopScrollPanel, PresentScrollPanel, QuestScrollPanel, InfoScrollPanel,
    MedalScrollPanel,
}

/// <summary>Names one row: its list, and its index in that list's own numbering.</summary>
public sealed record ScrollItemData(ScrollPanelType scrollPanelType, int index);

/// <summary>The rows of a list, from top to bottom.</summary>
public sealed class ScrollData
{
    public readonly List<ScrollItemData> scrollItemList = [];
}
