/*
 * Settles a brick's death. SetCount fixes the brick's worth in rewardGold, and DamageTank calls
 * Die once Count falls to zero or below. Die pays a jewel or gold, then sets off the trait's
 * blast, which goes through GameManager into DamageTank of other bricks, so their deaths run
 * nested inside this one.
 */
using static Velloquin.Game.GameDataManager;

namespace Vantorel.Pellaro;

// What a brick pays when it dies, and whom it takes along.
public sealed partial class Cell
{
    const long GoldPerHitPoint = 100;
    const long BossGold = 10_000;
    const int GoldTraitFactor = 10;

    public long rewardGold;

    void SetRewardGold(int count)
    {
        // Integer arithmetic in long: 12 hit points give 1200, and an upgrade of 15 percent adds
        // 180. A boss ignores both and starts from its flat sum.
        var gold = count * GoldPerHitPoint;
        gold += gold * SpecDataManager.GetUpgradeStatValue(UpgradeLevelType.EarnGoldLevel) / 100;
        rewardGold = GameUtils.AdjustRewardDecrease(blockType == BlockType.Boss ? BossGold : gold);
    }

    void Die()
    {
        OnDestroyedByBall?.Invoke(this);
        destroyedEnemyCount++;
        if (isDestroyEnemyQuestCondition)
            questCompletion[(int)QuestType.DestroyEnemyQuest]++;
        if (blockTrait == BlockTrait.Jewel)
            PayJewel();
        else
            PayGold();

        Explode();
        if (blockType == BlockType.Boss)
            SoundEffectManager.Instance.PlayBossDead();
        else
            SoundEffectManager.Instance.PlayExplosion();
        // Destroying the node has to come last, since the payout, the blast and this effect all
        // read its position.
        EffectManager.Instance.ShowExplosionEffect(Node.Position);
        Node.Destroy();
    }

    void PayJewel()
    {
        EffectManager.Instance.ShowGoldTextEffect(Node.Position, 1, isGold: false);
        jewel++;
        earnedJewel++;
        UIControlManager.Instance.RefreshJewelText();
        GameManager.Instance.RefreshExtraLineText();
    }

    void PayGold()
    {
        // The bonuses compound on the stored reward, so this must run once per brick: 1000 with a
        // 20 percent medal is 1200, doubled 2400, and 24000 with the Gold trait.
        rewardGold += rewardGold * SpecDataManager.GetMedalAddGold() / 100;
        if (isDoubleGold)
            rewardGold *= 2;
        if (blockTrait == BlockTrait.Gold)
        {
            rewardGold *= GoldTraitFactor;
            // DrawTreasure reads this count, so each find makes the next Gold brick rarer.
            earnedGoldTrait++;
        }
        else if (specialOperationType == SpecialOperationType.BattleOfHonor)
        {
            earnedReputation++;
        }

        EffectManager.Instance.ShowGoldTextEffect(Node.Position, rewardGold, isGold: true);
        earnedGold += rewardGold;
        coin += rewardGold;
        UIControlManager.Instance.RefreshCoinText();
        if (specialOperationType is SpecialOperationType.GoldSupply or SpecialOperationType.BattleOfHonor)
            GameManager.Instance.RefreshExtraLineText();
    }

    void Explode()
    {
        // Count is already spent here, so the blast takes half of maxCount: 25 gives 12, and 1
        // still gives 1.
        var (battle, blast) = (GameManager.Instance, Math.Max(1, maxCount / 2));
        switch (blockTrait)
        {
            case BlockTrait.Explosion:
                EffectManager.Instance.ShowNovaRedEffect(Node.Position);
                battle.DamageByExplosion(gridX, gridY, blast);
                break;
            case BlockTrait.ExplosionHorizontal:
                FireRocketsAlongRow();
                battle.DamageByExplosionHorizontal(gridX, gridY, blast);
                break;
            case BlockTrait.ExplosionVertical:
                FireRocketsAlongColumn();
                battle.DamageByExplosionVertical(gridX, gridY, blast);
                break;
            case BlockTrait.ExplosionCross:
                FireRocketsAlongRow();
                FireRocketsAlongColumn();
                battle.DamageByExplosionCross(gridX, gridY, blast);
                break;
            default:
                // Leaves before the blast sound, which belongs to the four exploding traits alone.
                return;
        }
        SoundEffectManager.Instance.PlayTraitExplosion();
    }

    void FireRocketsAlongRow()
    {
        FireRocket(Node.Position with { X = GameManager.Instance.GetRightEndPosX() });
        FireRocket(Node.Position with { X = GameManager.Instance.GetLeftEndPosX() });
    }

    void FireRocketsAlongColumn()
    {
        FireRocket(Node.Position with { Y = GameManager.Instance.GetTopEndPosY() });
        FireRocket(Node.Position with { Y = GameManager.Instance.GetBottomEndPosY() });
    }

    /// <summary>
    /// Only for show; the damage comes from the battle's own call in Explode.
    /// </summary>
    void FireRocket(Vector2 target) => EffectManager.Instance.ShowClusterRocketRedEffect(Node.Position, target);
}
