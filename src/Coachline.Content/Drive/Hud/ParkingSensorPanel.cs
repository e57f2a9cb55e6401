/*
 * Builds the parking display, a small coach between two bars with a distance meter below, and
 * passes its images to Mo_GW_SensorUI. The panel starts hidden, and the component sits on the
 * holder around it, so it is not switched off along with the panel.
 */
namespace Coachline.Content.Drive.Hud;

/// <summary>The coach from above, with a bar at each end that reddens as something comes near. It shows in reverse.</summary>
internal static class ParkingSensorPanel
{
    private const int MeterSteps = 4;

    public static SceneObject Build()
    {
        // The widths are 30, 38, 46 and 54. They are put in an array at once because the column
        // and the sensor must share the same images; a lazy query would make new ones on each
        // pass.
        Image[] meter = [.. Enumerable.Range(0, MeterSteps).Select(step => Bar(30 + 8 * step))];
        var panel = Ui.Column(
            Bar(30).As(out var front),
            Ui.Box(Theme.Muted, radius: 6).Sized(26, 70),
            Bar(30).As(out var back),
            Ui.Column(meter).Spaced(3).Centered().Unstretched(),
            Ui.Label("", Theme.Strong).Centered().Wide(64).As(out var distance))
            .Spaced(Theme.TinyGap).Centered().Unstretched().Padded(Theme.Gap).Backed(Theme.Glass).Pinned(Anchor.Right, 110, 20).Hidden();

        var holder = Ui.Group(panel).Named("Parking Sensor");
        holder.Add(new Mo_GW_SensorUI
        {
            mainObject = panel.Owner,
            meterText = distance,
            meterImages = meter,
            imageFront = front,
            imageBack = back,
            color = [Theme.Good, Theme.Bad],
        });
        return holder;
    }

    private static Image Bar(float width) => Ui.Box(Theme.Good, Theme.Round).Sized(width, 5);
}
