namespace Coachline.Content.Widgets;

public static partial class Ui
{
    public static ProgressBar Meter(Color? color = null, float value = 0)
    {
        var fill = Box(color ?? Theme.Accent, Theme.Round).Named("Fill");
        var meter = new ProgressBar { Fill = fill.Pane };
        meter.SetWithoutAnimation(value);
        return Make("Meter", meter).Tall(10).AtLeast(80, 0).Backed(Theme.Line, Theme.Round).With(fill);
    }

    /// <summary>A ring on its track. <paramref name="arc"/> is the part whose <see cref="Image.FillAmount"/> shows the value.</summary>
    public static SceneObject Ring(float size, out Image arc, Color? color = null)
    {
        float width = MathF.Max(3, size / 12);
        arc = Make("Arc", new Image { Color = color ?? Theme.Accent, Radius = Theme.Round, Outline = width, FillMode = FillMode.Radial });
        return Make("Ring", new Image { Color = Theme.Line, Radius = Theme.Round, Outline = width }).Sized(size, size).With(arc).Owner;
    }

    /// <summary>Dim stars, each with a gold one over it that is switched on to light it.</summary>
    public static StackLayout Stars(out SceneObject[] lit, int count = 5, float size = Theme.IconSize)
    {
        lit = [.. Enumerable.Range(1, count).Select(number => Picture(Icons.Star).Named($"Star{number}").Colored(Theme.Accent).Owner)];
        return Row([.. lit.Select(star => Icon(Icons.Star, size).Colored(Theme.Line).With(star))]).Named("Stars").Spaced(size / 8);
    }

    /// <summary>A line of figures: what it is on the left, the value for the game to fill in on the right.</summary>
    public static StackLayout Stat(Sprite icon, string term, out Label value) =>
        Row(
            Icon(icon, 20).Colored(Icons.IsColored(icon) ? Color.White : Theme.Muted),
            Text(term, Theme.Body with { Size = 16 }).Named("Caption").Colored(Theme.Muted).Growing(),
            Label("0", Theme.Strong).Named("Value").As(out value))
        .Named(term).Spaced(Theme.SmallGap + 2).AtLeast(0, 26);

    /// <summary>A small caption over a large value.</summary>
    public static StackLayout Figure(string term, out Label value) =>
        Column(Text(term, Theme.Overline).Named("Caption"), Label("0", Theme.Heading).Named("Value").As(out value)).Named(term).Spaced(0);

    /// <summary>A coin and a sum. The game puts the player's own currency into <paramref name="coin"/>.</summary>
    public static StackLayout Price(out Image coin, out Label amount, Lettering? lettering = null)
    {
        var style = lettering ?? Theme.Strong;
        return Row(Icon(Icons.Money, MathF.Round(style.Size * 0.65f) * 2).As(out coin), Label("0", style).Named("Amount").As(out amount))
            .Named("Price").Spaced(6);
    }

    /// <summary>A small coloured tag, such as "New" or a count.</summary>
    public static StackLayout Badge(string term, Color? color = null) =>
        Row(Text(term, Theme.Overline with { Color = Theme.OnAccent, Tracking = 0.03f }))
            .Named("Badge").Aligned(Anchor.Center).Padded(7, 0).Tall(22).AtLeast(22, 0).Backed(color ?? Theme.Accent, Theme.Round);
}
