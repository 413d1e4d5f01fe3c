using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>Everything that decides where a label's letters stand. A side of the box that is 0 sets no limit.</summary>
readonly record struct TextRequest(
    string Text, Font Font, float FontSize, Vector2 Box, Vector2 Alignment, bool Wraps, float Reveal);

/// <summary>A text broken into lines and shrunk until it fits its box, ready to draw around the box's centre.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.24f;
    const float BaselineBelowMiddle = 0.36f;
    const float ShrinkStep = 0.96f;
    const float SmallestShare = 0.2f;
    const float BalancePrecision = 0.25f;

    readonly List<TextRun> runs;
    readonly List<Line> lines = [];
    List<(SKTextBlob Blob, Color? Color)>? blobs;

    public TextLayout(TextRequest request)
    {
        Request = request;
        runs = TextRuns.Split(request.Text, request.Font);
        for (FontSize = request.FontSize; ; FontSize *= ShrinkStep)
        {
            var limit = request is { Wraps: true, Box.X: > 0 } ? request.Box.X / FontSize : float.MaxValue;
            BreakLines(limit, Break.AfterWord);
            if (limit < float.MaxValue)
                Rewrap(limit);
            if (Fits || FontSize < request.FontSize * SmallestShare)
                break;
        }
        Center = (request.Alignment - Anchor.Center) * (request.Box - Size);
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public Vector2 Size { get; private set; }

    /// <summary>The middle of the text, from the middle of the box.</summary>
    public Vector2 Center { get; }

    public int LineCount => lines.Count;

    public bool HasMissingGlyphs => runs.Exists(run => run.Word.Glyphs.Contains((ushort)0));

    /// <summary>The glyphs by their markup colour, with y pointing down.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Blobs => blobs ??= BuildBlobs();

    public void Dispose() => blobs?.ForEach(entry => entry.Blob.Dispose());

    // The leading above the first line and below the last may hang out of the box.
    bool Fits => (Request.Box.X <= 0 || Size.X <= Request.Box.X)
        && (Request.Box.Y <= 0 || Size.Y - (LineHeight - 1) * FontSize <= Request.Box.Y);

    // A word is parted only for want of room, and centred lines end with a clause if that costs no line.
    void Rewrap(float limit)
    {
        var worst = Break.AfterWord;
        if (!Fits)
            BreakLines(limit, worst = Break.InsideWord);
        if (lines.Count == 1 || !Fits || Request.Alignment.X != Anchor.Center.X)
            return;

        var count = lines.Count;
        BreakLines(limit, Break.AfterClause);
        BalanceLines(limit, count, Fits && lines.Count == count ? Break.AfterClause : worst);
    }

    // Centred lines look best about equally long, with no word left alone on the last.
    void BalanceLines(float wideEnough, int count, Break worst)
    {
        var tooNarrow = 0f;
        while (wideEnough - tooNarrow > BalancePrecision)
        {
            var limit = (tooNarrow + wideEnough) / 2;
            BreakLines(limit, worst);
            (tooNarrow, wideEnough) = lines.Count > count ? (limit, wideEnough) : (tooNarrow, limit);
        }
        BreakLines(wideEnough, worst);
    }

    void BreakLines(float limit, Break worst)
    {
        lines.Clear();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < runs.Count; i++)
        {
            for (var n = 0; n < runs[i].NewLinesBefore; n++)
            {
                AddLine(start, i);
                (start, width) = (i, 0);
            }
            if (runs[i].BreakBefore >= worst)
                lastBreak = i;

            width += runs[i].Word.Width;
            if (width > limit && !runs[i].IsSpace && lastBreak > start)
            {
                AddLine(start, lastBreak);
                (start, width) = (lastBreak, WidthOf(lastBreak, i + 1));
            }
        }
        lines.Add(new Line(start, runs.Count, WidthOf(start, runs.Count)));
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;
    }

    void AddLine(int start, int end)
    {
        while (end > start && runs[end - 1].IsSpace)
            end--;
        lines.Add(new Line(start, end, WidthOf(start, end)));
    }

    float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += runs[i].Word.Width;
        return width;
    }

    List<(SKTextBlob, Color?)> BuildBlobs()
    {
        List<(SKTextBlob, Color?)> built = [];
        using var builder = new SKTextBlobBuilder();
        var glyphsLeft = (int)MathF.Ceiling(Request.Reveal * runs.Sum(run => run.Word.Glyphs.Length));
        Color? color = null;
        for (var row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            var x = Center.X - Size.X / 2 + (Size.X - line.Width * FontSize) * Request.Alignment.X;
            var y = -Center.Y - Size.Y / 2 + ((row + 0.5f) * LineHeight + BaselineBelowMiddle) * FontSize;
            for (var i = line.Start; i < line.End && glyphsLeft > 0; i++)
            {
                var word = runs[i].Word;
                if (runs[i].Color != color)
                    Flush();
                color = runs[i].Color;
                if (!runs[i].IsSpace)
                    AddGlyphs(builder, word, Math.Min(glyphsLeft, word.Glyphs.Length), x, y);
                glyphsLeft -= word.Glyphs.Length;
                x += word.Width * FontSize;
            }
        }
        Flush();
        return built;

        void Flush()
        {
            if (builder.Build() is { } blob)
                built.Add((blob, color));
        }
    }

    void AddGlyphs(SKTextBlobBuilder builder, ShapedWord word, int count, float x, float y)
    {
        var places = Array.ConvertAll(word.Places, place => new SKPoint(x + place.X * FontSize, y + place.Y * FontSize));
        builder.AddPositionedRun(word.Glyphs.AsSpan(0, count), word.Face.AtSize(FontSize), places.AsSpan(0, count));
    }

    readonly record struct Line(int Start, int End, float Width);
}
