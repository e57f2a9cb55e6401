namespace Coachline.Game.Vehicles;

// Luggage fades from the platform into the hold, and out of it again at the journey's end.
public sealed partial class Mo_GW_VehicleBody
{
    private const float FadeSeconds = 3;
    private const float SecondsBeforeCollecting = 1;
    private const float SecondsBeforeLoading = 3;
    private const float SecondsBeforeUnloading = 2;

    public bool luggageShowed;

    /// <summary>The luggage that waits at the terminal of departure.</summary>
    public IEnumerable<Renderer> WaitingLuggage { get; set; } = [];

    public void ShowLuggage(bool show)
    {
        if (show == luggageShowed || !luggage.Exists())
            return;

        luggageShowed = show;
        var bags = luggage.GetAllInChildren<Renderer>(includeInactive: true);
        if (show)
        {
            luggage.SetActive(true);
            Fade(WaitingLuggage, from: 1, to: 0, after: SecondsBeforeCollecting);
            Fade(bags, from: 0, to: 1, after: SecondsBeforeLoading);
        }
        else
        {
            Fade(bags, from: 1, to: 0, after: SecondsBeforeUnloading);
        }
    }

    private void Fade(IEnumerable<Renderer> renderers, float from, float to, float after)
    {
        Material[] materials = [.. renderers.SelectMany(renderer => renderer.OwnMaterials)];
        SetAlpha(from);
        new Sequence(this).Pause(after).Append(Tween.To(this, () => from, SetAlpha, to, FadeSeconds));

        // Bags that are all there are solid, or those behind would show through those in front.
        void SetAlpha(float alpha)
        {
            foreach (var bag in materials)
                (bag.Color, bag.Blend) = (bag.Color.WithAlpha(alpha), alpha < 1 ? Blend.Transparent : Blend.Opaque);
        }
    }
}
