namespace Velloquin.Game;

/// <summary>Base of the game's buttons, which gives each the click sound.</summary>
public abstract class ButtonBase : Component
{
    /// <summary>How many places the button takes in a grid; 0 once it has removed itself.</summary>
    public int buttonCount = 1;

    public static void PlayClickSound() => SoundEffectManager.Instance.PlayButtonClick();

    public abstract void OnClick();

    protected override void Start() => Node.Get<Button>()?.Clicked += PlayClickSound;

    /// <summary>Leaves the screen without a gap, for a feature that doesn't apply here.</summary>
    protected void Withdraw()
    {
        buttonCount = 0;
        Node.Destroy();
    }
}
