namespace Velloquin.Game;

/// <summary>The cool-downs and timed rewards; the last two only grant a reward and keep no time.</summary>
public enum TimeType
{
    DoubleGoldReward, RemoveAdsReward, Rating, JewelReward, Retry,
    Boss1, Boss2, Boss3, Boss4, Boss5, Boss6, Boss7, Boss8, Boss9, Boss10, Boss11, Boss12,
    MobilizationOrderActive, MobilizationReward, DisableCloudLoad,
    Boss13, Boss14, Boss15, Boss16, Boss17, Boss18,
    JewelDungeon, MobilizationCoolTime, Airdrop, Enlist, Ftx, GoldLuckyBox,
    GoldLuckyBoxClaim, JewelLuckyBoxClaim,
}
