namespace Velloquin.Game;

/// <summary>The three free things that the lobby offers again whenever their timer has run out.</summary>
public enum CommonBuffType { CoinLuckyBox, JewelLuckyBox, Mobilization }

/// <summary>The timer behind each <see cref="CommonBuffType"/>.</summary>
public static class CommonBuffTimers
{
    extension(CommonBuffType type)
    {
        public TimeType Timer => type switch
        {
            CommonBuffType.CoinLuckyBox => TimeType.GoldLuckyBox,
            CommonBuffType.JewelLuckyBox => TimeType.Airdrop,
            _ => TimeType.MobilizationCoolTime,
        };

        public float Period => type switch
        {
            CommonBuffType.CoinLuckyBox => GameDataManager.goldLuckyBoxTickGap,
            CommonBuffType.JewelLuckyBox => GameDataManager.supplyLiftTickGap,
            _ => GameDataManager.mobilizationOrderTickGap,
        };

        public float SecondsLeft => AdmobManager.Instance.GetRemainTimeSecFloat(type.Timer);
    }
}
