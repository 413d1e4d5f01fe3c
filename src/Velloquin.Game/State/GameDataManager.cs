namespace Velloquin.Game;

/// <summary>The one record of the game's state, and the component that counts play time into it.</summary>
public sealed partial class GameDataManager : MonoSingleton<GameDataManager>
{
    bool skipFrameForPlayTime;
    bool skipFrameForQuestCompletion;

    /// <summary>The battle roster: the board's highest ranks, strongest first.</summary>
    public static List<int> GetItemLevelsList() =>
        [.. itemLevels.Where(rank => rank > 0).OrderDescending().Take(GameDefine.maxBattleCount)];

    /// <summary>Derives the timer periods and the enlist capacity from the upgrade levels just loaded.</summary>
    public void InitGameStartData()
    {
        SetEnlistTickGap();
        SetMaxEnlistCount();
        SetSupplyLiftTickGap();
        SetMobilizationCoolTimeTickGap();
        AdmobManager.Instance.SetMobilizationOrderActiveGapTime();
    }

    public void SetEnlistTickGap() => enlistTickGap = SpecDataManager.GetEnlistTickGap();

    public void SetMaxEnlistCount() => maxEnlistCount = SpecDataManager.GetMaxEnlistCount();

    public void SetSupplyLiftTickGap() => supplyLiftTickGap = SpecDataManager.GetSupplyLiftTickGap();

    public void SetMobilizationCoolTimeTickGap() => mobilizationOrderTickGap = SpecDataManager.GetMobilizationCoolTimeTickGap();

    public void CalculateCapacityCount() => capacity = itemLevels.Count(rank => rank > 0);

    /// <summary>Reads the board on screen back into the record; the only way that a move on the board gets there.</summary>
    public void RefreshItemLevels()
    {
        Log.Info("RefreshItemLevels");
        capacity = 0;
        for (var i = 0; i < GameDefine.maxCellCount; i++)
        {
            // A board that isn't built yet must not wipe the saved one.
            if (cells[i] is { } cell)
                itemLevels[i] = cell.GetItem()?.rank ?? 0;
            if (itemLevels[i] > 0)
                capacity++;
        }
        UIControlManager.Instance.RefreshSupplyText();
    }

    public DragAndDropCell? GetHighestRankCell() => cells.ElementAtOrDefault(GameUtils.GetHighestRankIndex());

    public DragAndDropCell? GetLowestRankCell() => cells.ElementAtOrDefault(GameUtils.GetLowestRankIndex());

    protected override void Init() => Run(processQuestPlayTime());

    protected override void Update()
    {
        if (!skipFrameForPlayTime)
            playTime += Time.UnscaledDelta;
        skipFrameForPlayTime = false;
    }

    // The first frame after coming back may span the whole absence, which isn't play time.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            skipFrameForPlayTime = skipFrameForQuestCompletion = true;
    }

    IEnumerator<Wait> processQuestPlayTime()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (!skipFrameForQuestCompletion)
                questCompletion[(int)QuestType.PlayTimeQuest] += Time.UnscaledDelta;
            skipFrameForQuestCompletion = false;
        }
    }
}
