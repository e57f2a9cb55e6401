namespace Coachline.Content.Ads;

/// <summary>The panels of the in-house videos: the one that takes the whole window, and the promotion in a corner of the menu.</summary>
internal static class VideoPanels
{
    public const string DataPath = "Ads/TavoAdData";

    private const float PromoFoot = 56;

    private static TavoAdData Data => Resources.Require<TavoAdData>(DataPath);

    public static TavoAdData BuildData() => new()
    {
        LandscapeReward = new Template(() => Reward(new Vector2(960, 540))),
        PortraitReward = new Template(() => Reward(new Vector2(400, 540))),
        LandscapePromo = new Template(() => Promo(new Vector2(288, 162))),
        PortraitPromo = new Template(() => Promo(new Vector2(240, 320))),
    };

    private static SceneObject Reward(Vector2 screen)
    {
        var panel = Ui.Group(Ui.Column(
            Ui.Row(
                HouseCards.Mark(),
                Ui.Label("", Theme.Heading).Verbatim().Growing().As(out var product),
                Ui.IconButton(Icons.Close).Named("CloseAd").Shortcut(Key.Escape).Hidden().As(out var close)).Tall(Theme.ControlHeight),
            Display(screen, out var picture, out var apology),
            Ui.Row(
                Ui.Box(Theme.Line, Theme.Round).Tall(6).Growing().With(Ui.Box(Theme.Accent, Theme.Round).As(out var progress)),
                Ui.PrimaryButton("AdInstall", icon: Icons.Download).As(out var install)).Spaced(Theme.LargeGap).Unstretched())
            .Wide(screen.X).Pinned(Anchor.Center)).Named("VideoAd").Backed(Theme.Night, radius: 0).Modal();
        progress.FillAmount = 0;

        var canvas = Ui.Canvas("Video ad", AdServices.FullScreenOrder, panel).Owner;
        return canvas.Add(new TavoVideoAds
        {
            ad = Data,
            AdPanel = panel,
            playbtn = install,
            closebtn = close,
            timeslide = progress,
            vp = canvas.Add(new VideoPlayer()),
            rt = picture,
            txtProduct = product,
            apology = apology,
        }).Owner;
    }

    private static SceneObject Promo(Vector2 screen)
    {
        var card = Ui.Panel(
            Display(screen, out var picture, out var apology)
                .With(HouseCards.Mark().Pinned(Anchor.TopLeft, Theme.SmallGap, Theme.SmallGap)),
            Ui.Row(
                Ui.Label("", Theme.Strong).Verbatim().Growing().As(out var product),
                Ui.Button("AdInstall").Tall(36).AtLeast(0, 0).As(out var install)))
            .Padded(Theme.SmallGap).Spaced(Theme.SmallGap).Hidden();
        var panel = Ui.Group(card).Named("PromoAd").Sized(screen.X + 2 * Theme.SmallGap, screen.Y + PromoFoot + Theme.TinyGap)
            .Pinned(Anchor.Left, Theme.Margin, Theme.LargeGap);
        panel.Add(new Unobtrusive { Card = card.Owner });

        var canvas = Ui.Canvas("Promotion", AdServices.InlineOrder, panel).Owner;
        return canvas.Add(new TavoPromoAds
        {
            ad = Data,
            AdPanel = panel,
            playbtn = install,
            vp = canvas.Add(new VideoPlayer()),
            rt = picture,
            txtProduct = product,
            apology = apology,
        }).Owner;
    }

    private static SceneObject Display(Vector2 size, out Image picture, out SceneObject apology)
    {
        apology = Ui.Column(Ui.Row(Ui.Emblem(Icons.Video, 48)).Centered(), Ui.Text("AdCannotPlay", Theme.Caption).Centered().Wrapped())
            .Centered().Padded(Theme.Gap).Hidden().Owner;
        return Ui.Group(Ui.Picture().Set(image => image.Radius = Theme.Radius).As(out picture), apology).Tall(size.Y).Backed(Color.Black);
    }
}
