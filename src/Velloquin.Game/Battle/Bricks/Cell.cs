using Vantorel.Utils;
using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

/// <summary>One brick: it takes hits, heals, and pays or explodes when it dies.</summary>
public sealed partial class Cell : Component, IHitableByBall
{
    const int StrengthenFactor = 3;
    const float ShieldedShare = 0.33f;
    const float HealedShare = 0.15f;

    public BlockType blockType;
    public BlockTrait blockTrait = BlockTrait.None;
    /// <summary>The column, from 1.</summary>
    public int gridX;
    /// <summary>The number of the line that it came with, which serves as a row that moves with the grid.</summary>
    public int gridY;
    public int maxCount;

    int _count;
    Vector2 restPosition;
    Routine? move;

    public event OnDestroyedEventHandler? OnDestroyedByBall;

    /// <summary>The hit points left.</summary>
    public int Count
    {
        get => _count;
        set
        {
            _count = value;
            number?.Text = value.ToText();
            gageText?.Text = GameUtils.FormatComma(value);
        }
    }

    public void SetCount(int count)
    {
        Count = maxCount = count;
        SetRewardGold(count);
    }

    public void PlaceAt(Vector2 localPosition)
    {
        Node.LocalPosition = localPosition;
        restPosition = Node.Position;
    }

    /// <summary>Moves on from where the last move was going to end, so that a brick always comes to rest on a row.</summary>
    public void Shift(Vector2 distance, float seconds)
    {
        move?.Stop();
        restPosition += distance;
        move = SimpleTween.DOMove(this, Node.Position, restPosition, seconds);
    }

    public void BallHit(Ball ball)
    {
        if (blockType == BlockType.Empty)
            return;

        float factor = GameManager.isStrengthen ? StrengthenFactor : 1;
        if (Rng.Range(0, 100) < criticalRatio + SpecDataManager.GetMedalAddCriticalRatio())
        {
            EffectManager.Instance.ShowCriticalTextEffect(Node.Position);
            SoundEffectManager.Instance.PlayCriticalClip();
            factor *= criticalPower / 100f;
        }
        else
        {
            SoundEffectManager.Instance.PlayHitBrick();
        }

        var damage = GameUtils.RoundToInt(factor * ball.power);
        if (GameManager.isPenetrationBullet)
        {
            SoundEffectManager.Instance.PlayExplosionBullet();
            EffectManager.Instance.ShowNovaRedEffect(ball.Position);
            GameManager.Instance.DamageByPenetration(ball.Position.X, ball.Position.Y, gridX, gridY, damage);
        }
        DamageTank(damage);
    }

    public void DamageTank(int damage)
    {
        // The splash of this very hit can set off a chain that gets here first.
        if (Count <= 0)
            return;

        if (isEndless && specialOperationType == SpecialOperationType.Ftx)
            CountCombatPower(damage);
        if (blockTrait == BlockTrait.Shield)
        {
            damage = Math.Max(1, GameUtils.RoundToInt(damage * ShieldedShare));
            SoundEffectManager.Instance.PlayShield();
            EffectManager.Instance.ShowPowerupRingBlueEffect(Node.Position);
        }

        Count -= damage;
        CaculateAndRefreshHPBar();
        Punch();
        if (Count <= 0)
            Die();
    }

    /// <summary>What the brick does between two turns.</summary>
    public void PerformTrait()
    {
        if (blockTrait == BlockTrait.HealMultiple)
            GameManager.Instance.HealMultiple(gridX, gridY);
        else if (blockTrait == BlockTrait.Heal)
            HealingTank();
    }

    public void HealingTank()
    {
        if (Count == maxCount)
            return;
        EffectManager.Instance.ShowSparkleGreenEffect(Node.Position);
        SoundEffectManager.Instance.PlayHeal();
        Count = Math.Min(maxCount, Count + GameUtils.RoundToInt(maxCount * HealedShare));
        CaculateAndRefreshHPBar();
    }

    static void CountCombatPower(int damage)
    {
        currentCombatPower += damage;
        if (combatPower < currentCombatPower)
        {
            combatPower = currentCombatPower;
            GameManager.Instance.RefreshExtraLineText();
        }
        GameManager.Instance.RefreshStageText();
    }
}
