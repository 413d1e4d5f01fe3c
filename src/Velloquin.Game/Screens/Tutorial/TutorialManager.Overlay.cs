/*
 * Draws the tutorial step that is showing: a mask of four panels around a hole, a hint and a
 * moving hand. SetTutorial clears the overlay, records the step and picks the pieces for it.
 * PointAt adds a pointing hand to Focus, which opens the hole through SetFocusMask and writes the
 * hint. Merging and shooting use hands of their own, whose endless tween stays in seq until Clear
 * kills it; the shooting step has neither mask nor hint.
 */
namespace Velloquin.Game;

// The mask with its hole, the hint and the hands. Places are in canvas units from the centre.
public sealed partial class TutorialManager
{
    const float HandAboveEnlist = 250;
    const float HandAboveTab = 200;
    const float HandBelowQuest = 120;
    const float DragSeconds = 1.5f;
    const float SweepReach = 300;
    const float SweepSeconds = 1.5f;
    const float LiftedHandScale = 1.8f;
    const float PressSeconds = 0.5f;
    const float FrameRoom = 14;

    /// <summary>
    /// Added to the whole size of a button, so half of it shows on each side: 35 units around the
    /// enlist button, 10 around the quest button.
    /// </summary>
    static readonly Vector2 EnlistHoleMargin = new(70), QuestHoleMargin = new(20);
    static readonly Rect BattleHole = Rect.Around(new(0, -1209), new(520, 260));
    static readonly Rect TrainingHole = Rect.Around(new(-525, -1209), new(208));
    static readonly Vector2 QuestFromTopRight = new(510, 245);
    static readonly Vector2 HintBelowBoard = new(0, -500);
    static readonly Vector2 HandFromCell = new(50, -80);

    public Node focusMaskRoot = null!;
    public Node focusMaskLeft = null!;
    public Node focusMaskRight = null!;
    public Node focusMaskTop = null!;
    public Node focusMaskBottom = null!;
    /// <summary>Takes the hole's place and size, for an outline around it.</summary>
    public Node focusFrame = null!;
    public Node tutorialBackground = null!;
    public Label tutorialText = null!;
    public Image handCommon = null!;
    public Node handDrag = null!;
    public Node handShootDragA = null!;

    // The endless motion of the merge hand or the shooting hand.
    Tween? seq;

    /// <summary>Shows a step in place of the one before, or clears the overlay.</summary>
    public void SetTutorial(TutorialType type)
    {
        Clear();
        // Has to precede the switch, because Focus builds the hint's key from this field. For None
        // no case matches, and the overlay stays cleared.
        currentTutorialType = type;
        var ui = UIControlManager.Instance;
        switch (type)
        {
            case TutorialType.Enlist_1:
                PointAt(Rect.Around(ui.m_Btn_Enlist.Offset, ui.m_Btn_Enlist.Size + EnlistHoleMargin), HandAboveEnlist);
                break;
            case TutorialType.MergeInsignia_2:
                // As wide as the canvas, so the left and right panels shrink to nothing and only
                // the top and bottom ones cover anything.
                Focus(Rect.Around(Vector2.Zero, new Vector2(Screen.CanvasSize.X, GameUtils.basisWidth)));
                tutorialBackground.LocalPosition = HintBelowBoard;
                DragHand();
                break;
            case TutorialType.Battle_3:
                PointAt(BattleHole, HandAboveTab);
                break;
            case TutorialType.Training_5:
                PointAt(TrainingHole, HandAboveTab);
                break;
            case TutorialType.Quest_8:
                // Measured from the top right corner: on a canvas of 1242 x 2688 the centre is
                // (621 - 510, 1344 - 245) = (111, 1099).
                var questCenter = Screen.CanvasSize / 2 - QuestFromTopRight;
                PointAt(Rect.Around(questCenter, ui.m_Btn_Quest.Size + QuestHoleMargin), -HandBelowQuest);
                break;
            case TutorialType.ShootA_7:
                SweepHand();
                break;
        }
    }

    public static void SetRect(Node trs, float left, float top, float right, float bottom) =>
        trs.SetMargins(left, top, right, bottom);

