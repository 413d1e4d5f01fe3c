namespace Velloquin.Game;

/// <summary>Switches one academy on, and with that the others off, or off again.</summary>
public abstract class AcademySwitch(Academy academy) : ButtonBase
{
    public Image progress = null!;
    public Image image = null!;
    public AcademyToggle academyToggle = null!;

    public Academy Academy { get; } = academy;

    public override void OnClick()
    {
        var turnsOn = !Academy.IsOn;
        if (turnsOn)
            SoundEffectManager.Instance.PlayButtonClick();
        GameDataManager.academyToggleState = turnsOn ? Academy.State : AcademyToggleStateType.AllTurnOff;
        Toast.Switch(turnsOn, Academy.OnKey, Academy.OffKey);
        academyToggle.Refresh();
    }

    public void Refresh() => image.Sprite = SpriteManager.Instance.CheckAndLoadSprite(Academy.ImageName);

    public void Fill() => progress.FillAmount = 1;

    public void UnFill() => progress.FillAmount = 0;

    // Without the base's click sound: switching off is silent.
    protected override void Start() => Refresh();
}

/// <summary>The boot camp's switch.</summary>
public sealed class BootCampBuff() : AcademySwitch(Academy.BootCamp);

/// <summary>The NCO academy's switch.</summary>
public sealed class NCOAcademyBuff() : AcademySwitch(Academy.NCO);

/// <summary>The officer academy's switch.</summary>
public sealed class MilitaryAcademyBuff() : AcademySwitch(Academy.Military);

/// <summary>A set of the three switches: shows those of the built academies and lights the one that is on.</summary>
public sealed class AcademyToggle : Component
{
    public BootCampBuff bootCampBuff = null!;
    public NCOAcademyBuff ncoAcademyBuff = null!;
    public MilitaryAcademyBuff militaryAcademyBuff = null!;

    public AcademySwitch[] Switches => [bootCampBuff, ncoAcademyBuff, militaryAcademyBuff];

    public void Refresh()
    {
        foreach (var academySwitch in Switches)
        {
            academySwitch.Active = academySwitch.Academy.IsBuilt;
            academySwitch.Refresh();
            if (academySwitch.Academy.IsOn)
                academySwitch.Fill();
            else
                academySwitch.UnFill();
        }
    }
}
