namespace Coachline.Content.Menu;

/// <summary>The strip along the foot of the main menu, through which the company's figures run.</summary>
public static class Ticker
{
    public const float Height = 34;

    private const float UnitsPerSecond = 80;

    /// <summary>Longer than the widest canvas.</summary>
    private const float Crossing = 2000;
    private const float Gap = 70;

    /// <param name="view">The strip slides and fades in whenever this view does.</param>
    public static SceneObject Build(NamedView view)
    {
        var strip = Ui.Group().Named("Ticker").Backed(Theme.Glass, radius: 0).Clipping().Docked(Anchor.Bottom, Height);
        strip.Add(new Mo_GW_TextSlider
        {
            textPrefab = new Template(Line),
            mult = 2 / UnitsPerSecond,
            spawnTime = Gap / UnitsPerSecond,
            destroyTime = Crossing / UnitsPerSecond,
        });
        strip.Add(new CanvasGroup());
        var fader = strip.Add(new Mo_GW_CanvasFaderScript());
        var slider = strip.Add(new Mo_GW_CanvasSlider());
        view.OnShow.Add(() => fader.StartFading(Mo_GW_CanvasFaderScript.FadeType.fade_in));
        view.OnShow.Add(() => slider.Animate(Mo_GW_CanvasSlider.Side.Buttom));
        return strip;
    }

    /// <summary>It starts just beyond the right edge.</summary>
    private static SceneObject Line()
    {
        var line = Ui.Label("", Theme.Body with { Size = 15 }).Named("Line").Unshrinking().Pinned(Anchor.Right);
        line.Pane.Pivot = new Vector2(0, 0.5f);
        return line.Owner.Add(new Drift()).Owner;
    }

    private sealed class Drift : Component
    {
        protected override void OnFrame() => Transform.LocalPosition -= Vector3.UnitX * UnitsPerSecond * Time.Delta;
    }
}