    public void SetFocusMask(Vector2 pos, Vector2 size)
    {
        // From the hole's sides to the far edges of the canvas: the margins of the panels on those sides.
        var canvas = Screen.CanvasSize;
        // With a canvas of 1000 x 2000 and a hole of 200 x 200 at (100, 300), these are (500, 800)
        // and (700, 1400). The left panel then ends at x = 500 and the right one starts at x =
        // 700, counted from the left edge, while the top and bottom panels fill the 200 between
        // them.
        var toRightAndTop = (canvas + size) / 2 - pos;
        var toLeftAndBottom = (canvas + size) / 2 + pos;
        var (left, right) = (canvas.X - toRightAndTop.X, canvas.X - toLeftAndBottom.X);

        SetRect(focusMaskLeft, 0, 0, toRightAndTop.X, 0);
        SetRect(focusMaskRight, toLeftAndBottom.X, 0, 0, 0);
        SetRect(focusMaskTop, left, 0, right, toLeftAndBottom.Y);
        SetRect(focusMaskBottom, left, toRightAndTop.Y, right, 0);

        // Some holes reach the screen's edge, where their outline would be cut off.
        var limit = canvas / 2 - new Vector2(FrameRoom);
        // Only the outline is clamped, not the hole. On a canvas 2688 high the limit is 1330, so
        // the battle hole's lower side at -1339 is outlined at -1330.
        var (min, max) = (Vector2.Max(pos - size / 2, -limit), Vector2.Min(pos + size / 2, limit));
        (focusFrame.LocalPosition, focusFrame.Size) = ((min + max) / 2, max - min);
        focusMaskRoot.Active = true;
    }

    public void DragHand()
    {
        // Relies on cells and itemLevels sharing their indexes; a level of 0 marks an empty cell.
        var occupied = GameDataManager.cells.Where((_, index) => GameDataManager.itemLevels[index] > 0).ToList();
        handDrag.Active = true;
        if (occupied is [var insignia1, ..])
            handDrag.Position = insignia1.Node.Position + HandFromCell;
        // With a single insignia the hand stands still on it; with none it is shown wherever it
        // was last.
        if (occupied is [_, var insignia2, ..])
        {
            var end = insignia2.Node.Position + HandFromCell;
            seq = handDrag.Tween().MoveTo(end, DragSeconds).Eased(Ease.InQuad).Loop(LoopKind.Restart);
        }
    }

    void Clear()
    {
        // Covers the merge and shooting hands only; the pointing hand's bob is ended by HandCommon
        // when it is disabled.
        seq?.Kill();
        focusMaskRoot.Active = tutorialBackground.Active = handCommon.Active = handDrag.Active = handShootDragA.Active = false;
        tutorialText.Text = "";
        // Undoes the shift that the merge step gives the hint.
        tutorialBackground.LocalPosition = Vector2.Zero;
    }

    void PointAt(Rect hole, float handHeight)
    {
        Focus(hole);
        // The sign of handHeight picks the side: 200 puts a hand above the hole pointing down,
        // -120 one below it pointing up.
        handCommon.Sprite = handHeight > 0 ? SpriteManager.Instance.handDown : SpriteManager.Instance.handUp;
        handCommon.Node.LocalPosition = hole.Center + new Vector2(0, handHeight);
        handCommon.Active = true;
    }

    void Focus(Rect hole)
    {
        SetFocusMask(hole.Center, hole.Size);
        tutorialText.Text = LocalizationText.GetText($"TUTORIAL_DESC_{(int)currentTutorialType}");
        tutorialBackground.Active = true;
    }

    void SweepHand()
    {
        // Starts in the pose the sequence ends in, lifted at the left, so each restart after 0.5 +
        // 1.5 + 1.5 + 0.5 = 4 seconds shows no jump.
        handShootDragA.At(-SweepReach, 0).Scaled(LiftedHandScale).Active = true;
        seq = handShootDragA.Tween()
            .ScaleTo(1, PressSeconds).Then()
            .MoveLocalXTo(SweepReach, SweepSeconds).Then()
            .MoveLocalXTo(-SweepReach, SweepSeconds).Then()
            .ScaleTo(LiftedHandScale, PressSeconds)
            .Loop(LoopKind.Restart);
    }
}
