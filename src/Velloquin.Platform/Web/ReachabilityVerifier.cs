namespace Velloquin.Platform;

/// <summary>What is known about the connection.</summary>
public enum NetStatus { Pending, Offline, Verified }

/// <summary>Asks an address now and then whether the machine is online; without an address it always is.</summary>
public sealed class ReachabilityVerifier(string url) : Component
{
    const float SecondsBetweenChecks = 60;
    const float SecondsBetweenRetries = 10;

    public event Action<NetStatus>? StatusChanged;

    public NetStatus Status { get; private set; } = url == "" ? NetStatus.Verified : NetStatus.Pending;

    protected override void OnEnabled()
    {
        if (url != "")
            Run(KeepChecking());
    }

    IEnumerator<Wait> KeepChecking()
    {
        while (true)
        {
            var request = Services.Web.Get(url);
            yield return Wait.For(request);

            var before = Status;
            Status = request.Result.Error is null ? NetStatus.Verified : NetStatus.Offline;
            if (Status != before)
                StatusChanged?.Invoke(Status);
            yield return Wait.Seconds(Status == NetStatus.Verified ? SecondsBetweenChecks : SecondsBetweenRetries);
        }
    }
}
