namespace Velloquin.Game;

/// <summary>The lobby's battle button.</summary>
public sealed class BattleButton : ButtonBase
{
    public override void OnClick()
    {
        GameFlowManager.Instance.StartBattle();
        TutorialManager.Instance.CheckAndCompleteTutorial(TutorialType.Battle_3);
    }
}

/// <summary>Where every run starts: three tabs for episodes, special operations and bosses.</summary>
public sealed class StageSelectPopup : Popup
{
    public Toggle stageToggle = null!;
    public Toggle specialOperationToggle = null!;
    public Toggle bossToggle = null!;
    public int initToggleIndex;

    /// <summary>Chooses the tab to start on; call it before the popup's first frame.</summary>
    public void SetInitToggle(int index) => initToggleIndex = index;

    public void RefreshInitToggle()
    {
        Toggle[] tabs = [stageToggle, specialOperationToggle, bossToggle];
        tabs.ElementAtOrDefault(initToggleIndex)?.IsOn = true;
    }

    public void OnClickStartStage(int level) => RunStarter.StartStage(level);

    public void StartOperation(SpecialOperationType type) => RunStarter.StartOperation(type);

    protected override void Start() => RefreshInitToggle();
}
