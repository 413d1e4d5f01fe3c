namespace Velloquin.Game;

/// <summary>A switch in the settings whose icon is greyed and struck out while it is off; it makes no click sound.</summary>
public abstract class AudioSwitchButton : ButtonBase
{
    public Image iconImage = null!, iconImageOff = null!;

    protected abstract ref bool IsOn { get; }

    public override void OnClick()
    {
        Log.Info($"{GetType().Name} / OnClick");
        IsOn = !IsOn;
        RefreshImage();
    }

    public void RefreshImage()
    {
        iconImageOff.Active = !IsOn;
        iconImage.Color = iconImageOff.Color = IsOn ? Color.White : Color.Gray;
    }

    protected override void Start() => RefreshImage();

    protected override void OnEnabled() => RefreshImage();
}

/// <summary>Switches the sound effects.</summary>
public sealed class SoundButton : AudioSwitchButton
{
    protected override ref bool IsOn => ref GameDataManager.isSoundOn;
}

/// <summary>Switches the music.</summary>
public sealed class BgmButton : AudioSwitchButton
{
    protected override ref bool IsOn => ref GameDataManager.isBgmOn;

    public override void OnClick()
    {
        base.OnClick();
        BgmManager.Instance.PlayBgm(BgmType.LobbyBgm);
    }
}
