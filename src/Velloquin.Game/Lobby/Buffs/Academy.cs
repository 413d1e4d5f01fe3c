namespace Velloquin.Game;

/// <summary>One of the three academies, which raise the rank of new recruits while switched on.</summary>
public sealed record Academy(AcademyToggleStateType State, UpgradeLevelType Upgrade, int BaseRank, string OnKey, string OffKey)
{
    public static readonly Academy BootCamp =
        new(AcademyToggleStateType.BootCamp, UpgradeLevelType.BootCampLevel, 3, "BOOT_CAMP_ON", "BOOT_CAMP_OFF");

    public static readonly Academy NCO =
        new(AcademyToggleStateType.NCO, UpgradeLevelType.NCOAcademyLevel, 7, "NCO_ACADEMY_ON", "NCO_ACADEMY_OFF");

    public static readonly Academy Military =
        new(AcademyToggleStateType.Military, UpgradeLevelType.OfficerAcademyLevel, 11, "ACADEMY_ON", "ACADEMY_OFF");

    static readonly Academy[] All = [BootCamp, NCO, Military];

    /// <summary>The academy that is switched on, if any.</summary>
    public static Academy? Current => Array.Find(All, academy => academy.IsOn);

    public static Academy? HighestBuilt => Array.FindLast(All, academy => academy.IsBuilt);

    /// <summary>The rank that a recruit enlisted now would have.</summary>
    public static int EnlistedRank => Current is { } academy ? academy.BaseRank + academy.Level : 1;

    /// <summary>Its number, from 1, in the names of its pictures and texts.</summary>
    public int Number => (int)State;

    public bool IsBuilt => Level > 1;

    public bool IsOn => GameDataManager.academyToggleState == State;

    public string ImageName => GameUtils.GetSchoolImageName(Number, Math.Max(1, Level - 1));

    public string? Title => LocalizationText.GetText($"SCHOOL_TITLE_{Number}_{Level - 1}");

    // A damaged save may hold a level that has no picture, and would enlist a rank that doesn't exist.
    int Level => Math.Min(GameDataManager.upgradeLevels[(int)Upgrade], SpecDataManager.GetUpgradeMax((int)Upgrade));

    /// <summary>The academy that an upgrade builds, if it builds one.</summary>
    public static Academy? Of(UpgradeLevelType upgrade) => Array.Find(All, academy => academy.Upgrade == upgrade);
}
