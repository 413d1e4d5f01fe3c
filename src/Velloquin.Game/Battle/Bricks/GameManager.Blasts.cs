namespace Vantorel.Pellaro;

// What one brick does to those around it.
public sealed partial class GameManager
{
    public void DamageByExplosion(int gridX, int gridY, int damage) =>
        DamageOthers(gridX, gridY, damage, cell => IsAround(cell, gridX, gridY));

    public void DamageByExplosionHorizontal(int gridX, int gridY, int damage) =>
        DamageOthers(gridX, gridY, damage, cell => cell.gridY == gridY);

    public void DamageByExplosionVertical(int gridX, int gridY, int damage) =>
        DamageOthers(gridX, gridY, damage, cell => cell.gridX == gridX);

    public void DamageByExplosionCross(int gridX, int gridY, int damage) =>
        DamageOthers(gridX, gridY, damage, cell => cell.gridX == gridX || cell.gridY == gridY);

    /// <summary>An explosive bullet's splash around the ball, which spares the brick that the ball itself hit.</summary>
    public void DamageByPenetration(float posX, float posY, int gridX, int gridY, int damage) =>
        DamageOthers(gridX, gridY, damage, cell => Vector2.Distance(cell.Node.Position, new(posX, posY)) <= penetraitWidth);

    public void HealMultiple(int gridX, int gridY)
    {
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            if (IsAround(cells[i], gridX, gridY))
                cells[i].HealingTank();
        }
    }

    static bool IsAround(Cell cell, int gridX, int gridY) =>
        Math.Abs(cell.gridX - gridX) <= 1 && Math.Abs(cell.gridY - gridY) <= 1;

    // Newest first, on the live list: a brick that dies here leaves it, and its own blast runs before this one goes on.
    void DamageOthers(int gridX, int gridY, int damage, Predicate<Cell> isReached)
    {
        for (var i = cells.Count - 1; i >= 0; i--)
        {
            if (i < cells.Count && cells[i] is var cell && (cell.gridX, cell.gridY) != (gridX, gridY) && isReached(cell))
                cell.DamageTank(damage);
        }
    }
}
