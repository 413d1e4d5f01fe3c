using Velloquin.Game.Templates;

namespace Velloquin.Game;

/// <summary>Where a host starts the game.</summary>
public static class VelloquinGame
{
    public const string GameSceneName = "Game";

    public static void Launch(Engine engine)
    {
        engine.Scene.Register(GameSceneName, GameScene.Build);
        engine.Scene.Load(GameSceneName);
    }
}
