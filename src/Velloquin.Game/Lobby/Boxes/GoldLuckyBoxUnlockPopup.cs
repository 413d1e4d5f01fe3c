namespace Velloquin.Game;

/// <summary>Shows what an opened box holds, which the player takes as it is or doubles by watching an ad.</summary>
public sealed class GoldLuckyBoxUnlockPopup : Popup
{
    const int GoldPileCount = 4;
    const int GoldPieces = 6;

    // Static, because the doubled reward arrives after the ad, when the popup may be gone.
    public static CommonBuffType type;
    /// <summary>The amount drawn: gold from the gold box, jewels from the air drop.</summary>
    public static long addGold = 1000;
    static int pile;

    public Image goldImage = null!;
    public Label desc = null!;

    static bool IsGold => type == CommonBuffType.CoinLuckyBox;

    /// <summary>Draws what a box holds and credits it, in the frame that its timer restarts.</summary>
    /// <remarks>It is the player's from then on: closing the popup in any way, or quitting on it, forfeits nothing.</remarks>
    public static void OpenBox(CommonBuffType kind)
    {
        type = kind;
        (addGold, pile) = IsGold ? DrawGold() : DrawJewels();
        if (IsGold)
        {
            EffectManager.Instance.AddGold(addGold);
        }
        else
        {
            EffectManager.Instance.AddJewels((int)addGold);
            AppEventManager.Instance.SendAppEventJewelEarnedByAirDrop((int)addGold);
        }
    }

    /// <summary>Shows the box opened last.</summary>
    public void SetPopup()
    {
        var piles = IsGold ? SpriteManager.Instance.goldRewardSprs : SpriteManager.Instance.jewelRewardSprs;
        goldImage.Sprite = piles[pile];
        desc.Text = WithAmount(IsGold ? "POPUP_GOLD_LUCKY_BOX_UNLOCK_DESC" : "POPUP_JEWEL_LUCKY_BOX_UNLOCK_DESC");
    }

    public void OnClickClaim()
    {
        var effects = EffectManager.Instance;
        SoundEffectManager.Instance.PlayButtonClick();
        Toast.GreenText(WithAmount(IsGold ? "TEXT_EFFECT_GOLD_LUCKY_BOX_REWARD" : "TEXT_EFFECT_JEWEL_LUCKY_BOX_REWARD"));

        // Credited as the box opened: the pieces only carry it home, and add nothing more.
        const int nothingMore = 0;
        if (IsGold)
        {
            effects.ShowGoldEffectGroup(EffectManager.RewardPoint, nothingMore, GoldPieces);
        }
        else
        {
            var pieces = addGold switch { > 9 => 6, >= 4 => 4, _ => 2 };
            effects.ShowDiamondEffectGroup(EffectManager.RewardPoint, DestTarget.JewelImage, nothingMore, pieces);
        }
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

    static (long Amount, int Pile) DrawGold()
    {
        var pile = Rng.Range(0, GoldPileCount);
        var gold = GameUtils.GetGoldLuckyBoxReward() * (pile + 1);
        gold += (long)MathF.Round(gold * 0.01f * SpecDataManager.GetMedalAddGoldSupply());
        return (gold, pile);
    }

    static (long Amount, int Pile) DrawJewels()
    {
        var jewels = Rng.Range(GameUtils.MinSupplyQuantity, GameUtils.GetSupplyQuantity() + 1);
        return (jewels, jewels switch { > 9 => 3, > 5 => 2, > 2 => 1, _ => 0 });
    }

    static string WithAmount(string key) => LocalizationText.Format(key, GameUtils.FormatComma(addGold));
}
