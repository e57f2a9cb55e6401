namespace Coachline.Content.Shell;

/// <summary>Wires the level in force to the renderer's costly settings, which the engine's own level leaves at their highest.</summary>
public sealed class QualityBudget : Component
{
    protected override void OnEnable()
    {
        Mo_AutoQuality.onRefresh += Apply;
        Apply();
    }

    protected override void OnDisable() => Mo_AutoQuality.onRefresh -= Apply;

    private void Apply() => Quality.Budget = Require<Mo_AutoQuality>().valueCurrent;
}
