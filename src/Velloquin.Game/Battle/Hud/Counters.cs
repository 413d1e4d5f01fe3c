namespace Velloquin.Game;

/// <summary>Shows how many of the roster's soldiers have still to fire.</summary>
public sealed class InsigniaCount : Component
{
    public WorldText textMesh = null!;

    int maxCount;

    public void Init() => Refresh(0);

    public void Refresh(int nTurn) => textMesh.Text = $"{maxCount - nTurn} / {maxCount}";

    protected override void OnEnabled() => maxCount = GameDataManager.GetItemLevelsList().Count;
}

/// <summary>What the counter above the grid counts, in the order of its icons.</summary>
public enum CounterIcon { ExtraLines, Jewels, CombatPower, Gold, Reputation }

/// <summary>Shows the lines still to come, or a special operation's score.</summary>
public sealed class ExtraLinesCount : Component
{
    public WorldText textMesh = null!;
    public SpriteView _ExtraIcon = null!;

    public void Init() => (textMesh.Text, _ExtraIcon.Sprite) = ("", null);

    public void Refresh(CounterIcon topIndex, string bottomStr) =>
        (textMesh.Text, _ExtraIcon.Sprite) = (bottomStr, SpriteManager.Instance.m_ExtraLineImage[(int)topIndex]);
}
