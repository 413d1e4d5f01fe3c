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

    public Image goldImage = null!;
    public Label desc = null!;

    static bool IsGold => type == CommonBuffType.CoinLuckyBox;

    public void SetPopup(CommonBuffType kind)
    {
        type = kind;
        (addGold, goldImage.Sprite) = IsGold ? DrawGold() : DrawJewels();
        desc.Text = WithAmount(IsGold ? "POPUP_GOLD_LUCKY_BOX_UNLOCK_DESC" : "POPUP_JEWEL_LUCKY_BOX_UNLOCK_DESC");

        // The box's timer has restarted, so what it holds is the player's now: closing this popup in any way, or
        // quitting on it, forfeits nothing.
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
