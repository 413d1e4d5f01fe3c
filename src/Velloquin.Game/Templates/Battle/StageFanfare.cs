namespace Velloquin.Game.Templates;

/// <summary>Makes the title jump in a burst of stars when one stage gives way to the next.</summary>
public sealed class StageFanfare(Node title, Node stars) : Component
{
    int stage;

    protected override void OnEnabled()
    {
        stage = GameDataManager.currentStage;
        stars.Active = false;
    }

    protected override void LateUpdate()
    {
        var isNext = GameDataManager.currentStage == stage + 1;
        stage = GameDataManager.currentStage;
        if (!isNext)
            return;

        // The burst plays each time it is switched on.
        stars.Active = false;
        stars.Active = true;
        title.Tween().ScaleTo(1.35f, 0.12f).Then().ScaleTo(1, 0.3f);
    }
}
