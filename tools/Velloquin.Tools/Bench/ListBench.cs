/*
 * Drives one lobby game through three measurements: scrolling the training list, then opening each
 * list, then opening each popup. Of the openings, the slowest of each kind becomes the figure. All
 * three share the same game, so MeasureOpening closes whatever is open before it times the next
 * opening.
 */
namespace Velloquin.Tools;

/// <summary>The cost of scrolling the longest list, and of the frame in which a list or popup opens.</summary>
public sealed class ListBench : IBench
{
    const double FrameTarget = 2;
    const double OpeningTarget = 8;
    const int Openings = 30, WarmUpOpenings = 8;
    const float ScrollStep = 45;

    public IEnumerable<Figure> Measure(Floor floor)
    {
        using var game = TestGame.InLobby([.. Enumerable.Range(25, 16)]);
        var lobby = UIControlManager.Instance.gameBoardPanel;
        // This query and the next are lazy: their openings are timed when Slowest enumerates them,
        // after the scrolling and while the game is still alive.
        var lists = Enum.GetValues<ScrollPanelType>().Select(list =>
            (Name: $"{list}", Cost: MeasureOpening(floor, game, () => lobby.SpawnScrollPanel(list))));
        var popups = PopupManager.Instance.popupList.popupPrefabs.Keys.Select(type =>
            (Name: $"{type}", Cost: MeasureOpening(floor, game, () => Open(type))));
        return [MeasureScrolling(floor, game), Slowest("list", lists), Slowest("popup", popups)];
    }

    static Figure MeasureScrolling(Floor floor, TestGame game)
    {
        game.ClickTab(ScrollPanelType.TrainingScrollPanel);
        var view = game.Find<ScrollView>();
        var cost = floor.Measure(() =>
        {
            // The remainder brings the list back to the top, so scrolling never runs out: with a
            // range of 1000, 990 would be followed by 35.
            view.Scrolled = (view.Scrolled + ScrollStep) % view.Range;
            game.StepAndDraw();
        });
        return new Figure("A frame of the training list while it scrolls", cost.Median, FrameTarget);
    }

    /// <summary>
    /// Closing is untimed, as it happens in prepare. Of 38 rounds the first 8 are dropped, and the
    /// median is the 15th smallest of the other 30.
    /// </summary>
    static double MeasureOpening(Floor floor, TestGame game, Action open) => floor.Measure(
        () =>
        {
            open();
            game.StepAndDraw();
            // A popup's first frame shows it at size 0, so its texts are laid out in the second.
            if (game.Popup is not null)
                game.StepAndDraw();
        },
        Openings,
        WarmUpOpenings,
        prepare: () =>
        {
            game.ClosePopups();
            UIControlManager.Instance.gameBoardPanel.CloseScrollPanel();
            game.Step();
        }).Median;

    static Figure Slowest(string kind, IEnumerable<(string Name, double Cost)> openings)
    {
        var (name, cost) = openings.MaxBy(opening => opening.Cost);
        return new Figure($"Opening the slowest {kind} ({name})", cost, OpeningTarget);
    }

    static void Open(PopupType type)
    {
        // These two popups are also given their contents, within the timed work; for other types
        // both casts give null and the calls are skipped.
        var popup = PopupManager.Instance.ShowPopup(type);
        (popup as MorePopup)?.SetPopup(1);
        (popup as PackagePurchasePopup)?.SetPopup(PackagePurchaseType.StarterPack, null);
    }
}
