namespace Velloquin.Game;

/// <summary>The three tunes.</summary>
public enum BgmType { LobbyBgm, BattleBgm, BossBgm }

/// <summary>Plays one tune at a time, in a loop, while the music is switched on.</summary>
public sealed class BgmManager : MonoSingleton<BgmManager>
{
    public required AudioClip lobbyBgmClip, battleBgmClip, bossBgmClip;

    readonly AudioLoop bgmAudioSource = new();

    /// <summary>Starts a tune from its beginning, even the one that is playing.</summary>
    public void PlayBgm(BgmType type)
    {
        if (!GameDataManager.isBgmOn)
        {
            StopBgm();
            return;
        }
        (bgmAudioSource.Clip, bgmAudioSource.Volume) = type switch
        {
            BgmType.BattleBgm => (battleBgmClip, 0.3f),
            BgmType.BossBgm => (bossBgmClip, 0.2f),
            _ => (lobbyBgmClip, 0.35f),
        };
        bgmAudioSource.Play();
    }

    public void StopBgm() => bgmAudioSource.Stop();

    public void PauseBgm() => bgmAudioSource.Pause();

    public void UnPauseBgm() => bgmAudioSource.Resume();
}
