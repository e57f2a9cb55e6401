/*
 * Passes each value straight to the controller; where Mo_WorldBendAutoValue drives the same one,
 * its next step or reset can overwrite it.
 */
namespace Coachline.Game.Drive;

/// <summary>Lets sliders bend the world by hand.</summary>
public sealed class Mo_WorldBendSlider : Mo_Singleton<Mo_WorldBendSlider>
{
    public required WorldBend controller;

    public void BendX(float value) => controller.BendX = value;

    public void BendY(float value) => controller.BendY = value;

    public void BiasX(float value) => controller.BiasX = value;

    public void BiasY(float value) => controller.BiasY = value;
}
