/*
 * Indexes the art folder's pictures by file name and reads them at two depths. ReadHeader takes
 * only the measures on the root element, without composing anything, while ReadPicture composes
 * the whole document and has Skia record it. Both take the size from the viewBox, through Numbers.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Model.Services;
using Svg.Skia;

namespace Velloquin.Platform;

readonly record struct SpriteHeader(Vector2 Size, Borders Borders);

/// <summary>Finds and reads the SVG files of the art folder.</summary>
static class SvgFiles
{
    // Holds the parts that pictures are put together from, which are no pictures themselves.
    const string PiecesFolder = "pieces";

    /// <summary>
    /// File names must be unique across all folders, or ToDictionary throws. Only the immediate
    /// parent folder is compared with the pieces folder.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Paths { get; } = Directory
        .EnumerateFiles(Path.Combine(Assets.Folder, "art"), "*.svg", SearchOption.AllDirectories)
        .Where(path => FolderOf(path) != PiecesFolder)
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    public static string? FolderOf(string path) => Path.GetFileName(Path.GetDirectoryName(path));

    /// <summary>
    /// A viewBox of "0 0 64 32" gives a size of 64 by 32; without data-slice the borders are zero.
    /// </summary>
    public static SpriteHeader ReadHeader(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        var box = Numbers(reader.GetAttribute("viewBox") ?? throw new InvalidDataException($"{path} has no viewBox"));
        var slice = Numbers(reader.GetAttribute("data-slice") ?? "0 0 0 0");
        return new SpriteHeader(new Vector2(box[2], box[3]), new Borders(slice[0], slice[1], slice[2], slice[3]));
    }

    public static SKPicture ReadPicture(string path)
    {
        var document = SvgComposer.Compose(path);
        var box = Numbers(document.Attribute("viewBox")!.Value);
        // Overwrites any declared width and height, so one viewBox unit is one picture unit,
        // matching the header's size.
        document.SetAttributeValue("width", box[2]);
        document.SetAttributeValue("height", box[3]);
        var parsed = SvgService.FromSvg(document.ToString(SaveOptions.DisableFormatting))!;
        var model = new SkiaModel(new SKSvgSettings());
        return SKSvg.ToPicture(parsed, model, new SkiaSvgAssetLoader(model))
            ?? throw new InvalidDataException($"{path} draws nothing");
    }

    static float[] Numbers(string list) =>
        [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
