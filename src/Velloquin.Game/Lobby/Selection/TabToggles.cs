namespace Velloquin.Game;

/// <summary>A tab of the stage selection: switched on, its raised face gives way to the pressed one underneath.</summary>
public abstract class TabToggleButton : Component
{
    const float TextLift = 10;

    public Label text = null!;
    public Image image = null!;

    public virtual void ToggleValueChanged(Toggle toggle)
    {
        ShowState(toggle.IsOn);
        if (toggle.IsOn)
            SoundEffectManager.Instance.PlayButtonClick();
    }

    protected void ShowState(bool isOn)
    {
        text.Node.LocalPosition = new Vector2(0, isOn ? -TextLift : TextLift);
        image.Visible = !isOn;
    }
}

/// <summary>The episode tab, which wears another colour once the last regular episode is behind the player.</summary>
public sealed class StageToggleButton : TabToggleButton
{
    public Image pressImage = null!;

    bool isfirst = true;

    public override void ToggleValueChanged(Toggle toggle)
    {
        var isElite = GameUtils.GetHighestEpisode() > GameDefine.maxEpisode;
        pressImage.Sprite = SpriteManager.Instance.m_StageToggleButton[isElite ? 1 : 0];
        // The popup's own start switches this tab on, and that makes no click.
        if (isfirst)
            ShowState(toggle.IsOn);
        else
            base.ToggleValueChanged(toggle);
        isfirst = false;
    }
}

/// <summary>The special operations' tab.</summary>
public sealed class SpecialOperationToggleButton : TabToggleButton;

/// <summary>The bosses' tab.</summary>
public sealed class BossToggleButton : TabToggleButton;
