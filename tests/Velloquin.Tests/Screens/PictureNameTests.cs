/*
 * Collects the picture names that the game puts together from ranks, enemies, list rows, shop
 * products, countries and languages, and checks that a sprite exists for them. The helper methods
 * call the game's own naming functions, so a change to a naming rule is followed here without an
 * edit. They are lazy and some read or write the game's static state, so the list has to be filled
 * while the game of the test is alive.
 */
using Velloquin.Game.Templates;

namespace Velloquin.Tests;

public sealed class PictureNameTests
{
    // A picture that the game asks for by a name it has built would otherwise fail only when a player gets that far.
    [Fact]
    public async Task Every_picture_that_the_game_names_at_run_time_exists()
    {
        using var game = TestGame.AtTitle();
        // Rows may have no picture, and OfType drops those nulls before the names are looked up.
        var names = RankPictures().Concat(EnemyPictures()).Concat(RowPictures().OfType<string>()).Concat(ShopPictures())
            .Concat(Enum.GetValues<Countrytype>().Select(SettingsPopups.FlagName))
            .Concat(Enum.GetNames<LanguageType>().Select(SpriteManager.TitleNameFor))
            .Append(GameUtils.GetInfo2ImageNameByLang())
            .ToList();

        // The names that are missing make up the failure message, each listed once.
        Assert.Empty(names.Where(name => !Sprite.Exists(name)).Distinct());
        // These two calls have no result to compare: they pass if they finish without throwing.
        _ = SpriteCatalogue.Build();
        await Preloading.ReadTitlePictures();
    }

    static IEnumerable<string> RankPictures() =>
        from rank in Enumerable.Range(1, GameDefine.maxRankStep)
        from name in GameUtils.GetRankCatImageNameByLang(rank).Append(GameUtils.GetRankImageNameByLang(rank))
        select name;

    /// <summary>
    /// Ordinary enemies are the values below Boss1, while bosses are named by number from 1. Each
    /// name is looked up twice, as it is and as its blinking frame.
    /// </summary>
    static IEnumerable<string> EnemyPictures() =>
        from name in Enum.GetValues<EnemyType>().Where(kind => kind < EnemyType.Boss1).Select(BattleTemplates.BrickName)
            .Concat(Enumerable.Range(1, GameDefine.restrictedMaxBossCount).Select(BattleTemplates.BossName))
        from frame in new[] { name, BattleTemplates.BlinkName(name) }
        select frame;

    // Each row at every level it can reach, since an academy's picture changes as it is raised. A row without one keeps its own.
    static IEnumerable<string?> RowPictures()
    {
        // Rows are numbered from 0, so a MAX member cast to int is the number of rows before it.
        var counts = new Dictionary<ScrollPanelType, int>
        {
            [ScrollPanelType.TrainingScrollPanel] = GameDefine.maxRankStep,
            [ScrollPanelType.ShopScrollPanel] = Enum.GetValues<ShopType>().Length,
            [ScrollPanelType.PresentScrollPanel] = (int)PresentType.MAX,
            [ScrollPanelType.QuestScrollPanel] = (int)QuestType.MAX,
            [ScrollPanelType.InfoScrollPanel] = (int)InfoType.MAX,
            [ScrollPanelType.MedalScrollPanel] = (int)MedalType.MAX,
        };
        foreach (var (list, count) in counts)
        {
            for (var index = 0; index < count; index++)
                yield return SpecDataManager.GetItemDisplayData(list, index).imgName;
        }

        for (var index = 0; index < (int)UpgradeLevelType.MAX; index++)
        {
            for (var level = 1; level <= SpecDataManager.GetUpgradeMax(index); level++)
            {
                // The display data is asked for by index alone, so the level has to be written to
                // the static array just before the name is read.
                GameDataManager.upgradeLevels[index] = level;
                yield return SpecDataManager.GetItemDisplayData(ScrollPanelType.UpgradeScrollPanel, index).imgName;
            }
        }
    }

    /// <summary>
    /// Products without a backdrop have the number 0 and are left out, since no name can be built
    /// for them. None is no package and has no art.
    /// </summary>
    static IEnumerable<string> ShopPictures() =>
        Enum.GetValues<PackagePurchaseType>().Where(type => type != PackagePurchaseType.None).Select(PackagePurchasePopup.ArtOf)
            .Concat(
                from product in Enum.GetValues<ShopType>()
                from decor in new[] { JewelArt.ForRow(product), JewelArt.ForPopup(product) }
                where decor.Backdrop > 0
                select JewelArt.BackdropName(decor.Backdrop));
}
