namespace Velloquin.Game;

/// <summary>The tutorial's steps; their numbers are those of their stored keys, and 4 and 6 have no step.</summary>
public enum TutorialType { None, Enlist_1, MergeInsignia_2, Battle_3, DestroyEnemy_4, Training_5, Shoot_6, ShootA_7, Quest_8 }

/// <summary>Leads a new player through the first actions, one step at a time, and remembers which are done.</summary>
public sealed partial class TutorialManager : MonoSingleton<TutorialManager>
{
    const int EnlistsToFinish = 2;
    const int LastBeginnerStage = 3;

    public static readonly TutorialType[] LobbySteps =
    [
        TutorialType.Enlist_1, TutorialType.MergeInsignia_2, TutorialType.Battle_3, TutorialType.Training_5, TutorialType.Quest_8,
    ];

    public TutorialType currentTutorialType;

    int enlistCount;

    /// <summary>The key under which a step is stored as finished.</summary>
    public static string KeyOf(TutorialType type) => $"TUTORIAL_{(int)type}";

    /// <summary>Shows the first lobby step that isn't finished; false when there is none.</summary>
    public bool CheckAndTurnOnTutorialInGame()
    {
        var due = Array.Find(LobbySteps, step => Prefs.GetInt(KeyOf(step)) == 0);
        if (due == TutorialType.None)
            return false;

        // A list opened while the shutters were still moving would lie between the hole and its target.
        UIControlManager.Instance.gameBoardPanel.CloseScrollPanel();
        SetTutorial(due);
        return true;
    }

    /// <summary>Whether the battle that starts is a beginner's first stage; if so, shows how to aim.</summary>
    public bool CheckAndTurnOnTutorialInBattle()
    {
        if (GameDataManager.stage > LastBeginnerStage || GameDataManager.currentStage != 1)
            return false;
        if (GameDataManager.aimingType == AimingType.A)
            SetTutorial(TutorialType.ShootA_7);
        return true;
    }

    /// <summary>Hears that the player has done what a step asks for; ignored unless that step is showing.</summary>
    public void CheckAndCompleteTutorial(TutorialType checkType)
    {
        if (checkType != currentTutorialType || checkType == TutorialType.None)
            return;
        if (checkType != TutorialType.Enlist_1 || ++enlistCount >= EnlistsToFinish)
            FinishStep();
    }

    // The mask leaves the player nothing else to do, so a step that can't be done has to give way.
    protected override void Update()
    {
        if (currentTutorialType == TutorialType.Enlist_1 && GameUtils.IsBoardFull()
            || currentTutorialType == TutorialType.MergeInsignia_2 && GameDataManager.capacity == 0)
            FinishStep();
    }

    void FinishStep()
    {
        var leadsOn = currentTutorialType is TutorialType.Enlist_1 or TutorialType.MergeInsignia_2;
        Prefs.SetInt(KeyOf(currentTutorialType), 1);
        SetTutorial(TutorialType.None);
        if (leadsOn)
            CheckAndTurnOnTutorialInGame();
    }
}
