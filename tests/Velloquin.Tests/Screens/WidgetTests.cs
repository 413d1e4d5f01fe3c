/*
 * Checks how scalers fit the layout to a screen, and how UIController shows and hides a widget
 * with and without an animation. The widgets are placed on the canvas of a bare game, and their
 * callbacks write to a list, so that the order of the calls can be compared.
 */
using Velloquin.Game.Templates;

namespace Velloquin.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// The root scale is the screen's aspect ratio over that of 1080 by 1920: a square gives 1 /
    /// 0.5625, or about 1.778.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 1f, 1f, 220f)]
    [InlineData(1080, 2340, 0.82f, 0.999f, 1f, 160.82f)]
    [InlineData(1536, 2048, 1.333f, 1f, 1f, 220f)]
    [InlineData(1000, 1000, 1.778f, 1f, 1.334f, 220f)]
    public void Scalers_adapt_to_the_screen(int width, int height, float root, float board, float title, float cell)
    {
        using var game = TestGame.Bare(new() { Width = width, Height = height });
        ScreenScaler[] scalers = [new RootScaler(), new SwapBoardScaler(), new TitleScaler()];
        var grid = new GridLayout(2, Vector2.Zero).And(new TopLeftGridScaler());
        game.Scene.Canvas.With([.. scalers, grid]);

        // The pairs are formed by position, so the scalers must be listed in the order of the
        // expected values.
        Assert.All(scalers.Zip([root, board, title]), pair => Assert.Equal(pair.Second, pair.First.Node.Scale.X, 0.002f));
        Assert.Equal(cell, grid.CellSize.X, 0.01f);
    }

    [Fact]
    public void A_widget_without_an_animator_switches_at_once()
    {
        using var game = TestGame.Bare();
        List<string> calls = [];
        var widget = new UIController { onShow = () => calls.Add("shown"), onHide = () => calls.Add("hidden") };
        game.Scene.Canvas.With(widget);

        // The widget is already visible, so its callback runs but onShow doesn't, which is why
        // "shown" is missing from the list.
        widget.Show(() => calls.Add("already"));
        widget.Hide(() => calls.Add("once"));
        Assert.False(widget.Active);
        Assert.Equal(["already", "hidden", "once"], calls);
    }

    [Fact]
    public void An_animated_widget_reports_when_each_animation_has_ended()
    {
        using var game = TestGame.Bare();
        List<string> calls = [];
        var widget = new UIController { onHide = () => calls.Add("hidden") }.And(Animations.Fade(0.5f));
        game.Scene.Canvas.With(widget);
        game.Play(0.2f);

        widget.Hide(() => calls.Add("once"));
        // The fade lasts 0.5 s: after 0.4 s it is still running, and after 0.2 s more the widget
        // is inactive.
        game.Play(0.4f);
        Assert.True(widget.isPlaying);
        game.Play(0.2f);
        Assert.False(widget.Active);

        widget.Show(() => calls.Add("shown"));
        game.Play(1);
        Assert.Equal(Vector2.One, widget.Node.Scale);
        // With this action the widget is destroyed at the end of the animation instead of being
        // made inactive.
        widget.onHideAction = UIController.OnHideAction.Destory;
        widget.Hide();
        game.Play(1);
        Assert.True(widget.IsDestroyed);
        // In each hide onHide comes before the callback passed in, and it runs without one too.
        Assert.Equal(["hidden", "once", "shown", "hidden"], calls);
    }
}
