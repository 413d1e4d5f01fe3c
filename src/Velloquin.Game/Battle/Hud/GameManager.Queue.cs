/*
 * Lays the waiting soldiers out in a row below the field and moves them up towards the launcher.
 * BuildQueue fills standbyList and standbyCellList from the item levels, one soldier and one stand
 * for each entry. MoveRankToStandbyPos seats the head of standbyList on the launcher, and
 * MoveAllStandbyRanks closes the gap behind it. DismissFirstSoldier makes the next soldier the
 * head, and DismissQueue hands both lists back to the pool.
 */
namespace Vantorel.Pellaro;

// The soldiers who wait below the field; the first of them rides the launcher.
public sealed partial class GameManager
{
    public const int FirstSoldierOrder = 100;
    public const float WaitingScale = 0.25f;
    public const float StandScale = 0.5f;

    const float FiringScale = 0.4f;
    /// <summary>
    /// Shared by the launcher, its rider and the queue, so that moves started together also end
    /// together.
    /// </summary>
    const float QueueMoveSeconds = 0.2f;
    const float QueueIndent = 0.05f;
    const float QueueSpacing = 0.45f;
    const float QueueDepth = 0.95f;
    const float QueueEndMargin = 0.1f;

    // Where each rank sits on the launcher, four ranks to a row.
    static readonly Vector2[] playerPosList =
    [
        new(0.065f, -0.0615f), new(0.065f, -0.0615f), new(0.065f, -0.0615f), new(0.060f, -0.0615f),
        new(0.060f, -0.0615f), new(0.065f, -0.0615f), new(0.065f, -0.0615f), new(0.060f, -0.0695f),
        new(0.075f, -0.0695f), new(0.075f, -0.0695f), new(0.075f, -0.0695f), new(0.075f, -0.0695f),
        new(0.075f, -0.0695f), new(0.075f, -0.0695f), new(0.075f, -0.0695f), new(0.075f, -0.0695f),
        new(0.012f, -0.0705f), new(0.012f, -0.0705f), new(0.012f, -0.0905f), new(0.012f, -0.0905f),
        new(0.019f, -0.0905f), new(0.019f, -0.0905f), new(0.012f, -0.0905f), new(0.012f, -0.0905f),
        new(0.066f, -0.0745f), new(0.066f, -0.0805f), new(0.066f, -0.0805f), new(0.066f, -0.0805f),
        new(0.066f, -0.0485f), new(0.066f, -0.0485f), new(0.066f, -0.0485f), new(0.066f, -0.0745f),
        new(0.028f, -0.0835f), new(0.028f, -0.0835f), new(0.028f, -0.0835f), new(0.028f, -0.0835f),
        new(0.029f, -0.0775f), new(0.019f, -0.0745f), new(0.028f, -0.0715f), new(0.049f, -0.0685f),
    ];

    public Node standbyRankRoot = null!;
    public readonly List<StandbyRank> standbyList = [];
    /// <summary>
    /// DismissFirstSoldier leaves the stands alone, so after it the indexes here no longer match
    /// those of standbyList.
    /// </summary>
    public readonly List<Node> standbyCellList = [];

    /// <summary>
    /// Slots count from zero at the left wall: with that wall at x = -2, slot 0 is at -1.5 and slot
    /// 1 at -1.05.
    /// </summary>
    public Vector2 GetPositionForStandbyRanks(int index) =>
        new(GetLeftEndPosX() + QueueIndent + QueueSpacing * (index + 1), GetBottomEndPosY() - QueueDepth);

    /// <summary>
    /// Ranks count from 1. A rank outside the table, such as 0 or 41, gets a zero offset instead of
    /// an exception.
    /// </summary>
    static Vector2 GetPlayerAdjustPos(int rank) => playerPosList.ElementAtOrDefault(rank - 1);

    void BuildQueue()
    {
        foreach (var (i, rank) in GameDataManager.GetItemLevelsList().Index())
        {
            var soldier = pool.Spawn<StandbyRank>("StandbyRank", standbyRankRoot).Scaled(WaitingScale);
            // Must come before SetRank, which draws through the m_Image found here.
            soldier.init_StandbyRank();
            soldier.SetRank(rank);
            // Earlier soldiers get the higher order: 100, 99, 98 and so on.
            soldier.m_Image.Order = FirstSoldierOrder - i;
            standbyList.Add(soldier);

            var stand = pool.Spawn<Node>("StandbyCell", standbyRankRoot).Scaled(StandScale);
            standbyCellList.Add(stand);

            // A slot past the right wall is hidden whole, its stand with its soldier.
            soldier.Node.Position = stand.Position = GetPositionForStandbyRanks(i);
            soldier.m_Image.Visible = stand.Active = stand.Position.X <= GetRightEndPosX() - QueueEndMargin;
        }
    }

    void MoveRankToStandbyPos()
    {
        player.Tween().MoveTo(player.destPos, QueueMoveSeconds);
        if (standbyList is [var first, ..])
        {
            // Taken from destPos, not from the launcher's present place, because the launcher is
            // still on its way there. GetCarriagePosition keeps the rider on the drawing where
            // that leans in from a wall.
            var seat = player.GetCarriagePosition(player.destPos) + GetPlayerAdjustPos(first.rank);
            first.Tween().MoveTo(seat, QueueMoveSeconds).ScaleTo(FiringScale, QueueMoveSeconds);
        }
    }

    void MoveAllStandbyRanks()
    {
        // The head belongs to the launcher, so numbering restarts behind it and the second soldier
        // heads for slot 0.
        foreach (var (slot, soldier) in standbyList.Skip(1).Index())
        {
            // Judged before the move starts, so a soldier coming in from beyond the right wall
            // stays hidden until a later call finds it inside.
            soldier.m_Image.Visible = soldier.Node.Position.X <= GetRightEndPosX();
            soldier.Tween().MoveTo(GetPositionForStandbyRanks(slot), QueueMoveSeconds);
        }
    }

    void DismissFirstSoldier()
    {
        if (standbyList is not [var first, ..])
            return;
        pool.Despawn(first);
        standbyList.RemoveAt(0);
    }

    void DismissQueue()
    {
        standbyList.ForEach(pool.Despawn);
        standbyList.Clear();
        standbyCellList.ForEach(pool.Despawn);
        standbyCellList.Clear();
        if (insigniaCount is not null)
            pool.Despawn(insigniaCount);
        // Cleared so that a second call does not despawn it again.
        insigniaCount = null;
    }
}
