using System.ComponentModel;

namespace Velloquin.Tools;

/// <summary><c>./dev sounds</c>: synthesises every effect and tune into a folder.</summary>
public static class SoundsCommand
{
    // Low enough that the softest effect heard over each tune, at the volumes the game plays them, stands above it:
    // the jewel's tick in the lobby, a critical hit in battle.
    static readonly Recipe[] Tunes =
    [
        new("bgm_lobby", -16, LobbyMarch.Play),
        new("bgm_battle", -18.5, BattleTune.Play),
        new("bgm_boss", -14, BossTune.Play),
    ];

    public static int Run(string audioFolder)
    {
        try
        {
            Directory.CreateDirectory(audioFolder);
            foreach (var (name, level, record) in LobbyEffects.All.Concat(BattleEffects.All).Concat(Tunes))
            {
                var frames = record().Master(level);
                OggEncoder.Write(Path.Combine(audioFolder, name + ".ogg"), frames);
                Console.WriteLine($"{name,-20} {(double)frames.Length / Wave.Rate,6:F2} s");
            }

            return 0;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("Making the sounds needs oggenc, which comes with the vorbis-tools package.");
            return 1;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The sounds could not be written: {error.Message}");
            return 1;
        }
    }
}
