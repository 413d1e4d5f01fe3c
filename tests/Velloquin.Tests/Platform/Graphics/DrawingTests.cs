/*
 * Renders pictures and small scenes off screen and checks the pixels that come out. The picture
 * tests draw a sprite straight into a bitmap. The scene tests hang images on the canvas or in the
 * world, and ColorsAt then runs one frame, draws it and reads the colours at given canvas points.
 * Those points count from the middle of the screen, with y growing upwards.
 */
using SkiaSharp;

namespace Velloquin.Tests;

public sealed class DrawingTests : StageTest
{
    static readonly Sprite White = Sprite.Named("panel_white");

    [Fact]
    public void Every_picture_reads_and_draws_something() => Assert.All(Sprite.Names, name =>
    {
        using var image = Sprite.Named(name).Rasterize(48, 48);
        using var bitmap = SKBitmap.FromImage(image);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
    });

    [Fact]
    public void Baked_art_draws_what_its_svg_draws_and_a_damaged_file_counts_as_missing()
    {
        using var scratch = new ScratchFolder();
        var baked = new BakedArt(scratch.Path);
        baked.Bake(Sprite.Names);
        // Both are drawn to pixels first, so what counts is what they show and not how they are
        // stored.
        Assert.All(Sprite.Names, name => Assert.Equal(Pixels(Sprite.Named(name).Picture), Pixels(baked.Read(name)!)));

        File.WriteAllText(scratch.PathOf("ball.skp"), "cut short");
        Assert.Null(baked.Read("ball"));

        static byte[] Pixels(SKPicture picture)
        {
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            // Each axis has its own factor: a cull rect of 96 by 24 is scaled by 0.5 and 2 to fill
            // the square.
            canvas.Scale(48 / picture.CullRect.Width, 48 / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            return bitmap.Bytes;
        }
    }

    [Fact]
    public void A_backdrop_drawn_in_bands_has_no_gaps()
    {
        using var image = Sprite.Named("lobby_camp").Rasterize(762, 1001);
        using var bitmap = SKBitmap.FromImage(image);
        // Column 381 is the middle of 762. A row that two bands cover only in part would have an
        // alpha below 255 there.
        Assert.All(Enumerable.Range(0, bitmap.Height), y => Assert.Equal(byte.MaxValue, bitmap.GetPixel(381, y).Alpha));
    }

    [Fact]
    public void The_world_is_drawn_by_order_under_the_canvas()
    {
        ShowInWorld(new SpriteView(White).Tinted(Color.Red).Ordered(1));
        // Shown later but with no order set, so blue must lie under red. It is three times as
        // large and shows alone at x 300.
        ShowInWorld(new SpriteView(White).Tinted(Color.Blue).Scaled(3));
        Assert.Equal([SKColors.Red, SKColors.Blue], ColorsAt((0, 0), (300, 0)));

        Show(new Image(White).Tinted(Color.Green).Sized(200));
        Assert.Equal([SKColors.Lime], ColorsAt((0, 0)));
    }

    [Fact]
    public void A_tint_above_white_adds_light_to_its_picture_alone()
    {
        Show(new Image(White).Tinted(Color.Blue).Sized(1000));
        // The point (-395, 395) is inside this image's square but on a transparent corner, so blue
        // must stay blue there.
        Show(new Image(Sprite.Named("boss_lock_1")).Tinted(new Color(2, 0, 0)).Sized(800));
        Show(new Image(White).Tinted(Color.Green).At(0, 700).Sized(200));
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Lime], ColorsAt((0, -200), (-395, 395), (0, 700)));
    }

    /// <summary>
    /// The quarters read top left, top right, bottom left, bottom right. Half a clockwise fill
    /// starts at the top and covers the right side, hence ".x.x".
    /// </summary>
    [Theory]
    [InlineData(FillKind.LeftToRight, "x.x.")]
    [InlineData(FillKind.BottomToTop, "..xx")]
    [InlineData(FillKind.Clockwise, ".x.x")]
    public void A_half_filled_image_shows_the_right_quarters(FillKind kind, string quarters)
    {
        Show(new Image(White) { FillKind = kind, FillAmount = 0.5f }.Sized(400));
        var colors = ColorsAt((-100, 100), (100, 100), (-100, -100), (100, -100));
        Assert.Equal(quarters, string.Concat(colors.Select(color => color == SKColors.White ? 'x' : '.')));
    }

    [Fact]
    public void A_mask_cuts_off_its_children_only()
    {
        Show(new Image().Tinted(Color.Blue).Fill());
        Show(new Mask().Sized(200).With(new Image(White).Sized(900)));
        Show(new Image().Tinted(Color.Red).At(0, 300).Sized(100));
        Assert.Equal([SKColors.White, SKColors.Blue, SKColors.Red], ColorsAt((0, 0), (200, 0), (0, 300)));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1.013f)]
    [InlineData(0.77f)]
    public void No_seam_shows_between_slices(float scale)
    {
        Show(new Image(White).Sized(701, 333).At(0.4f, 0.3f).Scaled(scale));
        // A slanting line, from (-260, -65) to (259, 64), crosses upright and level seams alike
        // and stays inside the image even at scale 0.77.
        var line = Enumerable.Range(-260, 520).Select(x => (x, x / 4)).ToArray();
        Assert.All(ColorsAt(line), color => Assert.Equal(SKColors.White, color));
    }

    [Fact]
    public void An_idle_frame_allocates_nothing_even_while_things_move()
    {
        PlatformShots.ShowPieces(this);
        Show(new Image(White).Tinted(Color.Red).Sized(200).Rotated(20)).Tween().ScaleTo(2, 0.5f).Loop(LoopKind.Yoyo);
        var owner = Show(new Label("Idle") { Outline = 0.1f });
        owner.Run(Idle());

        // This first result is dropped, so that what is allocated only once doesn't count against
        // the frames measured next.
        Floor.BytesAllocated(Frame);
        Assert.Equal(0, Floor.BytesAllocated(Frame));

        void Frame()
        {
            Step();
            Draw();
        }

        static IEnumerator<Wait> Idle()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }

    SKColor[] ColorsAt(params (int X, int Y)[] places)
    {
        Step();
        using var pixels = Draw().PeekPixels();
        return [.. places.Select(place => Pixels(place.X, place.Y)).Select(at => pixels.GetPixelColor((int)at.X, (int)at.Y))];
    }
}
