namespace Velloquin.Platform;

/// <summary>The countdown of a stand-in ad. At its end a rewarded one pays and waits to be closed; any other closes.</summary>
public sealed class AdCard : Component
{
    public const int Duration = 5;

    readonly Action onReward;
    readonly Action onClose;
    float elapsed;

    internal AdCard(bool isRewarded, Action onReward, Action onClose) =>
        (IsRewarded, this.onReward, this.onClose) = (isRewarded, onReward, onClose);

    /// <summary>Raised with the whole seconds left: at the start, and whenever they change.</summary>
    public event Action<int>? Counted;

    /// <summary>Raised every frame with the share that has been watched.</summary>
    public event Action<float>? Progressed;

    public bool IsRewarded { get; }

    int SecondsLeft => (int)MathF.Ceiling(Duration - elapsed);

    public void Close() => onClose();

    protected override void Start() => Counted?.Invoke(SecondsLeft);

    protected internal override void Update()
    {
        var before = SecondsLeft;
        elapsed = Math.Min(elapsed + Time.Delta, Duration);
        Progressed?.Invoke(elapsed / Duration);
        if (SecondsLeft == before)
            return;

        Counted?.Invoke(SecondsLeft);
        if (SecondsLeft == 0)
            (IsRewarded ? onReward : onClose)();
    }
}
