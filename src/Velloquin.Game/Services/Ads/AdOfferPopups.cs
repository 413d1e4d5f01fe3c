namespace Velloquin.Game;

/// <summary>An offer of a reward for an ad, which stops coming back once it has been declined twice.</summary>
public abstract class AdOfferPopup : Popup
{
    const int DeclinesAllowed = 2;

    protected abstract ref bool IsOffered { get; }

    protected abstract ref int PassCount { get; }

    public override void OnClickClose()
    {
        if (++PassCount >= DeclinesAllowed)
            (IsOffered, PassCount) = (false, 0);
        base.OnClickClose();
    }
}

/// <summary>Offers double gold at the start of a stage, and holds the battle's input back meanwhile.</summary>
public sealed class DoubleGoldPopup : AdOfferPopup
{
    protected override ref bool IsOffered => ref GameDataManager.enableAdDoubleGold;

    protected override ref int PassCount => ref GameDataManager.enableAdDoubleGoldPassCount;

    protected override void OnEnabled() => GameManager.isDuringDoubleGold = true;

    protected override void OnDisabled() => GameManager.isDuringDoubleGold = false;
}

/// <summary>Offers a few jewels.</summary>
public sealed class JewelRewardPopup : AdOfferPopup
{
    protected override ref bool IsOffered => ref GameDataManager.enableAdJewelReward;

    protected override ref int PassCount => ref GameDataManager.enableAdJewelRewardPassCount;
}

/// <summary>Offers a mobilization order at once.</summary>
public sealed class MobilizationRewardPopup : AdOfferPopup
{
    public Label popupTitle = null!;
    public Label desc = null!;
    public Image icon = null!;

    protected override ref bool IsOffered => ref GameDataManager.enableAdMobilizationReward;

    protected override ref int PassCount => ref GameDataManager.enableAdMobilizationRewardPassCount;

    protected override void OnEnabled()
    {
        var sprites = SpriteManager.Instance;
        (icon.Sprite, var titleKey, var descKey) = GameDataManager.generalMobilizationOn
            ? (sprites.generalMobilizationIcon, "POPUP_MOBILIZATION_REWARD_TITLE_2", "POPUP_MOBILIZATION_REWARD_DESC_2")
            : (sprites.mobilizationIcon, "POPUP_MOBILIZATION_REWARD_TITLE", "POPUP_MOBILIZATION_REWARD_DESC");
        popupTitle.Text = LocalizationText.GetText(titleKey);
        desc.Text = LocalizationText.GetText(descKey);
    }
}
