namespace Velloquin.Game.Templates;

/// <summary>Swells its node a little and lets it shrink back, without end.</summary>
public sealed class Pulse(float growth, float seconds) : Component
{
    protected override void OnEnabled()
    {
        Node.SetScale(1);
        this.Tween().ScaleTo(1 + growth, seconds).Eased(Ease.InOutSine).Loop(LoopKind.Yoyo);
    }

    protected override void OnDisabled() => this.KillTweens();
}

/// <summary>Turns its node steadily; positive is counterclockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.Delta) % 360;
}
