/*
 * Changes the running game's state directly for testing. Its methods write straight to the static
 * fields of GameDataManager, past prices and limits, so a method that changes coins or jewels has
 * to refresh the counter on screen itself. Level gives write access to a single upgrade level, and
 * ValueIn reports its changes through PropertyChanged.
 */
using System.ComponentModel;
using static Velloquin.Game.GameDataManager;

namespace Velloquin.Game;

/// <summary>What the developer console offers: each public method is a button, each public number an option.</summary>
public sealed class DebugActions : INotifyPropertyChanged
{
    public event PropertyChangedEventHandler? PropertyChanged;

    public int ValueIn
    {
        get;
        set
        {
            // The event is raised on each assignment, even if the value stays the same.
            field = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(ValueIn)));
        }
    }

    public void Show()
    {
        Log.Info(Level(UpgradeLevelType.BootCampLevel).ToText());
        Log.Info(Level(UpgradeLevelType.NCOAcademyLevel).ToText());
        Log.Info(Level(UpgradeLevelType.OfficerAcademyLevel).ToText());
    }

    public void LogEnabledTrue() => Log.Enabled = true;

    public void LogEnabledFalse() => Log.Enabled = false;

    public void SwitchAdmobTimePass()
    {
        cheatAdmobTimePass = !cheatAdmobTimePass;
        Log.Info($"SwitchAdmobTimePass : {cheatAdmobTimePass}");
    }

    public void StageMax()
    {
        stage = 100;
        Log.Info("StageMax");
    }

    public void SwitchEnlist()
    {
        isEnlistCheat = !isEnlistCheat;
        Log.Info($"GameDataManager.isEnlistCheat {isEnlistCheat}");
    }

    /// <summary>
    /// RankUp and RankDown keep the cheat rank between 1 and maxRankStep, the range that the rank
    /// tables cover.
    /// </summary>
    public void RankUp()
    {
        enlistCheatRank = Math.Min(GameDefine.maxRankStep, enlistCheatRank + 1);
        Log.Info($"CHEAT RANK UP / {enlistCheatRank}");
    }

    public void RankDown()
    {
        enlistCheatRank = Math.Max(1, enlistCheatRank - 1);
        Log.Info($"CHEAT RANK DOWN / {enlistCheatRank}");
    }

    /// <summary>Sets up a rich player with a roomy board, whom no music, tutorial or rating request disturbs.</summary>
    public void Init()
    {
        Log.Info("!!!!! INIT SETTING !!!!!");
        // 40 and 28 lie beyond the table's maximums of 34 and 25. The two capacities follow the
        // stored level uncapped, so they become 40 + 15 = 55 and 28 + 7 = 35. EnlistTimeLevel is
        // capped, and 20 is its maximum.
        Level(UpgradeLevelType.MaxCapacityLevel) = 40;
        Level(UpgradeLevelType.MaxEnlistCountLevel) = 28;
        Level(UpgradeLevelType.EnlistTimeLevel) = 20;
        jewel = 40_000 + Rng.Range(-1000, 1000);
        coin = 1_200_000 + Rng.Range(-10_000, 10_000);

        // Cleared before PlayBgm is called, so that the call already finds music switched off.
        isBgmOn = false;
        UIControlManager.Instance.RefreshCoinText();
        UIControlManager.Instance.RefreshJewelText();
        BgmManager.Instance.PlayBgm(BgmType.LobbyBgm);

        // Each lobby step is stored in the preferences, so the setting outlasts this session; the
        // call after the loop ends the tutorial in progress.
        foreach (var step in TutorialManager.LobbySteps)
            Prefs.SetInt(TutorialManager.KeyOf(step), 1);
        TutorialManager.Instance.SetTutorial(TutorialType.None);
        Prefs.SetBool(RatingPopup.IS_RATING, true);
    }

    public void JewelUp()
    {
        jewel += 10_000;
        UIControlManager.Instance.RefreshJewelText();
        Log.Info("JewelUp");
    }

    public void GoldUp()
    {
        // The amount does not fit in 32 bits, so coin has to stay a wider type.
        coin += 100_000_000_000;
        UIControlManager.Instance.RefreshCoinText();
        Log.Info("GoldUp");
    }

    public void ReputationUp()
    {
        // The draw row of the medal list shows the new figure when it is next described.
        reputation += 1000;
        Log.Info("ReputationUp");
    }

    public void PlayCountFull()
    {
        playCountAfterPurchase = 100;
        Log.Info("PlayCountFull");
    }

    /// <summary>
    /// Returns a reference into the shared array, so assigning to Level(...) changes the game's own
    /// level and not a copy.
    /// </summary>
    static ref int Level(UpgradeLevelType upgrade) => ref upgradeLevels[(int)upgrade];
}
