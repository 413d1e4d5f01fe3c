namespace Velloquin.Game;

/// <summary>Draws and credits what an opened box holds, which the player takes as it is or doubles by watching an ad.</summary>
public sealed class GoldLuckyBoxUnlockPopup : Popup
{
    const int GoldPileCount = 4;
    const int GoldPieces = 6;

    // Static, because the doubled reward arrives after the ad, when the popup may be gone.
    public static CommonBuffType type;
    /// <summary>The amount drawn: gold from the gold box, jewels from the air drop.</summary>
    public static long addGold = 1000;

    // The box's timer restarted as it opened, so what it holds is credited then, and closing the popup in any way
    // (or quitting on it) forfeits nothing; this part has yet to fly to its counter.
    static long unflown;

    public Image goldImage = null!;
    public Label desc = null!;

    static bool IsGold => type == CommonBuffType.CoinLuckyBox;

    public void SetPopup(CommonBuffType kind)
    {
        type = kind;
        (addGold, goldImage.Sprite) = IsGold ? DrawGold() : DrawJewels();
        desc.Text = WithAmount(IsGold ? "POPUP_GOLD_LUCKY_BOX_UNLOCK_DESC" : "POPUP_JEWEL_LUCKY_BOX_UNLOCK_DESC");
        if (IsGold)
        {
            GameDataManager.coin += addGold;
        }
        else
        {
            GameDataManager.jewel += (int)addGold;
            AppEventManager.Instance.SendAppEventJewelEarnedByAirDrop((int)addGold);
        }
        unflown = addGold;
    }

    /// <summary>Takes what the opening credited and has yet to fly to its counter, for the one who flies it.</summary>
    public static long TakeUnflown()
    {
        var taken = unflown;
        unflown = 0;
        return taken;
    }

    public void OnClickClaim()
    {
        SoundEffectManager.Instance.PlayButtonClick();
        Toast.GreenText(WithAmount(IsGold ? "TEXT_EFFECT_GOLD_LUCKY_BOX_REWARD" : "TEXT_EFFECT_JEWEL_LUCKY_BOX_REWARD"));
        FlyHome();
        PopupManager.Instance.HideCurrentPopup();
    }

    public void OnClickAd()
    {
        SoundEffectManager.Instance.PlayButtonClick();
        var reward = IsGold ? TimeType.GoldLuckyBoxClaim : TimeType.JewelLuckyBoxClaim;
        if (GameDataManager.IsAdFree)
            AdmobManager.Instance.StartTimeData(reward);
        else
            AdmobManager.Instance.ShowRewardAds(reward);
    }

    // Closed by its X or Escape: what the box held is the player's all the same.
    protected override void OnDestroyed() => FlyHome();

    static void FlyHome()
    {
        var credited = TakeUnflown();
        if (credited <= 0)
            return;
        var effects = EffectManager.Instance;
        if (IsGold)
        {
            effects.ShowGoldEffectGroup(EffectManager.RewardPoint, credited, GoldPieces, alreadyCredited: credited);
        }
        else
        {
            var jewels = (int)credited;
            var pieces = jewels switch { > 9 => 6, >= 4 => 4, _ => 2 };
            effects.ShowDiamondEffectGroup(
                EffectManager.RewardPoint, DestTarget.JewelImage, jewels, pieces, alreadyCredited: jewels);
        }
    }

    static (long Amount, Sprite Pile) DrawGold()
    {
        var pile = Rng.Range(0, GoldPileCount);
        var gold = GameUtils.GetGoldLuckyBoxReward() * (pile + 1);
        gold += (long)MathF.Round(gold * 0.01f * SpecDataManager.GetMedalAddGoldSupply());
        return (gold, SpriteManager.Instance.goldRewardSprs[pile]);
    }

    static (long Amount, Sprite Pile) DrawJewels()
    {
        var jewels = Rng.Range(GameUtils.MinSupplyQuantity, GameUtils.GetSupplyQuantity() + 1);
        var pile = jewels switch { > 9 => 3, > 5 => 2, > 2 => 1, _ => 0 };
        return (jewels, SpriteManager.Instance.jewelRewardSprs[pile]);
    }

    static string WithAmount(string key) => LocalizationText.Format(key, GameUtils.FormatComma(addGold));
}
