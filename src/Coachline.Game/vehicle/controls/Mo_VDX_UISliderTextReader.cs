namespace Coachline.Game.Vehicles;

/// <summary>Shows a slider's value: by default that of the slider above it, in the label below it.</summary>
public sealed class Mo_VDX_UISliderTextReader : Component
{
    public Slider? slider;
    public Label? text;

    protected override void OnCreate()
    {
        slider ??= GetInParents<Slider>();
        text ??= GetInChildren<Label>();
    }

    protected override void OnFrame() => text?.Text = $"{slider?.Value:F1}";
}
