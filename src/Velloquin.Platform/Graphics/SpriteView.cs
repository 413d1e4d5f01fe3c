namespace Velloquin.Platform;

/// <summary>A sprite in the world, centred on its node unless the node's pivot says otherwise.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How many of the sprite's own units make one local unit.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>The drawn size in local units, a sprite's borders keeping their shape; null for the native size.</summary>
    public Vector2? Size { get; set; }

    private protected override void Draw(Painter painter, in Matrix3x2 toPixels, Color color)
    {
        if (Sprite is null)
            return;
        var size = Size ?? Sprite.Size / PixelsPerUnit;
        painter.Draw(new SpriteDraw(Sprite, new Rect(-size * Node.Pivot, size), toPixels, color)
        {
            IsSteady = IsSteady,
            KeepsTint = KeepsTint,
            BorderScale = Sprite.Borders == default ? 0 : 1 / PixelsPerUnit,
        });
    }
}
