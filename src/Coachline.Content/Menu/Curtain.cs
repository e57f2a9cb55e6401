/*
 * Builds two dark leaves, a badge, a white flash and confetti, and hands them to one
 * Mo_GW_LogoTransition, whose PlayEnable runs when the view is shown. The view's parts start
 * hidden and its own Seconds are set to 0. The caller gets the transition object back.
 */
namespace Coachline.Content.Menu;

/// <summary>The curtain that opens on the menu.</summary>
public static class Curtain
{
    private const int SortOrder = 400;
    /// <summary>
    /// The full width of one leaf, not half of it. If Closed were 500, a leaf would be 1000 wide
    /// with its centre 500 from the middle, so the two would meet exactly at 0.
    /// </summary>
    private const float HalfWidth = 2 * Mo_GW_LogoTransition.Closed;

    /// <summary>Taller than the canvas of any window.</summary>
    private const float HalfHeight = 2400;

    public static Mo_GW_LogoTransition AddTo(Scene scene)
    {
        var (left, right) = (Half(side: -1), Half(side: 1));
        var logo = Ui.Icon(Wordmark.Badge, 160).Pinned(Anchor.Center);
        var flash = Ui.Box(Color.White.WithAlpha(0), radius: 0);
        var sparks = ConfettiBurst.Build();
        var view = Ui.View(Menus.Category, "Curtain", left.Hidden(), right.Hidden(), logo.Hidden(), flash.Hidden()).Shown();
        var curtain = view.Owner.Add(new Mo_GW_LogoTransition
        {
            left = left.Transform,
            right = right.Transform,
            logo = logo,
            flash = flash,
            particle = sparks,
            fadeInEase = Ease.OutCubic,
            fadeOutEase = Ease.InQuad,
        });
        view.Seconds = 0;
        view.OnShow.Add(curtain.PlayEnable);
        scene.Add(Ui.Canvas("Curtain", SortOrder, view, sparks).Owner);
        return curtain;
    }

    /// <summary>A dark leaf with an amber hem on the edge that meets the other.</summary>
    private static Image Half(int side) => Ui.Box(Theme.Night, radius: 0)
        .Sized(HalfWidth, HalfHeight).Pinned(Anchor.Center, side * Mo_GW_LogoTransition.Closed)
        .With(Ui.Box(Theme.Accent, radius: 0).Docked(side < 0 ? Anchor.Right : Anchor.Left, 3));
}
