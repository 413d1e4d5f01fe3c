using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>
/// Text in its node's rectangle, wrapped and shrunk until it fits; a side of 0 sets no limit. It understands
/// <c>&lt;color=yellow&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c>.
/// </summary>
public class Label(string? text = null, float fontSize = 44) : Graphic
{
    // Dark letters would only blot inside a dark outline.
    const float DarkestOutlined = 0.28f;

    // While a label grows or shrinks it is drawn at fixed sizes per doubling, whose glyphs stay cached.
    const float MovingSizesPerDoubling = 24;

    TextLayout? layout;

    [AllowNull]
    public string Text
    {
        get;
        set => (field, Reveal) = (value ?? "", 1);
    } = text ?? "";

    public float FontSize { get; set; } = fontSize;

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font { get; set; }

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>The share of their width to which centred letters are pressed together before they shrink.</summary>
    public float Narrowest { get; set; } = 1;

    /// <summary>Thickness of the outline around light letters, as a share of the font size.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The share of the letters that shows, for typing; a new text shows whole.</summary>
    public float Reveal { get; set; } = 1;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The room that the letters really take.</summary>
    public Vector2 TextSize => Layout.Size with { X = Layout.Size.X * Squeeze };

    internal TextLayout Layout
    {
        get
        {
            var box = Node.Size with { X = Node.Size.X / Narrowest };
            var request = new TextRequest(Text, Font ?? Font.Default, FontSize, box, Alignment, Wraps, Reveal);
            if (layout?.Request != request)
            {
                layout?.Dispose();
                layout = new TextLayout(request);
            }
            return layout;
        }
    }

    float Squeeze => Node.Size.X > 0 ? Math.Clamp(Node.Size.X / Layout.Size.X, Narrowest, 1) : 1;

    protected override void OnDestroyed()
    {
        layout?.Dispose();
        layout = null;
    }

    private protected override void Draw(Painter painter, in Matrix3x2 toPixels, Color color)
    {
        var placement = Matrix3x2.CreateTranslation(Node.Rect.Center) * toPixels;
        if (Text == "" || Node.Size is { X: > 0, Y: > 0 } && !painter.IsInView(Node.Rect.Transformed(toPixels)))
            return;
        if (!IsSteady && placement is { M12: 0, M11: > 0 })
        {
            var size = Snapped(placement.M11, MovingSizesPerDoubling);
            (placement.M11, placement.M22) = (size, placement.M22 * size / placement.M11);
        }
        placement.Translation = Vector2.Round(placement.Translation);

        painter.PushTransform(Matrix3x2.CreateScale(Squeeze, 1) * placement);
        if (Outline > 0)
            DrawGlyphs(painter, color, SKPaintStyle.Stroke);
        DrawGlyphs(painter, color, SKPaintStyle.Fill);
        painter.Canvas.Restore();
    }

    void DrawGlyphs(Painter painter, Color color, SKPaintStyle style)
    {
        var (paint, laidOut, isOutline) = (painter.TextPaint, Layout, style == SKPaintStyle.Stroke);
        paint.Style = style;
        paint.StrokeWidth = isOutline ? 2 * Outline * laidOut.FontSize : 0;
        foreach (var (blob, marked) in laidOut.Blobs)
        {
            var ink = marked ?? color;
            if (isOutline && ink.Brightness < DarkestOutlined)
                continue;
            paint.Color = (isOutline ? OutlineColor : ink).WithAlpha(color.A).ToSkia();
            painter.Canvas.DrawText(blob, 0, 0, paint);
        }
    }
}

/// <summary>A label in the world: its font size and its node's size are given in a finer unit than its position.</summary>
public sealed class WorldText(string? text = null, float fontSize = 44) : Label(text, fontSize)
{
    /// <summary>How many text units make one local unit; by default, unscaled text measures as it does on the canvas.</summary>
    public float PixelsPerUnit { get; init; } = Camera.CanvasUnitsPerWorldUnit;

    private protected override void Draw(Painter painter, in Matrix3x2 toPixels, Color color) =>
        base.Draw(painter, Matrix3x2.CreateScale(1 / PixelsPerUnit) * toPixels, color);
}
