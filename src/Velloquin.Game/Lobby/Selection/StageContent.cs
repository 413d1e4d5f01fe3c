namespace Velloquin.Game;

/// <summary>The episode list; a row is known by its first stage.</summary>
public sealed class StageContent() : SelectionList<int, StartStageButton>(rowHeight: 220)
{
    // Both in rows: the list opens a little above the highest episode.
    const float RowsAboveHighest = 0.6f;
    const float ScrollRange = 51.8f;

    public StageSelectPopup stageSelectPopup = null!;

    protected override float StartPosition => (GameUtils.GetHighestEpisode() - 1 - RowsAboveHighest) / ScrollRange;

    protected override IEnumerable<int> CreateRows()
    {
        // Beyond the regular episodes, the last row follows the player.
        var lastEpisode = Math.Clamp(GameUtils.GetHighestEpisode(), GameDefine.maxEpisode, GameDefine.endlessMaxEpisode);
        return Enumerable.Range(1, GameDefine.maxEpisode - 1).Append(lastEpisode)
            .Select(episode => (episode - 1) * GameDefine.stagesPerEpisode + 1);
    }

    protected override void SetRow(StartStageButton view, int row) => view.SetLevel(row, stageSelectPopup);
}

/// <summary>An episode's row: starts its first stage, or opens the choice of its ten.</summary>
public sealed class StartStageButton : Component
{
    public Image buttonImage = null!;
    public Label stageText = null!;
    public Node lockImageObj = null!;
    public Image moreButtonObj = null!;
    public Node stageLastObj = null!;
    public StageSelectPopup? stageSelectPopup;
    public int level;
    public bool isOpened;

    /// <summary>Raised when the row is given another episode, for whatever decorates it.</summary>
    public event Action? LevelChanged;

    public void SetLevel(int level, StageSelectPopup stageSelectPopup)
    {
        (this.level, this.stageSelectPopup, isOpened) = (level, stageSelectPopup, GameDataManager.stage >= level);
        var sprites = SpriteManager.Instance;
        var episode = GameUtils.GetEpisode(level);
        var isElite = isOpened && episode > GameDefine.maxEpisode;
        buttonImage.Sprite = sprites.m_StageSelectButton[
            isElite ? SelectionRowArt.EliteEpisode : isOpened ? SelectionRowArt.Episode : SelectionRowArt.Locked];
        stageText.Text = isOpened ? episode.ToText() : "";
        stageText.Color = isElite ? Color.White : Color.Black;
        lockImageObj.Active = !isOpened;
        stageLastObj.Active = isElite;
        moreButtonObj.Active = isOpened;
        moreButtonObj.Sprite = sprites.buttonMore[isElite ? 1 : 0];
        LevelChanged?.Invoke();
    }

    public void OnClickStartStage()
    {
        if (!isOpened)
            return;
        stageSelectPopup?.OnClickStartStage(level);
        AdmobManager.Instance.ShowInterstitialAdsPastOpening();
    }

    public void OnClickMore()
    {
        SoundEffectManager.Instance.PlayButtonClick();
        PopupManager.Instance.ShowPopup<MorePopup>(PopupType.MorePopup).SetPopup(level);
    }
}
