/*
 * Builds the rows of the stage popup's three lists: episodes, special operations and bosses.
 * StageSelect passes these methods to Page, which keeps them as the lists' cellViewPrefab. A
 * factory lays out the face and hands its images and labels to the row component's fields, through
 * which the row is later filled in.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

public static partial class SelectionPopups
{
    static StartStageButton EpisodeRow()
    {
        var row = new StartStageButton();
        RowFace("button_gold").Into(out row.buttonImage).Clickable(row.OnClickStartStage).And(row).With(
            Icon("brick_tank_1", 152).At(Anchor.Left, 112, FaceRise).Into(out var enemy),
            Caption("STAGE", 42, 380, 54).OneLine().At(0, 54).Into(out var heading),
            Text(96, 380, 110).OneLine().At(0, -20).Into(out row.stageText),
            Icon("icon_lock", 110).At(0, FaceRise).NodeInto(out row.lockImageObj),
            Icon("mark_elite", 90).At(Anchor.Left, 176, 70).Rotated(-20).NodeInto(out row.stageLastObj),
            Picture("button_more").At(Anchor.Right, -106, FaceRise).Clickable(row.OnClickMore).Into(out row.moreButtonObj));
        // The handler reads isOpened, level and stageText's colour, so the row has to set those
        // before it raises LevelChanged.
        row.LevelChanged += () =>
        {
            (heading.Active, heading.Color) = (row.isOpened, row.stageText.Color);
            (enemy.Sprite, enemy.Color) = (EnemyOf(row.level), row.isOpened ? Color.White : Color.Gray.WithAlpha(0.6f));
        };
        return row;
    }

    // Each theme's nine episodes show its enemy growing from the lightest to the heaviest.
    static Sprite EnemyOf(int stage)
    {
        // Nine episodes make one round: episode 1 takes index 0 and tier 1, episode 9 index 8 and
        // tier 4, episode 10 index 0 again. An episode of 0 would give index -1 and throw.
        ReadOnlySpan<int> tiers = [1, 1, 2, 2, 3, 3, 3, 4, 4];
        var tier = tiers[(GameUtils.GetEpisode(stage) - 1) % tiers.Length];
        return Sprite.Named(BattleTemplates.BrickName(GameUtils.FilterTankTypeByEpisode(tier, stage)));
    }

    static SpecialOperationItem OperationRow()
    {
        var row = new SpecialOperationItem();
        return RowFace("button_blue").Into(out row.buttonImage).Pressable(row).With(
            Picture("operation_1").At(Anchor.Left, 110, FaceRise).Into(out row.iconImage),
            RowText(52, 64).OneLine().At(204, 54).Into(out row.titleText),
            RowText(38, 60).OneLine().At(204, -26).Into(out row.openConditionText),
            RowText(44, 96).At(288, -32).Sized(300, 96).Into(out row.priceText)
                .With(Icon("jewel", 68).At(Anchor.Left, -48, 0).Into(out row.priceIconImage)));
    }

    /// <summary>
    /// Title and reward begin at 330, clear of the portrait, and are cut to 452: at RowText's own
    /// width they would run 94 units past the row's right edge.
    /// </summary>
    static BossItem BossRow()
    {
        var row = new BossItem();
        return RowFace("button_purple").Into(out row.buttonImage).Clickable(row.OnClick).As(row).With(
            new Node("Portrait").At(Anchor.Left, 172, FaceRise).Scaled(0.92f).With(
                Picture("boss_portrait_1").Into(out row.bossImage),
                Picture("boss_lock_1").Into(out row.lockImage).With(Icon("icon_lock", 110).At(0, -40))),
            RowText(46, 70).OneLine().At(330, 108).Sized(452, 70).Into(out row.bossText),
            RowText(40, 180).At(330, -28).Sized(452, 180).Into(out row.rewardText),
            Text(46, 440, 180).Inked().At(150, FaceRise).Into(out row.unlockConditionText),
            Panel("panel_pill", 250, 84).At(Anchor.Left, 172, -90).NodeInto(out row.m_GOTimer).With(
                Icon("icon_timer", 64).At(-78, 0),
                Text(44, 150, 60).OneLine().At(32, 0).Into(out row.timerText)));
    }

    static Image RowFace(string face) => Panel(face, RowWidth, 0);

    /// <summary>
    /// The pivot is the left edge, so a caller's x is where the text begins. One that starts at 204
    /// ends 32 units short of the row's right edge.
    /// </summary>
    static Label RowText(float size, float height) =>
        Text(size, RowWidth - 236, height).Aligned(Anchor.Left).Pivoted(Anchor.Left).At(Anchor.Left, 0, 0);
}
