namespace Velloquin.Game;

/// <summary>Owns every short-lived piece of feedback: toasts, reward flights, board effects and the aim circle.</summary>
public sealed partial class EffectManager : MonoSingleton<EffectManager>
{
    const float ToastAlpha = 0.8f;
    const float BattleShortageDuration = 0.5f;
    const float CircleScale = 0.5f;

    public Template<TextEffect> prefabTextEffect = null!;
    public Template<TextEffectWithBlocker> prefabTextEffectWithBlocker = null!;
    public Template<Node> prefabCircle = null!;

    /// <summary>Lies over the whole interface and holds the toasts and the flying rewards.</summary>
    public Node effectRoot = null!;

    public Node circleRoot = null!;

    /// <summary>The pool of the board effects and the lobby's running cats.</summary>
    public Pool effectPool = null!;

    Node circleEffect = null!;
    TextEffectWithBlocker? effectWithBlocker;

    /// <summary>Shows a toast for twice <paramref name="duration"/>; its ground is red for red, else black.</summary>
    public void ShowTextEffect(string? str, Color bgColor, float duration)
    {
        var toast = prefabTextEffect.Create(effectRoot);
        toast.SetText(str, duration);
        toast.SetBgColor(GroundFor(bgColor));
    }

    /// <summary>Shows the one toast that takes every click and stays until it is removed.</summary>
    public void ShowTextEffectWithBlocker(string? str, Color bgColor)
    {
        RemoveTextEffectWithBlocker();
        effectWithBlocker = prefabTextEffectWithBlocker.Create(effectRoot);
        effectWithBlocker.SetText(str);
        effectWithBlocker.SetBgColor(GroundFor(bgColor));
    }

    public void RemoveTextEffectWithBlocker()
    {
        effectWithBlocker?.Node.Destroy();
        effectWithBlocker = null;
    }

    public void RemoveTextEffectWithBlockerSoft()
    {
        effectWithBlocker?.RemoveSelfSoft();
        effectWithBlocker = null;
    }

    public bool IsEffectWithBlocker() => effectWithBlocker is not null;

    /// <summary>How many toasts and reward pieces are on screen.</summary>
    public int GetEffectCount() => effectRoot.Children.Count;

    public void ShowNotEnoughMoneyText(BuyType buyType)
    {
        if (buyType == BuyType.Coin)
            Toast.Show("NOT_ENOUGH_COIN", Color.Yellow);
        else if (buyType == BuyType.Jewel && UIControlManager.Instance.currentPanelType == PanelType.GAME)
            Toast.Red("NOT_ENOUGH_JEWEL_LOBBY");
        else if (buyType == BuyType.Jewel)
            Toast.Red("NOT_ENOUGH_JEWEL", BattleShortageDuration);
    }

    public void ShowCircleEffect() => circleEffect.Active = true;

    public void SetCircleEffectPosition(Vector2 pos) => circleEffect.Position = pos;

    public void RemoveCircleEffect() => circleEffect.Active = false;

    protected override void Init() => circleEffect = prefabCircle.Create(circleRoot).Scaled(CircleScale).Hidden();

    static Color GroundFor(Color requested) => (requested == Color.Red ? Color.Red : Color.Black).WithAlpha(ToastAlpha);
}
