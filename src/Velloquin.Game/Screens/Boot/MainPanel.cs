namespace Velloquin.Game;

/// <summary>The title screen: the start tap and two links.</summary>
public sealed class MainPanel : Component
{
    const float TapGuard = 0.1f;

    bool initComplete;

    /// <summary>The start tap.</summary>
    public void OnClickMenu1()
    {
        if (!initComplete)
            return;
        SoundEffectManager.Instance.PlayTouchStart();
        GameFlowManager.Instance.InitGame();
    }

    /// <summary>The community button.</summary>
    public void OnClickMenu8() => Device.OpenUrl(Config.Current.CommunityUrl);

    /// <summary>The other-games button.</summary>
    public void OnClickMenu9() => Device.OpenUrl(Config.Current.DeveloperPageUrl);

    protected override void OnCreate() => After(TapGuard, DelayInit);

    void DelayInit() => initComplete = true;
}

/// <summary>Writes the game's version into the label on its node.</summary>
public sealed class AppVersionText : Component
{
    protected override void Start() => Node.Get<Label>()?.Text = "ver." + Device.AppVersion;
}
