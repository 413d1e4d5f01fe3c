namespace Velloquin.Game.Templates;

// The waiting soldiers and the two counters.
public static partial class BattleTemplates
{
    const float WaitingCatSize = 0.72f;

    static Pool QueuePool() => new(
        "Battle",
        new Template<StandbyRank>(Soldier),
        new Template<Node>(Stand, "StandbyCell"),
        new Template<InsigniaCount>(SoldierCounter),
        new Template<ExtraLinesCount>(LineCounter));

    // Held a little above its middle, so that on the launcher it leaves the muzzle in sight.
    static StandbyRank Soldier() =>
        Art("cat_01_01", GameManager.FirstSoldierOrder, Unit * GameManager.WaitingScale / WaitingCatSize)
            .Pivoted(new Vector2(0.5f, 0.6f)).As(new StandbyRank());

    static Node Stand()
    {
        const float pixelsPerUnit = Unit * GameManager.StandScale;
        return new Node().With(Art("queue_stand", Order.Stands, pixelsPerUnit / 0.92f).Placed(0, -68, pixelsPerUnit));
    }

    static InsigniaCount SoldierCounter()
    {
        // From the helmet's left edge to the pill's right end.
        const float left = -178, right = 101;
        var counter = new InsigniaCount();
        return counter.With(new Node("Chip").And(new MakesWayForLauncher(left / Unit, right / Unit)).With(
            Pill(250, 68).Placed(-24, -14),
            Art("icon_soldiers", Order.Hud, Unit / 0.85f).Placed(-136, -12),
            Words(42, Order.Hud).Sized(180, 56).Placed(-4, -14).Into(out counter.textMesh)));
    }

    static ExtraLinesCount LineCounter()
    {
        var counter = new ExtraLinesCount();
        var value = Words(48, Order.Hud).Into(out counter.textMesh);
        var pill = Pill(0, 84).Pivoted(Anchor.Left).Placed(-100, 0).And(new CounterPill(value));
        return counter.With(new ExtraLinesScaler().Placed(0, -30).With(
            pill.With(value),
            Art("icon_extra_lines", Order.Hud).Placed(-76, 0).Into(out counter._ExtraIcon)));
    }

    static SpriteView Pill(float width, float height)
    {
        var pill = Art("panel_pill", Order.Hud);
        pill.Size = new Vector2(width, height) / Unit;
        return pill;
    }

    /// <summary>Lets a chip just below the floor dip out of the way while the launcher stands or is bound above it.</summary>
    sealed class MakesWayForLauncher(float left, float right) : Component
    {
        // Else the wheels' shadow would brush the helmet's ears.
        const float Dip = 16 / Unit;
        const float DipSeconds = 0.2f;

        protected override void LateUpdate()
        {
            var player = GameManager.Instance.player;
            var isUnder = player.IsLive && (IsBelow(player.GetCarriageSpan(player.Node.Position))
                || IsBelow(player.GetCarriageSpan(player.destPos)));
            var y = Node.Offset.Y + (isUnder ? -Dip : Dip) * Time.Delta / DipSeconds;
            Node.Offset = Node.Offset with { Y = Math.Max(-Dip, Math.Min(y, 0)) };
        }

        bool IsBelow((float Min, float Max) launcher) =>
            launcher.Min < Node.Parent!.Position.X + right && launcher.Max > Node.Parent.Position.X + left;
    }

    /// <summary>Stretches a pill around a number that may run from one digit to twelve, and hides it without one.</summary>
    sealed class CounterPill(WorldText value) : Component
    {
        const float IconRoom = 84, EndRoom = 34, LeastText = 90;

        protected override void LateUpdate()
        {
            var (pill, textWidth) = (Node.Get<SpriteView>()!, Math.Max(LeastText, value.TextSize.X));
            pill.Visible = value.Text != "";
            pill.Size = pill.Size!.Value with { X = (IconRoom + textWidth + EndRoom) / Unit };
            value.Node.Offset = new Vector2(IconRoom + textWidth / 2, 0) / Unit;
        }
    }
}
