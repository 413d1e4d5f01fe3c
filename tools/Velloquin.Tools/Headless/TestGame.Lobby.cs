namespace Velloquin.Tools;

public sealed partial class TestGame
{
    /// <summary>The tutorial step now showing.</summary>
    public TutorialType TutorialStep => TutorialManager.Instance.currentTutorialType;

    /// <summary>A player far into the game: a full board of many ranks, every academy built, general mobilization on.</summary>
    public static TestGame InLateLobby() => InLobby(
        [.. Enumerable.Range(0, GameDefine.maxCellCount).Select(cell => 13 + cell * 11 % 28)],
        () =>
        {
            (GameDataManager.coin, GameDataManager.jewel) = (84_512_300, 2_460);
            GameDataManager.upgradeLevels[(int)UpgradeLevelType.MaxCapacityLevel] = 34;
            GameDataManager.upgradeLevels[(int)UpgradeLevelType.BootCampLevel] = 5;
            GameDataManager.upgradeLevels[(int)UpgradeLevelType.NCOAcademyLevel] = 4;
            GameDataManager.upgradeLevels[(int)UpgradeLevelType.OfficerAcademyLevel] = 3;
            GameDataManager.academyToggleState = AcademyToggleStateType.Military;
            GameDataManager.generalMobilizationOn = true;
        });

    /// <summary>A new player in the lobby, who has finished the tutorial's steps before this one.</summary>
    public static TestGame AtTutorialStep(
        TutorialType step, int[]? board = null, Action? record = null, HostOptions? options = null) =>
        InLobby(board, tutorial: true, options: options, record: () =>
        {
            foreach (var earlier in LobbyTutorialSteps.Where(number => number < (int)step))
                Prefs.SetInt(TutorialManager.KeyOf((TutorialType)earlier), 1);
            record?.Invoke();
        });

    public DragAndDropCell Cell(int index) => GameDataManager.cells[index];

    /// <summary>Lets the wall clock run on while the game stands still, and then plays one frame.</summary>
    public void SkipTime(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Step();
    }

    /// <summary>Waits for a timed buff, opens its popup with its lobby button and claims it.</summary>
    public void ClaimTimedBuff<T>() where T : TimedBuffButton
    {
        SkipTime(GameDataManager.goldLuckyBoxTickGap);
        Click<T>();
        Click(OpenedPopup<CommonBuffPopup>().buttonImage);
    }
}
