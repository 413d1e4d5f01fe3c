namespace Velloquin.Game;

/// <summary>Marks the battle's board, which is switched on behind the shutters.</summary>
public sealed class BattleBoardPanel : Component;

/// <summary>Marks the group of the battle's free buttons.</summary>
public sealed class BottomLeftBattleUI : Component;

/// <summary>The rack of weapons, which shrinks on a narrow screen.</summary>
public sealed class BottomRightBattleUI : Component
{
    public const float FullScale = 0.85f;

    protected override void Start() => Node.SetScale(FullScale * Math.Min(1, GameUtils.GetScreenRatio()));
}

/// <summary>Marks the part of a popup that lists a battle's results.</summary>
public sealed class ResultPanel : Component;

/// <summary>Marks the face of the counter above the grid.</summary>
public sealed class ExtraLinesScaler : Component;
