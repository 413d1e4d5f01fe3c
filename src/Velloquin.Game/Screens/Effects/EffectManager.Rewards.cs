namespace Velloquin.Game;

/// <summary>The counter of the top bar that a reward piece flies to.</summary>
public enum DestTarget { JewelImage, GoldImage }

// A flight credits its whole reward at once, so that nothing is lost whatever becomes of the pieces; only the counter lags.
public sealed partial class EffectManager
{
    const float PieceInterval = 0.1f;
    const float FlightTime = 1;
    const float FlightScale = 2.5f;
    const float PunchTime = 0.05f;
    const float PunchScale = 0.7f;

    public Template<Node> prefabGoldFlyEffect = null!, prefabDiamondEffect = null!;
    public Node coinImage = null!, jewelImage = null!;

    readonly RewardQueue goldRewardQueue = new(
        () => GameDataManager.coin,
        reward => GameDataManager.coin += reward,
        goldForShow => UIControlManager.Instance.RefreshCoinTextAs(goldForShow));

    readonly RewardQueue rewardQueue = new(
        () => GameDataManager.jewel,
        reward => GameDataManager.jewel += (int)reward,
        jewelForShow => UIControlManager.Instance.RefreshJewelTextAs((int)jewelForShow));

    /// <summary>Where the rewards of popups and purchases set out.</summary>
    public static Vector2 RewardPoint => UIControlManager.Instance.jewelCreatePoint.Position;

    /// <summary>Credits gold and flies it in pieces, always from the screen's reward point.</summary>
    public void ShowGoldEffectGroup(Vector2 startPos, long reward, int devideCount, int buyingItemIndex = 0) =>
        Run(processFlyPieces(goldRewardQueue, prefabGoldFlyEffect, DestTarget.GoldImage, reward, devideCount));

    /// <summary>Credits jewels and flies them in pieces, always from the screen's reward point to the jewel counter.</summary>
    public void ShowDiamondEffectGroup(
        Vector2 startPos, DestTarget destTarget, int reward, int devideCount, int buyingItemIndex = 0) =>
        Run(processFlyPieces(rewardQueue, prefabDiamondEffect, DestTarget.JewelImage, reward, devideCount));

    /// <summary>Credits gold that doesn't fly, and shows it on the counter at once.</summary>
    public void AddGold(long reward) => goldRewardQueue.Add(reward);

    /// <summary>Credits jewels that don't fly, and shows them on the counter at once.</summary>
    public void AddJewels(int reward) => rewardQueue.Add(reward);

    /// <summary>Credits jewels and flies them as one piece.</summary>
    public void ShowDiamondEffect(Vector2 startPos, DestTarget destTarget, int reward)
    {
        rewardQueue.Credit(reward);
        FlyPiece(rewardQueue, prefabDiamondEffect, startPos, destTarget, reward);
    }

    public Vector2 GetDestPos(DestTarget destTarget) => Enum.IsDefined(destTarget) ? IconOf(destTarget).Position : Vector2.Zero;

    Node IconOf(DestTarget destTarget) => destTarget == DestTarget.GoldImage ? coinImage : jewelImage;

    IEnumerator<Wait> processFlyPieces(RewardQueue queue, Template<Node> look, DestTarget target, long reward, int pieces)
    {
        queue.Credit(reward);
        var start = RewardPoint;
        var (share, rest) = Math.DivRem(reward, pieces);
        for (var piece = 1; piece <= pieces; piece++)
        {
            yield return Wait.Seconds(PieceInterval);
            FlyPiece(queue, look, start, target, piece < pieces ? share : share + rest);
        }
    }

    void FlyPiece(RewardQueue queue, Template<Node> look, Vector2 start, DestTarget target, long amount)
    {
        queue.Launch();
        var piece = look.Create(effectRoot);
        piece.Position = start;
        piece.Tween().ScaleTo(FlightScale, FlightTime / 2).Then().ScaleTo(1, FlightTime / 2);
        piece.Tween().MoveTo(GetDestPos(target), FlightTime).OnComplete(() =>
        {
            piece.Destroy();
            queue.Land(amount);
            IconOf(target).Scaled(1).Tween().ScaleTo(PunchScale, PunchTime).Then().ScaleTo(1, PunchTime);
            if (queue.IsEmptyOfFlights)
                SoundEffectManager.Instance.PlayGetJewel2();
            else
                SoundEffectManager.Instance.PlayGetJewel1();
        });
    }

    /// <summary>The pieces of one currency that have yet to land, and what its counter shows meanwhile.</summary>
    sealed class RewardQueue(Func<long> balance, Action<long> credit, Action<long> show)
    {
        int piecesInAir;
        long amountDue;

        /// <summary>Whether no piece is in the air; one that is credited but waits to set out is not.</summary>
        public bool IsEmptyOfFlights => piecesInAir == 0;

        public void Credit(long reward)
        {
            credit(reward);
            amountDue += reward;
        }

        public void Add(long reward)
        {
            credit(reward);
            show(Math.Max(0, balance() - amountDue));
        }

        public void Launch() => piecesInAir++;

        // Counted back from the real balance, which the player may change while the pieces fly, and which already
        // holds the pieces that have yet to set out.
        public void Land(long amount)
        {
            amountDue -= amount;
            piecesInAir--;
            show(Math.Max(0, balance() - amountDue));
        }
    }
}
