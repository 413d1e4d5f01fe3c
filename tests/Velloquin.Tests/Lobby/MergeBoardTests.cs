/*
 * Plays the lobby's merge board through a simulated game and checks what each drag, automatic
 * merge or dismissal leaves behind. A test seeds the cells' ranks with TestGame.InLobby, acts
 * through the scene, and then reads itemLevels, the static list of one rank per cell in which 0 is
 * an empty cell. Popups, toasts and quest or achievement counters are checked beside it, since a
 * merge can touch them too. That state is static, so a test has to create its game before it reads
 * or changes it.
 */
using static Velloquin.Game.DragAndDropCell;
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Tests;

public sealed class MergeBoardTests
{
    [Theory]
    [InlineData(5, 5, 0, 6, 1)]
    [InlineData(5, 6, 6, 5, 0)]
    [InlineData(5, 0, 0, 5, 0)]
    [InlineData(40, 40, 40, 40, 0)]
    public void A_drag_merges_swaps_or_moves_and_survives_a_restart(int from, int to, int fromAfter, int toAfter, int merges)
    {
        // The extra cat of rank 40 makes 40 the highest rank in each row, so the merge of 5 and 5
        // into 6 is not a new highest rank and opens no popup.
        using var game = TestGame.InLobby([from, to, 40]);
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal(merges, game.Speakers.Played.Count(clip => clip == "merge_1"));

        game.Restart();
        // After the restart these levels come from the saved record, and the next assertion checks
        // that the cat in the cell was rebuilt from them.
        Assert.Equal([fromAfter, toAfter], itemLevels[..2]);
        Assert.Equal(toAfter, game.Cell(1).GetItem()!.rank);
        Assert.Equal(merges, questCompletion[(int)QuestType.MergeRankQuest]);
    }

    [Fact]
    public void A_drag_that_ends_on_no_other_cell_leaves_the_cat_where_it_was_and_draggable()
    {
        using var game = TestGame.InLobby([2, 1]);
        var cat = game.Cell(0).GetItem()!;
        var home = game.Cell(0).Node.Position;
        // Three drags fail in turn: one dropped on a button, one let go 40 units from where it
        // began, and one cut short when the window loses focus.
        game.Drag(cat, game.Find<EnlistButton>());
        game.Drag(home, home + new Vector2(40, 0));

        game.Press(home);
        game.MoveTo(game.Cell(1).Node.Position);
        // In mid-drag the cat's own image is hidden and a separate icon follows the pointer.
        // Losing focus has to undo both, or the cat would stay invisible and the icon would be
        // left on the canvas.
        Assert.False(cat.image.Visible);
        Assert.Equal(game.Cell(1).Node.Position.X, DragAndDropItem.icon!.Position.X, tolerance: 1);
        game.Engine.SetFocus(false);
        game.Step();

        Assert.Equal([2, 1], itemLevels[..2]);
        Assert.True(cat.image.Visible && game.CanClick(cat));
        Assert.Null(game.Scene.Canvas.Child("Icon"));
    }

    [Fact]
    public void A_promoted_cat_only_ever_shows_the_frames_of_its_new_rank()
    {
        using var game = TestGame.InLobby([1, 1]);
        game.Drag(game.Cell(0), game.Cell(1));
        HashSet<string> shown = [];
        // Collecting the sprite after each frame catches even a single frame of rank 1. The set
        // must equal the rank's frame names exactly, so a frame that is never shown fails as well.
        game.FrameEnded += () => shown.Add(game.Cell(1).GetItem()!.image.Sprite!.Name);
        game.Play(20);
        Assert.Equal(GameUtils.GetRankCatImageNameByLang(2), shown.Order());
    }

    [Fact]
    public void A_new_highest_rank_is_greeted_once()
    {
        // Two pairs of the same rank: the first merge reaches 3 for the first time, the second
        // reaches it again and must stay quiet.
        using var game = TestGame.InLobby([2, 2, 2, 2]);
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal(LocalizationText.GetRankText(3), game.OpenedPopup<RankUnlockPopup>().rankDesc.Text);
        game.ClickText("COMMON_OK");
        Assert.Null(game.Popup);

        game.Drag(game.Cell(2), game.Cell(3));
        Assert.Equal([0, 3, 0, 3], itemLevels[..4]);
        Assert.Null(game.Popup);
    }

