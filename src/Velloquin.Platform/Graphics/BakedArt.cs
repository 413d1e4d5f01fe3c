using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>
/// The art as Skia's own drawing commands, which are as sharp as the SVG files and read fifty times faster. Publishing bakes
/// them; a plain build has none and reads the SVG files.
/// </summary>
public sealed class BakedArt(string folder)
{
    public static BakedArt Shipped { get; } = new(Path.Combine(Assets.Folder, "baked"));

    public void Bake(IEnumerable<string> names)
    {
        Directory.CreateDirectory(folder);
        Parallel.ForEach(names, name =>
        {
            using var picture = SvgFiles.ReadPicture(SvgFiles.Paths[name]);
            using var commands = picture.Serialize();
            File.WriteAllBytes(PathOf(name), commands.Span);
        });
    }

    /// <summary>Null when the picture hasn't been baked, or its file is of no use.</summary>
    internal SKPicture? Read(string name) =>
        File.Exists(PathOf(name)) ? SKPicture.Deserialize(File.ReadAllBytes(PathOf(name))) : null;

    string PathOf(string name) => Path.Combine(folder, $"{name}.skp");
}
