namespace Velloquin.Game;

/// <summary>Adapts its node, once, from the design canvas it was laid out on to the screen's proportions.</summary>
public abstract class ScreenScaler(float basisWidth, float basisHeight) : Component
{
    /// <summary>The screen's width in widths of the design canvas, both being equally high.</summary>
    protected float ratioWidth => basisHeight * Screen.Width / Screen.Height / basisWidth;

    public abstract void Scale();

    protected override void OnCreate() => Scale();
}

/// <summary>Stretches or squeezes a root sideways only.</summary>
public sealed class RootScaler() : ScreenScaler(1080, 1920)
{
    public override void Scale() => Node.Scale = new Vector2(ratioWidth, 1);
}

/// <summary>Shrinks the merge board on narrow screens.</summary>
public sealed class SwapBoardScaler() : ScreenScaler(1242, 2688)
{
    public override void Scale() => Node.SetScale(Math.Min(1, ratioWidth));
}

/// <summary>Grows the title art on screens that are wider than it is.</summary>
public sealed class TitleScaler() : ScreenScaler(2048, 2732)
{
    public override void Scale() => Node.SetScale(Math.Max(1, ratioWidth));
}

/// <summary>Narrows the cells and captions of a grid of buttons on narrow screens.</summary>
public sealed class TopLeftGridScaler() : ScreenScaler(1080, 1920)
{
    const float CellHeight = 140;
    const float CaptionWidth = 300;

    float standardWidth => ratioWidth < 0.9f ? 196 : 220;

    public override void Scale()
    {
        var share = Math.Min(1, ratioWidth);
        Node.Get<GridLayout>()?.CellSize = new Vector2(standardWidth * share, CellHeight);
        foreach (var caption in Node.FindAll<Label>())
            caption.Node.Size = caption.Node.Size with { X = CaptionWidth * share };
    }
}
