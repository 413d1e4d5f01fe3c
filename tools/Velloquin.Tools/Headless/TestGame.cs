namespace Velloquin.Tools;

/// <summary>The real game without a window, as at launch, with the steps that a player takes to get somewhere.</summary>
public sealed partial class TestGame : HeadlessHost
{
    static readonly int[] LobbyTutorialSteps = [1, 2, 3, 5, 8];

    Action arrive = () => { };

    TestGame(HostOptions? options) : base(options)
    {
        StaticState.Reset();
        KeepLanguage();
    }

    /// <summary>The popup on top, if any.</summary>
    public Popup? Popup => PopupManager.Instance.currentPopup;

    /// <summary>The texts of the toasts now showing.</summary>
    public List<string> Toasts => [.. FindAll<TextEffect>().Select(toast => toast.text.Text)];

    /// <summary>Fresh statics and an empty store, but no scene.</summary>
    public static TestGame Bare(HostOptions? options = null) => new(options);

    /// <summary>A first launch; <paramref name="record"/> may change the new player's record before the game loads it.</summary>
    public static TestGame AtTitle(Action? record = null, HostOptions? options = null)
    {
        var game = new TestGame(options);
        return game.Begin(record, game.Launch);
    }

    /// <summary>In the lobby with no popup open, as a player who has been through the tutorial unless it is asked for.</summary>
    /// <param name="board">The ranks of the first cells; the others are empty.</param>
    /// <param name="record">Changes the new player's record, through the statics, before the game loads it.</param>
    public static TestGame InLobby(int[]? board = null, Action? record = null, bool tutorial = false, HostOptions? options = null)
    {
        var game = new TestGame(options);
        foreach (var step in tutorial ? [] : LobbyTutorialSteps)
            Prefs.SetInt(TutorialManager.KeyOf((TutorialType)step), 1);
        return game.Begin(Prepare, game.LaunchIntoLobby);

        void Prepare()
        {
            if (board is not null)
                SetBoard(board);
            record?.Invoke();
        }
    }

    /// <summary>Quits, and launches again on the same data folder as far as the first time.</summary>
    /// <param name="crash">Kills the game instead: only what its writers had been handed reaches the disk.</param>
    /// <param name="whileStopped">Does something to the data folder while no game holds it.</param>
    public void Restart(bool crash = false, Action? whileStopped = null)
    {
        if (crash)
            Engine.Setup.Preferences.Abandon();
        else
            Engine.Quit();
        StopEngine();
        whileStopped?.Invoke();
        StartEngine();
        StaticState.Reset();
        KeepLanguage();
        arrive();
    }

    /// <summary>Taps the title and waits for the shutters to open.</summary>
    public void TapStart()
    {
        ClickAt(Vector2.Zero);
        PlayUntil(() => !UIControlManager.isMainPanelEffecting);
    }

    /// <summary>Waits until the shutters have opened on the lobby or the battle.</summary>
    public void WaitForShutters() => PlayUntil(() => !UIControlManager.Instance.IsSwitching);

    /// <summary>Waits for the top popup to reach its full size, and returns it.</summary>
    public T OpenedPopup<T>() where T : Popup
    {
        Play(0.15f);
        return Popup as T
            ?? throw new InvalidOperationException($"Expected {typeof(T).Name}, found {Popup?.GetType().Name ?? "no popup"}");
    }

    /// <summary>Opens a popup directly, whatever would lead to it in play.</summary>
    public T ShowPopup<T>(PopupType type, Action<T>? fill = null) where T : Popup
    {
        var popup = PopupManager.Instance.ShowPopup<T>(type);
        fill?.Invoke(popup);
        return OpenedPopup<T>();
    }

    public void ClosePopups()
    {
        while (Popup is not null)
            PopupManager.Instance.HideCurrentPopup();
    }

    /// <summary>Clicks the one reachable button that is captioned with the text of this key.</summary>
    public void ClickText(string key) =>
        Click(Find<Label>(label => label.Text == LocalizationText.GetText(key) && CanClick(label)));

    // The language that the host is given stays the player's choice, even when the record that held it is lost.
    void KeepLanguage()
    {
        if (Options.Language is { } language && !Prefs.HasKey(LocalizationText.COUNTRY))
            Prefs.SetString(LocalizationText.COUNTRY, language);
    }

    static void SetBoard(int[] ranks)
    {
        Array.Clear(GameDataManager.itemLevels);
        ranks.CopyTo(GameDataManager.itemLevels, 0);
        Array.Fill(GameDataManager.rankUnlockFlag, 1, 0, ranks.DefaultIfEmpty().Max());
    }

    TestGame Begin(Action? record, Action arrival)
    {
        if (record is not null)
        {
            LocalDataManager.Init_USER_INFO();
            record();
            GameStart.isAppLaunchCompleted = true;
            LocalDataManager.Save_USER_INFO();
            StaticState.Reset();
        }
        arrive = arrival;
        arrive();
        return this;
    }

    void Launch()
    {
        VelloquinGame.Launch(Engine);
        Play(0.2f);
    }

    void LaunchIntoLobby()
    {
        Launch();
        TapStart();
        PlayUntil(() => Toasts.Count == 0);
        ClosePopups();
    }
}
