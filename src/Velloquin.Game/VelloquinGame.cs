/*
 * Gives an engine the game's service screens and scenes, then loads the first scene.
 */
using Velloquin.Game.Templates;

namespace Velloquin.Game;

/// <summary>Where a host starts the game.</summary>
public static class VelloquinGame
{
    public const string GameSceneName = "Game";
    public const string VersionCheckSceneName = "VersionCheck";

    public static void Launch(Engine engine)
    {
        engine.ServiceScreens = new ServiceScreens();
        engine.Scene.Register(GameSceneName, GameScene.Build);
        engine.Scene.Register(VersionCheckSceneName, ServiceTemplates.VersionCheck);
        // Config.Current must be set by now; an empty StoreVersionUrl skips the version check.
        engine.Scene.Load(Config.Current.StoreVersionUrl == "" ? GameSceneName : VersionCheckSceneName);
    }
}
