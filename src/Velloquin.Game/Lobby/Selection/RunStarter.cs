using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>Sets up the run that the player chose, closes the popup it was chosen in and leaves for the battle.</summary>
public static class RunStarter
{
    public static void StartStage(int level) => Start(level, SpecialOperationType.None);

    public static void StartOperation(SpecialOperationType type) => Start(Math.Min(stage, GameUtils.GetEndlessMaxStage()), type);

    public static void StartBoss(int index)
    {
        Leave(GameDefine.bossLevelStart + index + 1, SpecialOperationType.None);
        SoundEffectManager.Instance.PlayForBossStart();
        // The cool-down runs from the start of the fight, whatever its outcome.
        AdmobManager.Instance.StartTimeData(GameUtils.GetBossTimer(index));
    }

    static void Start(int level, SpecialOperationType operation)
    {
        isJewelDungeon = operation == SpecialOperationType.DiamondSupply;
        Leave(level, operation);
        SoundEffectManager.Instance.PlayForBattleStart();
    }

    static void Leave(int level, SpecialOperationType operation)
    {
        (currentStage, specialOperationType, isEndless) = (level, operation, operation != SpecialOperationType.None);
        PopupManager.Instance.HideCurrentPopup();
        UIControlManager.Instance.ChangePanel(PanelType.BATTLE);
    }
}
