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

/// <summary>Fades its node in each time it is switched on.</summary>
public sealed class FadeIn(float seconds) : Component
{
    float age;

    protected override void OnEnabled() => (age, Node.Opacity) = (0, 0);

    protected override void Update() => Node.Opacity = Math.Min(1, (age += Time.Delta) / seconds);
}

/// <summary>Keeps its node as opaque as a picture that the game fades.</summary>
public sealed class FadeWith(Graphic picture) : Component
{
    protected override void LateUpdate() => Node.Opacity = picture.Alpha;
}

/// <summary>Turns its node steadily; positive is counterclockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() => Node.Rotation = (Node.Rotation + degreesPerSecond * Time.Delta) % 360;
}

/// <summary>Keeps its node just high enough for a label's lines.</summary>
public sealed class HugText(Label label, float padding) : Component
{
    protected override void LateUpdate() => Node.Size = Node.Size with { Y = label.TextSize.Y + 2 * padding };
}

/// <summary>Ready-made animations for a <see cref="UIController"/>.</summary>
public static class Animations
{
    /// <summary>Fades in as it is shown and out as it is hidden.</summary>
    public static Animator Fade(float seconds) => new()
    {
        Controller = new AnimatorController(
            [
                new(UIController.InitState, 0, (node, _) => node.Opacity = 0),
                new(UIController.ShowState, seconds, (node, t) => node.Opacity = t),
                new(UIController.HideState, seconds, (node, t) => node.Opacity = 1 - t),
            ],
            [
                new(UIController.InitState, UIController.ShowState, UIController.IsShowParameter, true),
                new(UIController.ShowState, UIController.HideState, UIController.IsShowParameter, false),
                new(UIController.HideState, UIController.ShowState, UIController.IsShowParameter, true),
            ],
            new UIControllerStateMachine()),
    };
}
