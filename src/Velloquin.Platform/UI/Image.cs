using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Borders keep their shape and the middle stretches; a sprite without borders stretches whole.</summary>
    Sliced,

    /// <summary>Borders keep their shape and the middle repeats.</summary>
    Tiled,

    /// <summary>The whole sprite, as large as fits without changing its proportions.</summary>
    Fitted,
}

/// <summary>Which part of an image its <see cref="Image.FillAmount"/> shows.</summary>
public enum FillKind { LeftToRight, BottomToTop, Clockwise }

/// <summary>A sprite over its node's rectangle on the canvas; without a sprite, a plain rectangle of its colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    const int WedgeSteps = 180;

    static readonly SKPath?[] Wedges = new SKPath?[WedgeSteps];

    public Sprite? Sprite { get; set; } = sprite;

    public ImageMode Mode { get; set; }

    /// <summary>Above 1, borders and tiles are drawn smaller.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1;

    public FillKind FillKind { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    private protected override void Draw(Painter painter, in Matrix3x2 toPixels, Color color)
    {
        var box = Node.Rect;
        if (FillAmount >= 1)
        {
            DrawWhole(painter, box, toPixels, color);
        }
        else if (FillKind == FillKind.Clockwise)
        {
            painter.Canvas.Save();
            ClipToWedge(painter.Canvas, box.Transformed(toPixels));
            DrawWhole(painter, box, toPixels, color);
            painter.Canvas.Restore();
        }
        else
        {
            var share = FillKind == FillKind.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            painter.PushClip((box with { Size = box.Size * share }).Transformed(toPixels));
            DrawWhole(painter, box, toPixels, color);
            painter.PopClip();
        }
    }

    void DrawWhole(Painter painter, Rect box, in Matrix3x2 toPixels, Color color)
    {
        if (Sprite is null)
        {
            painter.FillRect(box, toPixels, color);
            return;
        }

        if (Mode == ImageMode.Fitted)
            box = Rect.Around(box.Center, Sprite.Size * Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y));
        var isCut = Mode == ImageMode.Tiled || Mode == ImageMode.Sliced && Sprite.Borders != default;
        painter.Draw(new SpriteDraw(Sprite, box, toPixels, color)
        {
            IsSteady = IsSteady,
            KeepsTint = KeepsTint,
            BorderScale = isCut ? 1 / PixelsPerUnitMultiplier : 0,
            IsTiled = Mode == ImageMode.Tiled,
        });
    }

    void ClipToWedge(SKCanvas canvas, Rect pixels)
    {
        var step = Math.Min((int)(FillAmount * WedgeSteps), WedgeSteps - 1);
        var outer = canvas.TotalMatrix;
        canvas.Translate(pixels.Center.X, pixels.Center.Y);
        canvas.Scale(pixels.Width, pixels.Height);
        canvas.ClipPath(Wedges[step] ??= MakeWedge(360f * step / WedgeSteps), antialias: true);
        canvas.SetMatrix(outer);
    }

    static SKPath MakeWedge(float degrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        path.ArcTo(new SKRect(-1, -1, 1, 1), -90, degrees, forceMoveTo: false);
        path.Close();
        return path.Detach();
    }
}

/// <summary>Cuts the drawing and the pointer of its node's children off at the node's rectangle.</summary>
public sealed class Mask : Component;
