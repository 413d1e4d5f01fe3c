using static Velloquin.Game.Templates.Kit;

namespace Velloquin.Game.Templates;

/// <summary>The toasts and flying rewards, and the layer over everything that holds them.</summary>
public static class EffectTemplates
{
    public static Node Root(UIControlManager ui, EffectManager effects)
    {
        effects.prefabTextEffect = new(TimedToast);
        effects.prefabTextEffectWithBlocker = new(BlockingToast);
        effects.prefabGoldFlyEffect = new(() => Icon("gold", 76).Node, "FlyingGold");
        effects.prefabDiamondEffect = new(() => Icon("jewel", 76).Node, "FlyingJewel");
        return Group("Effects").With(
            new Node("RewardPoint").Into(out ui.jewelCreatePoint),
            Group("Shown").Into(out effects.effectRoot));
    }

    static TextEffect TimedToast() => Message(out var text).As(new TextEffect { text = text });

    static TextEffectWithBlocker BlockingToast()
    {
        var message = Message(out var text);
        return Veil(0.45f).With(message).As(new TextEffectWithBlocker { text = text, image = message });
    }

    // All toasts are equally wide, so that a new one covers the words of the one it lands on.
    static Image Message(out Label text)
    {
        var ground = Panel("panel_toast", 1140);
        return ground.With(Panel("panel_toast_rim").Fill().And(new FadeWith(ground)), Text(54, 1040, 0).Into(out text))
            .And(new HugText(text, padding: 42));
    }
}
