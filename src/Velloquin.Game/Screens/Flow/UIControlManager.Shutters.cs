/*
 * Runs the shutter animation that hides a change of screen. BeginSwitch shows the shutters and
 * starts a fresh timeline, Slide appends the movement of one pair, and OpenShutters appends the
 * opening and hides the shutters at its end. The title only opens them, while ChangePanel closes
 * them, swaps the panels while covered, and then starts the battle or greets the player in the
 * lobby.
 */
namespace Velloquin.Game;

public sealed partial class UIControlManager
{
    const float SlideTime = 0.2f;
    const float CoveredTime = 0.2f;
    const float BattleMusicDelay = 3.3f;
    /// <summary>
    /// Index of a pair's left shutter in area; the right one follows it, so the back pair is
    /// area[2] and area[3].
    /// </summary>
    const int FrontPair = 0, BackPair = 2;

    /// <summary>True while the title's shutters open.</summary>
    public static bool isMainPanelEffecting;

    /// <summary>The four shutters: left and right of the front pair, then left and right of the back pair.</summary>
    public Node[] area = null!;

    public Node startButtonObj = null!;

    /// <summary>Takes every click while the shutters move.</summary>
    public Node shutterBlocker = null!;

    Tween? switching;

    /// <summary>
    /// The blocker doubles as the switching state, so whatever toggles it also decides whether the
    /// back key works.
    /// </summary>
    public bool IsSwitching => shutterBlocker.Active;

    /// <summary>Opens the title's shutters on the lobby.</summary>
    public void TurnOffMainPanel()
    {
        isMainPanelEffecting = true;
        startButtonObj.Active = false;
        OpenShutters(BeginSwitch()).OnComplete(() =>
        {
            isMainPanelEffecting = false;
            if (!tutorialManager.CheckAndTurnOnTutorialInGame())
                PopupManager.Instance.CheckAndShowGoldLuckyBox();
        });
    }

    /// <summary>Closes the shutters, changes the screen behind them and opens them again.</summary>
    public void ChangePanel(PanelType type)
    {
        // Set first, because ChangeMusic and ChangeWhileCovered both read it.
        currentPanelType = type;
        tutorialManager.SetTutorial(TutorialType.None);
        ChangeMusic();

        var timeline = BeginSwitch();
        // Closes back pair first and opens front pair first. Four slides of 0.2 s and the covered
        // pause of 0.2 s make about one second in all.
        Slide(timeline, BackPair, 0);
        Slide(timeline, FrontPair, 0);
        timeline.Call(ChangeWhileCovered).Pause(CoveredTime);
        OpenShutters(timeline).OnComplete(type == PanelType.BATTLE ? gameManager.FirstStartGame : ArriveInLobby);
    }

    public void TurnOnAllAreaImages() => ShowShutters(true);

    public void TurnOffAllAreaImages() => ShowShutters(false);

    void ShowShutters(bool isShown)
    {
        shutterBlocker.Active = isShown;
        foreach (var shutter in area)
            shutter.Find<Image>()!.Visible = isShown;
    }

    Tween BeginSwitch()
    {
        TurnOnAllAreaImages();
        // A timeline still running would move the same shutters as the new one.
        switching?.Kill();
        return switching = this.Tween();
    }

    Tween OpenShutters(Tween timeline)
    {
        Slide(timeline, FrontPair, GameDefine.mainUIMoveDest);
        Slide(timeline, BackPair, GameDefine.mainUIMoveDest);
        return timeline.OnComplete(TurnOffAllAreaImages);
    }

    /// <summary>
    /// A gap of 0 brings the pair together; a larger one sends the left shutter to -gap and the
    /// right to +gap. The closing Then makes the next pair wait for this one.
    /// </summary>
    void Slide(Tween timeline, int pair, float gap) =>
        timeline.On(area[pair]).MoveLocalXTo(-gap, SlideTime).On(area[pair + 1]).MoveLocalXTo(gap, SlideTime).Then();

    void ChangeWhileCovered()
    {
        TurnOnCurrentAndTurnOffOtherPanels();
        if (currentPanelType == PanelType.BATTLE)
            InitForBattle();
    }

    void ChangeMusic()
    {
        var music = BgmManager.Instance;
        if (currentPanelType == PanelType.GAME)
        {
            music.PlayBgm(BgmType.LobbyBgm);
            return;
        }

        music.StopBgm();
        After(BattleMusicDelay, () =>
        {
            // The player may have returned to the lobby during the delay, so the panel is checked
            // again before battle music replaces the lobby's.
            if (currentPanelType == PanelType.BATTLE)
                music.PlayBgm(GameUtils.IsBossStage() ? BgmType.BossBgm : BgmType.BattleBgm);
        });
    }
}
