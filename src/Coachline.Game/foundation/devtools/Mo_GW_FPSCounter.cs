/*
 * Blends the real time of each frame into a running average, which the overlay shows as
 * milliseconds and, inverted, as a rate.
 */
namespace Coachline.Game.Foundation;

/// <summary>Writes the frame time and the frame rate in the window's corner.</summary>
public sealed class Mo_GW_FPSCounter : Component
{
    private const float Smoothing = 0.1f;
    private const int HeightPercent = 2;

    public float deltaTime;

    /// <summary>
    /// Moves a tenth of the way to the newest frame: from 0.020, a frame of 0.030 gives 0.021.
    /// </summary>
    protected override void OnFrame() => deltaTime += (Time.RealDelta - deltaTime) * Smoothing;

    protected override void OnOverlay()
    {
        int size = Screen.Height * HeightPercent / 100;
        string text = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)");
        Overlay.Text(new Rect(0, 0, Screen.Width, size), text, size, Color.White);
    }
}
