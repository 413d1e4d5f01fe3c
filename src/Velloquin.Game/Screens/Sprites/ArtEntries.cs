namespace Velloquin.Game;

/// <summary>What the entries of <see cref="SpriteManager.m_PopupButton"/> are used for.</summary>
public static class ButtonArt
{
    public const int Priced = 2, Plain = 5, Locked = 6, Night = 7;
}

/// <summary>What the entries of <see cref="SpriteManager.m_StageSelectButton"/> are used for.</summary>
public static class SelectionRowArt
{
    public const int Episode = 0, EliteEpisode = 1, Operation = 2, Boss = 3, Locked = 4;
}

/// <summary>What the entries of <see cref="SpriteManager.m_UIPopupBG"/> are used for.</summary>
public static class BackdropArt
{
    public const int Store = 2, Plain = 4;
}
