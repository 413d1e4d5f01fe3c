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
        var (clip, volume) = type switch
        {
            BgmType.LobbyBgm => (lobbyBgmClip, 0.35f),
            BgmType.BattleBgm => (battleBgmClip, 0.3f),
            BgmType.BossBgm => (bossBgmClip, 0.2f),
            _ => ((AudioClip?)null, 0f),
        };

        // A number that names no tune leaves whatever plays as it is.
        if (clip is null)
            return;
        (bgmAudioSource.Clip, bgmAudioSource.Volume) = (clip, volume);
        bgmAudioSource.Play();
    }

    public void StopBgm() => bgmAudioSource.Stop();

    public void PauseBgm() => bgmAudioSource.Pause();

    public void UnPauseBgm() => bgmAudioSource.Resume();
}
