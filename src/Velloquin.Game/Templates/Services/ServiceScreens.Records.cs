/*
 * Builds the leaderboard and achievement screens from data passed in by the caller, which is read
 * once, so a later change needs a new screen. Both turn enum values into service ids to look up
 * the player's records, draw each as a RecordRow, and wrap the result in Sheet.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

public sealed partial class ServiceScreens
{
    const float RowHeight = 190;
    /// <summary>
    /// Together with RowHeight this makes a step of 198 per row, from which Achievements works out
    /// its heights.
    /// </summary>
    const float RowSpacing = 8;

    // In the order of LEADERBOARD_TYPE.
    static readonly string[] LeaderboardIcons =
        ["icon_star", "icon_battle", "icon_fire_power", "icon_combat_power", "icon_reputation"];

    public Node Leaderboards(GameProfile user, IReadOnlyDictionary<string, long> bestScores, Action close)
    {
        return Sheet("SETTING_LEADERBOARD", close,
            Row(16, Icon("icon_profile", 100), Text(48, 330, 100, user.Name).Inked().OneLine()),
            Column(RowSpacing, Enum.GetValues<LEADERBOARD_TYPE>().Select(ScoreRow)));

        // The enum value counts from 0 and the text keys from 1: value 0 takes "icon_star" and
        // "LEADERBOARD_1". A new board needs an entry in both.
        Image ScoreRow(LEADERBOARD_TYPE board)
        {
            // A board without a score shows "-", which keeps it apart from a real score of 0.
            var score = bestScores.TryGetValue(GameServiceIds.Of(board), out var best) ? GameUtils.FormatComma(best) : "-";
            return RecordRow("row_white", ContentWidth, Icon(LeaderboardIcons[(int)board], 116)).With(
                Caption($"LEADERBOARD_{(int)board + 1}", 40, 640, 56).Aligned(Anchor.Left).At(80, 44),
                Text(56, 640, 72, score).Aligned(Anchor.Left).OneLine().At(80, -20).Tinted(Palette.Gold));
        }
    }

    public Node Achievements(IReadOnlySet<string> unlocked, Action close)
    {
        // MAX only marks the end of the enum and is left out. The other values are used as rank
        // numbers for picture and title, so they must match the ranks.
        var all = Enum.GetValues<ACHIEVEMENT_TYPE>().Where(type => type != ACHIEVEMENT_TYPE.MAX)
            .Select(type => (Rank: (int)type, IsEarned: unlocked.Contains(GameServiceIds.Of(type))))
            .ToList();
        var earned = all.Count(achievement => achievement.IsEarned);

        // Six and a half rows fit, 6.5 * 198 = 1287, so a row cut in half shows that the list goes
        // on.
        var list = Scroller(ContentWidth - 16, 6.5f * (RowHeight + RowSpacing));
        var rows = all.Select(achievement => AchievementRow(achievement.Rank, achievement.IsEarned));
        // The content gets its full height here, 198 for each achievement, so that the scroller
        // can reach the last row.
        list.Content.Sized(0, all.Count * (RowHeight + RowSpacing)).With(Column(RowSpacing, rows));
        var progress = ProgressBar(700, 64, out var bar).With(Text(40, 0, 0, $"{earned} / {all.Count}").Fill());
        // Without the cast, integer division would give 0 until all are earned; 3 of 12 gives
        // 0.25.
        bar.FillAmount = (float)earned / all.Count;
        var well = LightWell(list.Node.Size.Y + 32).With(list);
        return Sheet("SETTING_ACHIEVEMENTS", close, Row(16, Icon("icon_achievement", 100), progress), well);
    }

    static Image AchievementRow(int rank, bool isEarned)
    {
        var cat = Icon(GameUtils.GetRankImageNameByLang(rank), 140).Tinted(isEarned ? Color.White : Color.Gray);
        var title = LocalizationText.Format("ACHIEVEMENT_PROMOTION", LocalizationText.GetRankText(rank));
        return RecordRow(isEarned ? "row_white" : "row_gray", ContentWidth - 56, cat).With(
            Text(40, 490, 130, title).Aligned(Anchor.Left).At(32, FaceRise),
            Icon(isEarned ? "select_check" : "icon_lock", 84).At(Anchor.Right, -80, FaceRise));
    }

    /// <summary>
    /// FaceRise lifts the picture to the middle of the panel's face, and the rows' other parts are
    /// offset from there.
    /// </summary>
    static Image RecordRow(string face, float width, Image picture) =>
        Panel(face, width, RowHeight).With(picture.At(Anchor.Left, 104, FaceRise));
}
