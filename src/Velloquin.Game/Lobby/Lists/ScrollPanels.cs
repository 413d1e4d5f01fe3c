using static Velloquin.Game.UpgradeLevelType;

namespace Velloquin.Game;

/// <summary>The training list: one row for each rank.</summary>
public sealed class TrainingScrollPanel() : ScrollPanel(ScrollPanelType.TrainingScrollPanel)
{
    public override ScrollData CreateScrollData() => Rows(GameDefine.maxRankStep);
}

/// <summary>The upgrade list, in which the officer academy and the lucky boxes appear as the army grows.</summary>
public sealed class UpgradeScrollPanel() : ScrollPanel(ScrollPanelType.UpgradeScrollPanel)
{
    readonly int[] showIndex = [0, 1, 18, 15, 4, 5, 16, 17, 24, 22, 19, 20, 21, 23, 2, 3, 6, 7, 8, 11, 9, 10, 12, 13, 14, 25];

    public override ScrollData CreateScrollData() => Rows(showIndex.Where(IsListed));

    static bool IsListed(int index) => (UpgradeLevelType)index switch
    {
        RemoveAdsTempLevel or OACLevel or CSCLevel or BattalionCommander => false,
        OfficerAcademyLevel => Academy.NCO.IsBuilt,
        var upgrade => LuckyBox.Of(upgrade) is not { } box || GameUtils.GetHighestRank() >= box.HighestRank,
    };
}

/// <summary>The shop: at most one package and the seasonal pack, then what is always on sale.</summary>
public sealed class ShopScrollPanel() : ScrollPanel(ScrollPanelType.ShopScrollPanel)
{
    readonly int[] showIndex = [0, 11, 1, 10, 7, 8, 9, 2, 3, 4, 5, 6];

    public override ScrollData CreateScrollData() =>
        Rows(GameUtils.GetOfferedPackages().Select(package => (int)package).Concat(showIndex.Where(IsAlwaysOnSale)));

    static bool IsAlwaysOnSale(int index) => GameUtils.ConvertItemIndexToPackageType(index) == PackagePurchaseType.None;
}

/// <summary>The one-time presents.</summary>
public sealed class PresentScrollPanel() : ScrollPanel(ScrollPanelType.PresentScrollPanel)
{
    public override ScrollData CreateScrollData() => Rows((int)PresentType.MAX);
}

/// <summary>The repeatable quests.</summary>
public sealed class QuestScrollPanel() : ScrollPanel(ScrollPanelType.QuestScrollPanel)
{
    public override ScrollData CreateScrollData() => Rows((int)QuestType.MAX);
}

/// <summary>The help list's topics.</summary>
public enum InfoType { Enlisting, Merging, Aiming, Training, Bricks, Weapons, Bosses, Operations, Medals, MAX }

/// <summary>The help list.</summary>
public sealed class InfoScrollPanel() : ScrollPanel(ScrollPanelType.InfoScrollPanel)
{
    public override ScrollData CreateScrollData() => Rows((int)InfoType.MAX);
}

/// <summary>The medal draw, and below it the medals.</summary>
public sealed class MedalScrollPanel() : ScrollPanel(ScrollPanelType.MedalScrollPanel)
{
    public override ScrollData CreateScrollData() => Rows((int)MedalType.MAX);
}
