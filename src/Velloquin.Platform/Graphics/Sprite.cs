using System.Collections.Concurrent;
using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>The sides of a stretchable picture that keep their size, in its own units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

/// <summary>A picture: one of the game's SVG files, read when first drawn, or a decoded bitmap.</summary>
public sealed class Sprite
{
    const int LargestBitmapSide = 4096;
    const int LargestBitmapPixels = 4_000_000;

    static readonly ConcurrentDictionary<string, Sprite> Loaded = [];

    readonly Lazy<SpriteHeader> header;
    readonly Lazy<SKPicture> picture;

    Sprite(string name, Func<SpriteHeader> readHeader, Func<SKPicture> readPicture) =>
        (Name, header, picture) = (name, new(readHeader), new(readPicture));

    /// <summary>The names of all the game's pictures.</summary>
    public static IEnumerable<string> Names => SvgFiles.Paths.Keys;

    public string Name { get; }

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => header.Value.Size;

    public Borders Borders => header.Value.Borders;

    internal SKPicture Picture => picture.Value;

    public static bool Exists(string name) => SvgFiles.Paths.ContainsKey(name);

    /// <summary>The names of the pictures in one folder of the art.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Names.Where(name => SvgFiles.FolderOf(SvgFiles.Paths[name]) == folder);

    /// <summary>The picture of that name; asking for one that doesn't exist is a fault, and throws.</summary>
    public static Sprite Named(string name) => Loaded.GetOrAdd(name, static name => SvgFiles.Paths.TryGetValue(name, out var path)
        ? new Sprite(name, () => SvgFiles.ReadHeader(path), () => BakedArt.Shipped.Read(name) ?? SvgFiles.ReadPicture(path))
        : throw new FileNotFoundException($"No picture is named {name}"));

    /// <summary>Reads pictures in the background, so that their first drawing doesn't hold up a frame.</summary>
    public static Task Preload(IEnumerable<string> names)
    {
        var sprites = names.Select(Named).ToList();
        return Task.Run(() => sprites.ForEach(sprite => _ = sprite.Picture));
    }

    /// <summary>Decodes a PNG, JPEG or WebP file; null when the bytes are no image, or one of an unreasonable size.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestBitmapSide, Height: > 0 and <= LargestBitmapSide } info
            || info.Width * info.Height > LargestBitmapPixels)
            return null;

        using var bitmap = new SKBitmap(new SKImageInfo(info.Width, info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        using var image = SKImage.FromBitmap(bitmap);
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(info.Width, info.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var recorded = recorder.EndRecording();
        return new Sprite(name, () => new SpriteHeader(new Vector2(info.Width, info.Height), default), () => recorded);
    }

    /// <summary>Draws the picture into a new image of that many pixels.</summary>
    public SKImage Rasterize(int width, int height) => Rasterizer.Draw(new RasterKey(this, width, height));

    public override string ToString() => Name;
}
