/*
 * Lays out small trees of widgets and measures the panes, texts and triangles that come of them.
 * Sizes are given in units of a 1280 by 720 window, which the canvas scales to the real one.
 * Positions count from the bottom left, with Y upwards. The last tests go on to painting, where
 * they add up the area drawn and the memory allocated.
 */
using Coachline.Content.Widgets;
using Coachline.Testing;

namespace Coachline.Game.Tests.Widgets;

public sealed class LayoutTests : WidgetBench
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 by 768 that is 0.8, so
    /// the box is 80 by 32 with margins of 16 and 8: X is 1024 - 16 - 80 = 928 and Y is 768 - 8 -
    /// 32 = 728.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 670, 100)]
    [InlineData(2560, 1440, 2320, 1340, 200)]
    [InlineData(1024, 768, 928, 728, 80)]
    [InlineData(1680, 720, 1560, 670, 100)]
    public void A_pinned_pane_keeps_to_its_corner_in_any_window(int width, int height, float x, float y, float size)
    {
        Screen.Resize(width, height);
        Show(Ui.Box(Color.White).Sized(100, 40).Pinned(Anchor.TopRight, 20, 10).As(out var box));

        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), box.Pane.ScreenRect.Min), 0.01);
        Assert.Equal(size, box.Pane.ScreenRect.Width, 0.01);
    }

    [Fact]
    public void A_row_shares_its_spare_room_and_a_column_grows_with_wrapped_text()
    {
        var text = Ui.Label("One two three four five six seven eight nine ten").Wrapped();
        var row = Ui.Row(
            Ui.Group().Wide(100),
            Ui.Group().Wide(500).Hidden(),
            Ui.Group().Growing(3),
            Ui.Column(text).Growing().As(out var column));
        // Of 560, the padding takes 40, the fixed group 100 and two gaps 20; the hidden group
        // takes neither width nor gap. The 400 left are shared 3 to 1, which gives the column 100.
        Show(row.Spaced(10).Padded(20).Wide(560).Pinned(Anchor.Center));
        float wrapped = row.Pane.Rect.Height;

        // No step follows, so the sizes read below must already reflect the new text.
        text.Text = "One";

        Assert.Equal(100, column.Pane.Rect.Width);
        Assert.Equal(row.Pane.ScreenRect.Max.X - 20, column.Pane.ScreenRect.Max.X);
        Assert.True(wrapped > row.Pane.Rect.Height + 3 * text.Size);
    }

    [Fact]
    public void A_pane_can_take_the_place_of_a_hidden_one_under_another_parent()
    {
        var (hidden, moved) = (Ui.Group().Pinned(Anchor.BottomLeft, 30, 40).Hidden(), Ui.Group().Pinned(Anchor.Center));
        Show(hidden, Ui.Group(moved).Sized(200, 200).Pinned(Anchor.TopRight));

        Pane.Of(moved).ScreenPosition = Pane.Of(hidden).ScreenPosition;

        Assert.Equal(new Vector2(30, 40), Pane.Of(moved).ScreenPosition);
    }

    /// <summary>
    /// Valid tags vanish from the plain text. A closing tag without an opening one, an unknown
    /// colour and a lone bracket stay as they were typed, and so does everything when IsRich is
    /// off.
    /// </summary>
    [Theory]
    [InlineData("<b>Bold</b> <color=#add8e6ff>and</color> <size=30>big</size>", true, "Bold and big")]
    [InlineData("a < b </b> <color=oops> <", true, "a < b </b> <color=oops> <")]
    [InlineData("<b>Name</b>", false, "<b>Name</b>")]
    public void Only_sound_tags_are_markup(string text, bool rich, string shown) =>
        Assert.Equal(shown, new Label { Text = text, IsRich = rich }.PlainText);

    [Fact]
    public void Labels_shrink_to_fit_and_those_that_cannot_be_read_are_found()
    {
        // The first label shrinks enough to fit and must not be reported. The other three each
        // have one fault, reported in the order in which they stand here.
        Show(Ui.Column(
            Ui.Label("A little too long").Wide(110),
            Ui.Label("Very much too long for its place").Wide(110),
            Ui.Group(Ui.Label("Hanging over").Pinned(Anchor.Left, 20)).Sized(60, 30).Clipping(),
            Ui.Text("NoSuchTerm")));

        Assert.Collection(
            Host.LabelFaults(),
            fault => Assert.Contains("its place\" overflows", fault),
            fault => Assert.Contains("is cut off", fault),
            fault => Assert.Contains("is a raw term", fault));
    }

    [Fact]
    public void A_term_follows_the_language_even_while_hidden()
    {
        Show(Ui.Text("Yes").As(out var shown), Ui.Text("No").As(out var hidden));
        hidden.Owner.SetActive(false);

        // The language changes while the second label is inactive, so it has to show the new word
        // once it is back.
        Localisation.Language = Localisation.Turkish;
        hidden.Owner.SetActive(true);

        Assert.Equal(("Evet", "Hayır"), (shown.Text, hidden.Text));
    }

    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f, 3000)]
    [InlineData(FillMode.Radial, 0.25f, 2500)]
    [InlineData(FillMode.Radial, 0.875f, 8750)]
    public void A_filled_image_covers_its_share(FillMode mode, float amount, float pixels)
    {
        Show(Ui.Group().Sized(100, 100).Pinned(Anchor.Center).Add(new Image { FillMode = mode, FillAmount = amount }));
        var list = new DrawList();

        InterfaceSystem.Paint(list);

        var triangles = list.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3);
        // Each three vertices form a triangle, whose area is half the cross product of two sides.
        // The full image covers 100 * 100 = 10000, so an amount of 0.875 has to add up to 8750.
        Assert.Equal(pixels, triangles.Sum(corner => MathF.Abs(Vector2.Cross(corner[1] - corner[0], corner[2] - corner[0])) / 2), 1.0);
    }

    [Fact]
    public void Every_widget_and_icon_can_be_painted_and_an_idle_frame_allocates_nothing()
    {
        var list = new DrawList();
        Host.Open(WidgetGallery.Build);
        Array.ForEach(WidgetGallery.ViewNames, view => Views.Show(WidgetGallery.Category, view));
        // Made once, before the measurement, so that creating the delegate is not counted.
        Action paint = () =>
        {
            list.Clear();
            InterfaceSystem.Paint(list);
        };
        Host.Run(1);
        // The first painted frame may still allocate, for example while the list grows; only the
        // second one is measured.
        Host.RunFrame(paint);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.RunFrame(paint);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
