using SkiaSharp;

namespace Velloquin.Tests;

public sealed class WindowPlaceTests : IDisposable
{
    const int SmallestSide = 120;

    static readonly SKRectI FullHd = SKRectI.Create(0, 0, 1920, 1040);

    readonly ScratchFolder scratch = new();
    readonly DataFolder folder;

    public WindowPlaceTests() => folder = new DataFolder(scratch.Path);

    string FilePath => folder.PathOf("window.json");

    public void Dispose()
    {
        folder.Dispose();
        scratch.Dispose();
    }

    [Fact]
    public void A_place_survives_a_restart_with_or_without_its_position()
    {
        Assert.Null(WindowPlace.Load(folder));

        var placed = new WindowPlace(640, 820, X: -1800, Y: 60, IsMaximised: true);
        Assert.True(placed.Save(folder));
        Assert.Equal(placed, WindowPlace.Load(folder));

        var sized = new WindowPlace(500, 900);
        Assert.True(sized.Save(folder));
        Assert.Equal(sized, WindowPlace.Load(folder));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"width\": 640, \"hei")]
    [InlineData("{ \"height\": 820 }")]
    [InlineData("{ \"width\": \"wide\", \"height\": 820 }")]
    [InlineData("{ \"width\": 1e99, \"height\": 820 }")]
    [InlineData("null")]
    [InlineData("[640, 820]")]
    public void A_damaged_file_opens_the_window_as_on_a_first_launch_and_is_set_aside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        Assert.Null(WindowPlace.Load(folder));
        Assert.Equal(damaged, File.ReadAllText($"{FilePath}.damaged"));

        var place = new WindowPlace(500, 900);
        Assert.True(place.Save(folder));
        Assert.Equal(place, WindowPlace.Load(folder));
    }

    public static TheoryData<WindowPlace, WindowPlace?> Fits => new()
    {
        // Inside: kept as it is, maximised or not.
        { new(640, 820, 100, 50), new(640, 820, 100, 50) },
        { new(640, 820, 100, 50, IsMaximised: true), new(640, 820, 100, 50, IsMaximised: true) },
        { new(1920, 1040, 0, 0), new(1920, 1040, 0, 0) },
        // Hanging over an edge, or on a display that is gone: moved as little as needed.
        { new(640, 820, 1500, 900), new(640, 820, 1280, 220) },
        { new(640, 820, -3000, -20), new(640, 820, 0, 0) },
        // Without a position the desktop places it.
        { new(640, 820), new(640, 820) },
        // Too large for this display, or too small to be ours: opened as on a first launch.
        { new(640, 1100, 0, 0), null },
        { new(2000, 820), null },
        { new(119, 820, 10, 10), null },
        { new(640, -5), null },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void A_place_is_fitted_within_the_display(WindowPlace remembered, WindowPlace? fitted) =>
        Assert.Equal(fitted, remembered.FitIn(FullHd, SmallestSide));

    public static TheoryData<WindowPlace, WindowPlace> FramedFits => new()
    {
        { new(640, 820, 100, 200), new(640, 820, 100, 200) },
        // The title bar stays below the display's top edge, and the frame within its other edges.
        { new(640, 820, 100, 0), new(640, 820, 100, 30) },
        { new(640, 820, -3000, -20), new(640, 820, 4, 30) },
        { new(640, 820, 1500, 900), new(640, 820, 1276, 216) },
        // A frame taller or wider than the display keeps its title bar and its left edge on it.
        { new(1920, 1030, 0, 0), new(1920, 1030, 4, 30) },
    };

    [Theory]
    [MemberData(nameof(FramedFits))]
    public void A_place_is_fitted_with_the_desktops_frame_counted(WindowPlace remembered, WindowPlace fitted) =>
        Assert.Equal(fitted, remembered.FitIn(FullHd, SmallestSide, new WindowBorders(4, 30, 4, 4)));

    [Fact]
    public void A_place_on_a_second_display_stays_there()
    {
        var right = SKRectI.Create(1920, 0, 1280, 1024);
        Assert.Equal(new WindowPlace(600, 800, 2500, 224), new WindowPlace(600, 800, 2500, 300).FitIn(right, SmallestSide));
    }
}
