/*
 * Reads the sliders afresh each frame, so color follows them without listeners, and a value
 * written to it from elsewhere is soon replaced.
 */
namespace Coachline.Game.Company;

/// <summary>Mixes a colour from three sliders.</summary>
public sealed class Mo_GW_ColorPickerBySliders : Component
{
    public Color color;
    public required Slider redSlider;
    public required Slider greenSlider;
    public required Slider blueSlider;

    protected override void OnFrame() => color = new Color(redSlider.Value, greenSlider.Value, blueSlider.Value);
}
