/*
 * Draws a frame by painting each scene in turn over the ones before it. A scene's world graphics
 * are gathered into a flat list, sorted and painted, and then its canvas tree is walked
 * recursively, with masks clipping their children. Both passes share one painter, which must have
 * begun the frame first, and the world list is reused between scenes, so draws must not overlap.
 */
using SkiaSharp;

namespace Velloquin.Platform;

/// <summary>Draws scenes: the world by sorting order, then the canvas in tree order.</summary>
sealed class Renderer : IDisposable
{
    static readonly Color Backdrop = Color.Hex(0x2B2438);
    /// <summary>
    /// List.Sort isn't stable, so ties are broken inside the key: order 1 at index 3 gives
    /// 4294967299, just above index 2.
    /// </summary>
    static readonly Comparison<WorldItem> ByOrder = (a, b) => a.SortKey.CompareTo(b.SortKey);

    readonly Painter painter = new();
    readonly List<WorldItem> worldItems = [];

    public void Draw(SKCanvas canvas, SKRectI viewport, params ReadOnlySpan<Scene> scenes)
    {
        var scale = viewport.Height / Screen.CanvasHeight;
        // Puts the origin at the viewport's centre and turns y upwards; the painter's
        // pixel-for-pixel path needs that negative M22.
        var view = new Matrix3x2(scale, 0, 0, -scale, viewport.Left + viewport.Width / 2f, viewport.Top + viewport.Height / 2f);
        painter.Begin(canvas, viewport);
        // Begin has already clipped to the viewport, so pixels outside it keep their content.
        canvas.Clear(Backdrop.ToSkia());
        foreach (var scene in scenes)
        {
            DrawWorld(scene.World, Matrix3x2.CreateScale(Camera.CanvasUnitsPerWorldUnit) * view);
            DrawTree(scene.Canvas, view, 1);
        }
        painter.PopClip();
        // Comes after the last scene, since it advances the count by which rasters used in this
        // frame are spared from trimming.
        RasterCache.EndDrawing(viewport.Size);
    }

    public void Dispose() => painter.Dispose();

    void DrawWorld(Node root, in Matrix3x2 view)
    {
        Gather(root, 1);
        worldItems.Sort(ByOrder);
        foreach (var (graphic, opacity, _) in worldItems)
            graphic.Paint(painter, view, opacity);
        worldItems.Clear();
    }

    void Gather(Node node, float opacity)
    {
        opacity *= node.Opacity;
        // Opacity multiplies down the tree, so a hidden node hides its whole subtree.
        if (!node.Active || opacity <= 0)
            return;
        foreach (var component in node.ComponentSpan)
        {
            // Equal orders are drawn in tree order.
            if (component is Graphic { Visible: true } graphic)
                worldItems.Add(new WorldItem(graphic, opacity, ((long)graphic.Order << 32) + worldItems.Count));
        }
        foreach (var child in node.ChildSpan)
            Gather(child, opacity);
    }

    void DrawTree(Node node, in Matrix3x2 view, float opacity)
    {
        opacity *= node.Opacity;
        if (!node.Active || opacity <= 0)
            return;

        var isMask = false;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Visible: true } graphic)
                graphic.Paint(painter, view, opacity);
            isMask |= component is Mask;
        }

        // The node's own graphics are already painted, so the mask cuts only its children.
        if (isMask)
            painter.PushClip(node.Bounds.Transformed(view));
        foreach (var child in node.ChildSpan)
            DrawTree(child, view, opacity);
        if (isMask)
            painter.PopClip();
    }

    readonly record struct WorldItem(Graphic Graphic, float Opacity, long SortKey);
}
