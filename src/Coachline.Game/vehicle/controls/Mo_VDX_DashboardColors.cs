/*
 * Paints a set of instrument images in one colour every frame. When all three sliders exist they
 * start from that colour and then drive it; with any missing, the colour field alone decides.
 */
namespace Coachline.Game.Vehicles;

/// <summary>Tints the instruments, from three sliders if it has them.</summary>
public sealed class Mo_VDX_DashboardColors : Component
{
    public Image[] huds = [];
    public Color hudColor = Color.White;
    public Slider? hudColor_R;
    public Slider? hudColor_G;
    public Slider? hudColor_B;

    protected override void OnCreate()
    {
        // Without images there is nothing to tint, so the component switches itself off.
        Enabled &= huds.Length > 0;
        if ((hudColor_R, hudColor_G, hudColor_B) is ({ } red, { } green, { } blue))
            (red.Value, green.Value, blue.Value) = (hudColor.R, hudColor.G, hudColor.B);
    }

    protected override void OnFrame()
    {
        if ((hudColor_R, hudColor_G, hudColor_B) is ({ } red, { } green, { } blue))
            hudColor = new Color(red.Value, green.Value, blue.Value);
        // Each image keeps its own alpha.
        foreach (var image in huds)
            image.Color = hudColor.WithAlpha(image.Color.A);
    }
}
