namespace Velloquin.Game;

public static partial class GameUtils
{
    public static bool CheckMedalUnlock(int index) => GameDataManager.reputation >= GetMedalOpenCondition(index);

    /// <summary>The reputation that opens a medal; the spare medal slots are out of reach.</summary>
    public static int GetMedalOpenCondition(int index) => index switch
    {
        2 => 50,
        3 => 100,
        4 => 500,
        5 => 1000,
        6 => 5000,
        >= 7 and < GameDataManager.maxMedalDataSize => 999_999_999,
        _ => 0,
    };
}
