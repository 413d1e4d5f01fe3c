using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Velloquin.Platform;

/// <summary>The glyphs of one word and their places, for a font size of 1.</summary>
sealed record ShapedWord(Face Face, ushort[] Glyphs, SKPoint[] Places, float Width);

/// <summary>One typeface, with the words that it has shaped.</summary>
sealed class Face
{
    const float ShapingSize = 512;
    const int WordsKept = 4096;

    static readonly Dictionary<(string, int), Face> Faces = [];

    readonly SKShaper? shaper;
    readonly SKFont font;
    readonly Dictionary<string, ShapedWord> words = [];

    Face(SKTypeface typeface)
    {
        // A machine with no fonts at all still has a typeface, an empty one.
        shaper = typeface.GlyphCount > 0 ? new SKShaper(typeface) : null;
        font = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    public static Face Of(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        return Faces.TryGetValue(key, out var face) ? face : Faces[key] = new Face(typeface);
    }

    public bool Covers(string word) => words.TryGetValue(word, out var shaped)
        ? !shaped.Glyphs.Contains((ushort)0)
        : font.ContainsGlyphs(word);

    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    public ShapedWord Shape(string word)
    {
        if (words.TryGetValue(word, out var shaped))
            return shaped;
        if (shaper is null)
            return new ShapedWord(this, [], [], 0);

        // Counters make new words without end.
        if (words.Count == WordsKept)
            words.Clear();
        var result = shaper.Shape(word, AtSize(ShapingSize));
        return words[word] = new ShapedWord(
            this,
            Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(result.Points, point => new SKPoint(point.X / ShapingSize, point.Y / ShapingSize)),
            result.Width / ShapingSize);
    }
}
