namespace Velloquin.Platform;

/// <summary>What the screens of the local services look like; the game supplies it, so that they match its style.</summary>
public interface IServiceScreens
{
    Node Ad(AdCard card);

    Node Purchase(Product product, Action buy, Action cancel);

    /// <param name="bestScores">By leaderboard id.</param>
    Node Leaderboards(GameProfile user, IReadOnlyDictionary<string, long> bestScores, Action close);

    /// <param name="unlocked">Achievement ids.</param>
    Node Achievements(IReadOnlySet<string> unlocked, Action close);

    Node Console(DevConsole console);
}

/// <summary>A service's screen over the game's, which has the pointer and the back key to itself until it is closed.</summary>
sealed class Sheet(Engine engine)
{
    Node? root;

    public bool IsOpen => root is not null;

    public void Open(Func<IServiceScreens, Node> build, Action onBack, bool pausesGame = false)
    {
        Close();
        var screens = engine.ServiceScreens ?? throw new InvalidOperationException("The game has set no service screens");
        root = new Node(nameof(Sheet)).Fill().And(new Modal { OnBack = onBack, PausesGame = pausesGame }).With(build(screens));
        root.SetParent(engine.Overlay.Canvas);
    }

    public void Close()
    {
        root?.Destroy();
        root = null;
    }
}
