namespace Velloquin.Game;

/// <summary>Makes the tutorial's pointing hand bob while it is shown.</summary>
public sealed class HandCommon : Component
{
    const float Depth = 100;
    const float Seconds = 1;

    Tween? tweener;

    protected override void OnEnabled() =>
        tweener = this.Tween().MoveBy(new Vector2(0, -Depth), Seconds).Eased(Ease.InQuad).Loop(LoopKind.Yoyo);

    protected override void OnDisabled() => tweener?.Kill();
}
