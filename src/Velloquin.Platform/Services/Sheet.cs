namespace Velloquin.Platform;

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
