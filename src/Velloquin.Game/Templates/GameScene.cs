/*
 * Builds the whole scene around two shared objects, the UI control manager and the effect manager.
 * Build passes them through the templates, which attach them to nodes or store references to new
 * parts in their fields. It makes the world first, with managers and battle, then the canvas with
 * the screens, and returns both as the scene's content.
 */
using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The game's one scene: every manager and every screen, wired to each other.</summary>
public static class GameScene
{
    public static SceneContent Build()
    {
        var ui = new UIControlManager();
        var effects = new EffectManager();
        // Arguments run from left to right, so the effect pool is set before World runs, and World
        // sets ui.gameManager before the canvas templates receive ui.
        var world = new Node("Game").With(Managers(ui, effects), BattleTemplates.World(ui, effects));
        var canvas = Group("Game").With(
            LobbyTemplates.Build(ui, effects),
            BattleTemplates.Controls(ui),
            TopBarTemplates.Build(ui, effects),
            TutorialTemplates.Overlay(ui),
            TitleTemplates.Shutters(ui),
            TitleTemplates.Title(ui),
            PopupTemplates.Stack(),
            EffectTemplates.Root(ui, effects));
        return new SceneContent(world, canvas);
    }

    static Node Managers(UIControlManager ui, EffectManager effects) => new Node("Managers").With(
        new GameStart(),
        new SaveNotices(),
        new GameDataManager(),
        new GameFlowManager(),
        SpriteCatalogue.Build(),
        new SoundEffectManager(),
        new BgmManager
        {
            lobbyBgmClip = AudioClip.Named("bgm_lobby"),
            battleBgmClip = AudioClip.Named("bgm_battle"),
            bossBgmClip = AudioClip.Named("bgm_boss"),
        },
        ui,
        effects.With(new Pool("Effects").Into(out effects.effectPool)),
        ServiceTemplates.Managers());
}
