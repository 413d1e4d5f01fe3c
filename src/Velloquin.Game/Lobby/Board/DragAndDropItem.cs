namespace Velloquin.Game;

/// <summary>An insignia on the merge board: a cat of some rank that idles in its cell and can be dragged.</summary>
public sealed class DragAndDropItem : Component, IDragHandler
{
    const int m_CatImageCount = 4;
    const float PopScale = 1.2f;
    const float PopSeconds = 0.2f;

    // There is one pointer, so there is one drag at a time.
    public static DragAndDropItem? draggedItem;
    public static DragAndDropCell? sourceCell;
    /// <summary>The picture that follows the pointer, while the insignia itself waits in its cell.</summary>
    public static Node? icon;

    public Image image = null!;
    public int rank = 1;

    // Refilled in place, because the idle sequences of earlier ranks go on reading it.
    readonly Sprite[] m_CatImage = new Sprite[m_CatImageCount];

    /// <summary>Hears of an insignia's drag.</summary>
    public delegate void DragEvent(DragAndDropItem item);

    public static event DragEvent? OnItemDragStartEvent;

    public static event DragEvent? OnItemDragEndEvent;

    /// <summary>Gives the cat its rank; each promotion adds an idle sequence, so a cat that has just risen is livelier.</summary>
    public void Init(int rank)
    {
        this.rank = rank;
        SetImage();
        Run(ChangeCatImageAnimation());
    }

    /// <summary>The pop and blink of a new or promoted insignia.</summary>
    public void TweenItem()
    {
        this.Tween().ScaleTo(PopScale, PopSeconds).Then().ScaleTo(1, PopSeconds);
        image.Blink();
    }

    public void MakeRaycast(bool catchesPointer) => Node.CatchesPointer = catchesPointer;

    public void MakeVisible(bool isVisible) => image.Visible = isVisible;

    public void SetImage()
    {
        CatIdle.Frames(rank).CopyTo(m_CatImage, 0);
        image.Sprite = m_CatImage[0];
    }

    void IDragHandler.OnBeginDrag(Vector2 position)
    {
        sourceCell = Node.FindAbove<DragAndDropCell>();
        draggedItem = this;
        icon = new Image(image.Sprite).Named("Icon").Sized(Node.Size.X, Node.Size.Y).Node;
        icon.SetParent(Scene.Current.Canvas);
        icon.Position = position;
        OnItemDragStartEvent?.Invoke(this);
    }

    void IDragHandler.OnDrag(Vector2 position) => icon?.Position = position;

    void IDragHandler.OnEndDrag()
    {
        icon?.Destroy();
        MakeVisible(true);
        OnItemDragEndEvent?.Invoke(this);
        (draggedItem, icon, sourceCell) = (null, null, null);
        TutorialManager.Instance.CheckAndCompleteTutorial(TutorialType.MergeInsignia_2);
    }

    IEnumerator<Wait> ChangeCatImageAnimation() => CatIdle.Play(m_CatImage, frame => image.Sprite = frame);
}
