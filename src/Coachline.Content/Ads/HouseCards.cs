namespace Coachline.Content.Ads;

/// <summary>What the embedded ad networks show: small posters for invented firms of the coach trade.</summary>
internal static class HouseCards
{
    private static readonly Sponsor[] Sponsors =
    [
        new("AdTea", Icons.Tea, 0xC2562B, 0x5A1E1A),
        new("AdTyres", Icons.Wheel, 0x2F7FD0, 0x14284F),
        new("AdSeaside", Icons.Sun, 0x17A398, 0x0C3F55),
        new("AdBakery", Icons.Sandwich, 0x7A55C7, 0x2A1B55),
    ];

    /// <summary>An interstitial that nobody asked for, as at a departure, comes at most once in this while after any advert.</summary>
    private const float UnaskedRestSeconds = 30 * 60;

    /// <param name="isAskedFor">Whether the player has asked for it, to earn a reward; such an ad is never kept back.</param>
    public static AdUnit Interstitial(SceneObject canvas, Func<bool> isAskedFor) =>
        FullScreen(canvas, AdFormat.Interstitial, UnaskedRestSeconds, isAskedFor);

    /// <summary>It comes only on the way back to a window that was put away, which is rare enough without a rest.</summary>
    public static AdUnit AppOpen(SceneObject canvas) => FullScreen(canvas, AdFormat.AppOpen, restSeconds: 0, isAskedFor: null);

    /// <summary>It stands a little off its corner, above the buttons and bars that screens keep along their foot.</summary>
    public static AdUnit Rectangle(SceneObject canvas) => Inline(
        canvas, AdFormat.MediumRectangle, new Vector2(300, 250), new Insets(0, 0, 40, 110),
        sponsor => Poster(sponsor, emblem: 84, Theme.Heading, Theme.Caption));

    public static AdUnit Banner(SceneObject canvas) => Inline(canvas, AdFormat.Banner, new Vector2(320, 66), default, Strip);

    /// <summary>The small word that tells an ad from the game.</summary>
    public static StackLayout Mark() => Ui.Badge("AdMark", Color.White.WithAlpha(0.8f));

    /// <summary>It stays until the player goes on, so that a key meant for it never lands on the screen beneath.</summary>
    private static AdUnit FullScreen(SceneObject canvas, AdFormat format, float restSeconds, Func<bool>? isAskedFor)
    {
        var pages = PagesFor(format, sponsor => Poster(sponsor, emblem: 132, Theme.Display with { Size = 36 }, Theme.Body));
        var frame = Ui.Modal(Ui.Panel(
            Ui.Group(pages).Tall(330).With(Mark().Pinned(Anchor.TopLeft, Theme.Gap, Theme.Gap)).Named("Poster").As(out var poster),
            Ui.Row(
                Ui.Group().Growing(),
                Ui.PrimaryButton("AdContinue").Named("CloseAd").Keyed(Key.Escape, Key.Enter, Key.Space).As(out var close))).Wide(620));

        var unit = canvas.With(frame.Named($"{format}").Hidden()).Add(new AdUnit
        {
            Format = format,
            Frame = Pane.Of(frame),
            Pages = pages,
            RestSeconds = restSeconds,
            IsAskedFor = isAskedFor,
        });
        poster.Add(new Button { OnClick = { unit.Click } });
        close.Calling(unit.Hide);
        return unit;
    }

    private static AdUnit Inline(SceneObject canvas, AdFormat format, Vector2 size, Insets margin, Func<Sponsor, SceneObject> page)
    {
        var pages = PagesFor(format, page);
        var mark = format == AdFormat.Banner
            ? Mark().Pinned(Anchor.Right, Theme.SmallGap)
            : Mark().Pinned(Anchor.TopLeft, Theme.SmallGap, Theme.SmallGap);
        var card = Ui.Group(pages).With(mark).Named("Poster").Filling(Theme.SmallGap).Hidden();
        var slot = Ui.Group(card).Filling(margin).Add(new Unobtrusive { Card = card });
        var frame = Ui.Group(slot).Named($"{format}").Sized(size.X + margin.Right, size.Y + margin.Bottom).Hidden();

        var unit = canvas.With(frame).Add(new AdUnit { Format = format, Frame = Pane.Of(frame), Pages = pages });
        card.Add(new Button { OnClick = { unit.Click } });
        return unit;
    }

    /// <summary>Each format begins with another firm, so that two ads on one screen differ.</summary>
    private static SceneObject[] PagesFor(AdFormat format, Func<Sponsor, SceneObject> page) =>
        [.. Sponsors.Skip((int)format).Concat(Sponsors.Take((int)format)).Select(page)];

    private static SceneObject Poster(Sponsor sponsor, float emblem, Lettering name, Lettering slogan) => Painted(sponsor, Ui.Column(
        Ui.Row(Ui.Emblem(sponsor.Icon, emblem, Color.White)).Centered(),
        Ui.Text(sponsor.Term, name).Centered(),
        Ui.Text($"{sponsor.Term}Slogan", slogan with { Color = Theme.Text }).Centered().Wrapped())
        .Centered().Spaced(Theme.SmallGap).Padded(Theme.LargeGap));

    private static SceneObject Strip(Sponsor sponsor) => Painted(sponsor, Ui.Row(
        Ui.Icon(sponsor.Icon, 32),
        Ui.Text(sponsor.Term, Theme.Strong).Growing()).Padded(new Insets(Theme.Gap, 0, 76, 0)));

    private static SceneObject Painted(Sponsor sponsor, StackLayout words) => Ui.Group(
        Ui.Box(Color.Hex(sponsor.Foot)),
        Ui.Box(Color.Hex(sponsor.Head)).Set(glow => glow.FadeTint = Color.White.WithAlpha(0)),
        words).Named(sponsor.Term).Hidden();

    /// <summary>A firm: the term of its name, its sign, and the colours at the head and the foot of its poster.</summary>
    private sealed record Sponsor(string Term, Sprite Icon, uint Head, uint Foot);
}
