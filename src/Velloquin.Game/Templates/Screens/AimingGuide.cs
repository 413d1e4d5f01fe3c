namespace Velloquin.Game.Templates;

/// <summary>Goes with the tutorial's aiming hand: strings dots from the launcher to it, while nobody is aiming.</summary>
public sealed class AimingGuide(Node hand, Node guide, Node[] dots) : Component
{
    // The barrel covers this share of the way.
    const float Muzzle = 0.32f;

    protected override void LateUpdate()
    {
        var player = GameManager.Instance.player;
        guide.Active = hand.Active && player.Active && !Pointer.IsHeld;
        hand.Opacity = guide.Active ? 1 : 0;
        if (!guide.Active)
            return;

        var launcher = Camera.ToCanvas(player.Node.Position);
        for (var i = 0; i < dots.Length; i++)
            dots[i].Position = Vector2.Lerp(launcher, hand.Position, float.Lerp(Muzzle, 1, (float)i / dots.Length));
    }
}
