/*
 * Draws the badge once, on first use, and sets it beside the game's name. Build asks Badge for the
 * sprite, which runs DrawBadge through the lazy field, so each row is new but all share one
 * picture.
 */
namespace Coachline.Content.Shell;

/// <summary>The game's name with its badge.</summary>
public static class Wordmark
{
    private const int Pixels = 192;

    private static readonly Lazy<Sprite> Drawn = new(() => new Sprite(Picture.Draw(Pixels, Pixels, DrawBadge, Pixels / 100f)));

    /// <summary>A coach seen from the front.</summary>
    public static Sprite Badge => Drawn.Value;

    public static StackLayout Build() =>
        Ui.Row(Ui.Icon(Badge, 52), Ui.Label("Coachline", Theme.Display).Shadowed()).Named("Wordmark").Spaced(14)
            .Padded(new Insets(0, 0, 0, 8));

    private static void DrawBadge(Picture badge)
    {
        // The picture is drawn on a plan of 100 by 100 units, 1.92 pixels to a unit, with y
        // growing downwards.
        badge.Rectangle(Ink.Linear(Vector2.Zero, new(0, 100), Color.Hex(0xFFC64D), Color.Hex(0xFF961A)), 2, 2, 96, 96, radius: 24);
        badge.Path(
            Theme.Night,
            "M34 17 H66 Q75 17 75 27 V73 Q75 77 71 77 V81 Q71 84 68 84 H64 Q61 84 61 81 V77 H39 V81 Q39 84 36 84 "
            + "H32 Q29 84 29 81 V77 Q25 77 25 73 V27 Q25 17 34 17Z");
        badge.Path(Ink.Pen(Theme.Night, 4), "M25 29 H19 V40 M75 29 H81 V40");
        badge.Path(Color.White, "M34 29 H66 Q69 29 69 32 V52 Q50 59 31 52 V32 Q31 29 34 29Z");
        badge.Rectangle(Theme.Accent, 40, 21.5f, 20, 3.5f, radius: 1.75f);
        badge.Path(Theme.Accent, "M31 63 L42 66 V69 H31Z M69 63 L58 66 V69 H69Z");
    }
}
