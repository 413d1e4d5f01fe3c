/*
 * Passes on its verifier's status: IsOnline is true for Verified alone, so a check that is still
 * Pending counts as offline.
 */
namespace Velloquin.Game;

/// <summary>Says whether the game counts as online.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    public ReachabilityVerifier verifier = null!;

    public NetStatus CurrentNetStatus => verifier.Status;

    public bool IsOnline => CurrentNetStatus == NetStatus.Verified;

    protected override void Init() => verifier.StatusChanged += status => Log.Info($"NetStatus / {status}");
}
