using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>A colour with channels from 0 to 1; as a sprite's tint, what a channel has above 1 is added as light.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    public static readonly Color Yellow = Hex(0xFFEB04), Cyan = new(0, 1, 1);

    internal Color(Vector4 channels) : this(channels.X, channels.Y, channels.Z, channels.W)
    {
    }

    internal Vector4 Channels => new(R, G, B, A);

    internal float Brightness => 0.3f * R + 0.59f * G + 0.11f * B;

    internal Color Glow => new(R - 1, G - 1, B - 1);

    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Blends two colours; <paramref name="t"/> is clamped, and 1 gives exactly the second.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        t >= 1 ? to : new Color(Vector4.Lerp(from.Channels, to.Channels, Math.Max(t, 0)));

    public static Color operator *(Color a, Color b) => new(a.Channels * b.Channels);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