    /// <summary>
    /// The rank given is that of the two cats merged, so 2 stands for a promotion to 3 and 19 for
    /// one to 20. The flag's index is the new rank less one, and the sum shows that no other flag
    /// was set.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 0)]
    public void Promotions_to_ranks_3_to_20_are_achievements(int rank, int reported)
    {
        using var game = TestGame.InLobby([rank, rank]);
        game.Drag(game.Cell(0), game.Cell(1));
        game.Step(5);
        Assert.Equal((reported, reported), (rankAchievementFlag[rank], rankAchievementFlag.Sum()));
    }

    /// <summary>
    /// The cats are 1 and 2, which two Swap cells would exchange. Here 0, 1 means that the dragged
    /// cat replaced the other, 1, 1 that the source kept its cat and gave a copy, and 1, 2 that the
    /// drag was refused.
    /// </summary>
    [Theory]
    [InlineData(CellType.Swap, CellType.DropOnly, 0, 1)]
    [InlineData(CellType.DragOnly, CellType.Swap, 0, 1)]
    [InlineData(CellType.UnlimitedSource, CellType.Swap, 1, 1)]
    [InlineData(CellType.DropOnly, CellType.Swap, 1, 2)]
    [InlineData(CellType.Swap, CellType.DragOnly, 1, 2)]
    public void Other_kinds_of_cell_replace_copy_or_refuse(CellType source, CellType destination, int fromAfter, int toAfter)
    {
        using var game = TestGame.InLobby([1, 2]);
        (game.Cell(0).cellType, game.Cell(1).cellType) = (source, destination);
        game.Drag(game.Cell(0), game.Cell(1));
        Assert.Equal([fromAfter, toAfter], itemLevels[..2]);
    }

    /// <summary>
    /// In 3, 9, 3, 3 the first two 3s are in cells 0 and 2; the merged 4 lands in the later cell
    /// and the third 3 stays. Two 40s are still reported as the lowest pair, yet they do not merge.
    /// </summary>
    [Theory]
    [InlineData(new[] { 7, 7, 2, 5, 5 }, 5, new[] { 7, 7, 2, 0, 6 })]
    [InlineData(new[] { 3, 9, 3, 3 }, 3, new[] { 0, 9, 4, 3 })]
    [InlineData(new[] { 1, 2, 3 }, 0, new[] { 1, 2, 3 })]
    [InlineData(new[] { 40, 40 }, 40, new[] { 40, 40 })]
    public void The_automatic_merge_takes_the_first_two_of_the_lowest_pair(int[] board, int pairRank, int[] after)
    {
        using var game = TestGame.InLobby(board);
        Assert.Equal(pairRank, GameUtils.GetLowestPairRank());
        // The return value says whether a merge took place, so it must be true exactly when the
        // row expects a changed board.
        Assert.Equal(!board.SequenceEqual(after), MapManager.Instance.CheckAndUniteItem());
        game.Step();
        Assert.Equal(after, itemLevels[..board.Length]);
        // Each merged rank is below one already on the board, such as 6 beside the 7s, so no
        // greeting may open.
        Assert.Null(game.Popup);
    }

    [Fact]
    public void Dismissing_removes_the_first_lowest_cat_but_never_the_last_one()
    {
        // The first confirmed dismissal takes the 2 in cell 0, the second the 2 in cell 2. The
        // third would take the 4, the last cat, so it is refused with a toast and the popup stays
        // open.
        using var game = TestGame.InLobby([2, 4, 2]);
        Dismiss("COMMON_NO");
        Assert.Equal(3, capacity);
        Dismiss("COMMON_YES");
        Assert.Equal([0, 4, 2], itemLevels[..3]);
        Assert.Contains(LocalizationText.Format("REMOVE_INSIGNIA_COMPLETE", LocalizationText.GetRankText(2)), game.Toasts);

        Dismiss("COMMON_YES");
        Dismiss("COMMON_YES");
        Assert.Equal([0, 4, 0], itemLevels[..3]);
        Assert.Contains(LocalizationText.GetText("JUST_ONE_LEFT_INSIGNIA"), game.Toasts);
        Assert.IsType<RemoveInsigniaPopup>(game.Popup);

        void Dismiss(string answer)
        {
            game.Click<RemoveInsigniaButton>();
            game.OpenedPopup<RemoveInsigniaPopup>();
            game.ClickText(answer);
        }
    }
}
