/*
 * Tests where the game window opens and how its state is stored between runs.
 * WindowPlacement.Choose takes the screens, the primary one first, and the stored state if there
 * is one. It returns either that state or a new place on a screen. WindowStateFile turns a state
 * into JSON and back, and gives null for text it cannot accept, which Choose treats as no stored
 * state.
 */
using Coachline.Desktop.Windowing;

namespace Coachline.Engine.Tests.Windowing;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// A new window takes 90 percent of the screen: 922 by 518 here, which leaves 51 at the sides
    /// and 29 above.
    /// </summary>
    private static readonly WindowBounds Laptop = new(0, 0, 1024, 576);
    /// <summary>
    /// 90 percent of the height is 936, and the width is held to 16:9 of that, 1664, so (1920 -
    /// 1664) / 2 = 128 stays free on each side.
    /// </summary>
    private static readonly WindowBounds Wide = new(0, 0, 1920, 1040);
    /// <summary>
    /// Starts at 1920, to the right of Wide, so the centred offset of 416 gives an X of 2336.
    /// </summary>
    private static readonly WindowBounds Ultrawide = new(1920, 0, 2560, 1080);
    /// <summary>
    /// Only the width is held to 16:9. A screen taller than that keeps its full 90 percent of
    /// height, 691 and not 518.
    /// </summary>
    private static readonly WindowBounds Square = new(0, 0, 1024, 768);

    /// <summary>
    /// A stored window is kept only if it lies wholly on a screen and is large enough to use.
    /// Otherwise it opens anew, on the screen it was on if that still exists: 1920 + 51 = 1971 for
    /// the one that had become too large. Fullscreen outlives such a move. With no screens the
    /// result is the same as for one of 1280 by 720.
    /// </summary>
    public static TheoryData<string, WindowBounds[], WindowState?, WindowState> Cases => new()
    {
        { "a new window on a small screen leaves a margin", [Laptop], null, Opened(51, 29, 922, 518) },
        { "on a wide screen it keeps 16:9", [Wide], null, Opened(128, 52, 1664, 936) },
        { "on a 4:3 screen it takes the height too", [Square], null, Opened(51, 38, 922, 691) },
        { "a new window opens on the primary screen", [Ultrawide, Wide], null, Opened(2336, 54, 1728, 972) },
        {
            "a window that still fits comes back as it was", [Wide, Ultrawide],
            Left(2000, 10, 2400, 1000, maximised: true), Left(2000, 10, 2400, 1000, maximised: true)
        },
        {
            "one on a screen that is gone opens anew on the primary screen, still fullscreen", [Wide],
            Left(2000, 10, 2400, 1000, fullscreen: true), Opened(128, 52, 1664, 936) with { IsFullscreen = true }
        },
        {
            "one too large for its screen now opens anew on that screen", [Wide, Laptop with { X = 1920 }],
            Left(1930, 0, 1280, 720), Opened(1971, 29, 922, 518)
        },
        { "one hanging over the screen's edge opens anew", [Laptop], Left(-100, 0, 800, 500), Opened(51, 29, 922, 518) },
        { "one smaller than the game can use opens anew", [Wide], Left(10, 10, 100, 50), Opened(128, 52, 1664, 936) },
        { "without a screen to measure it opens at the usual size", [], null, Opened(64, 36, 1152, 648) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_window_opens_inside_a_screen(string situation, WindowBounds[] screens, WindowState? stored, WindowState expected)
    {
        var chosen = WindowPlacement.Choose(screens, stored);

        Assert.True(expected == chosen, $"{situation}: {chosen}");
        // Whatever the case expects, the window must lie within a single screen. Only the case
        // without screens is exempt.
        Assert.True(screens.Length == 0 || screens.Any(screen => screen.Contains(chosen.Bounds)), situation);
    }

    /// <summary>
    /// Position and size must all be whole numbers, given once, with a size above zero. The extreme
    /// values are the smallest 64-bit integer, one too long for 64 bits, and the largest 32-bit
    /// size, whose far edge would overflow when X is added. Each must give null and not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"x\": 10")]
    [InlineData("[10, 20, 800, 600]")]
    [InlineData("null")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 800}")]
    [InlineData("{\"x\": \"10\", \"y\": 20, \"width\": 800, \"height\": 600}")]
    [InlineData("{\"x\": 10.5, \"y\": 20, \"width\": 800, \"height\": 600}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 0, \"height\": 600}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 800, \"height\": -600}")]
    [InlineData("{\"x\": -9223372036854775808, \"y\": 20, \"width\": 800, \"height\": 600}")]
    [InlineData("{\"x\": 99999999999999999999999, \"y\": 20, \"width\": 800, \"height\": 600}")]
    [InlineData("{\"x\": 10, \"y\": 20, \"width\": 2147483647, \"height\": 2147483647}")]
    [InlineData("{\"x\": 10, \"x\": 20, \"y\": 20, \"width\": 800, \"height\": 600}")]
    public void A_file_that_is_not_a_window_in_every_part_is_ignored(string text) => Assert.Null(WindowStateFile.Parse(text));

    [Fact]
    public void A_state_comes_back_from_its_file_and_an_odd_flag_reads_as_off()
    {
        var state = Left(-1280, 40, 1600, 900, fullscreen: true);

        // A negative X is valid, as a screen may stand to the left of the primary one.
        Assert.Equal(state, WindowStateFile.Parse(WindowStateFile.Format(state)));
        // A flag of the wrong type costs only the flag, while the position and size are kept.
        Assert.Equal(
            Left(5, 6, 700, 400),
            WindowStateFile.Parse("{\"x\": 5, \"y\": 6, \"width\": 700, \"height\": 400, \"fullscreen\": \"yes\", \"maximised\": 1}"));
    }

    [Fact]
    public void An_oversized_file_is_not_read_and_a_written_one_leaves_no_draft()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string path = Path.Combine(folder, WindowStateFile.Name);
            // Trailing spaces leave the JSON valid, so only its size can be the reason for the
            // null.
            File.WriteAllText(path, WindowStateFile.Format(Left(0, 0, 800, 600)) + new string(' ', 5000));
            Assert.Null(WindowStateFile.Read(folder));

            Assert.True(WindowStateFile.TryWrite(folder, Left(0, 0, 800, 600)));
            Assert.Equal(Left(0, 0, 800, 600), WindowStateFile.Read(folder));
            // The write replaced the oversized file, and a draft left behind would show up as a
            // second one.
            Assert.Equal([path], Directory.GetFiles(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A window opened anew is neither maximised nor fullscreen unless the case adds that.
    /// </summary>
    private static WindowState Opened(int x, int y, int width, int height) => new(new WindowBounds(x, y, width, height));

    /// <summary>
    /// The state as the last run left it, which is what a stored file holds.
    /// </summary>
    private static WindowState Left(int x, int y, int width, int height, bool maximised = false, bool fullscreen = false) =>
        new(new WindowBounds(x, y, width, height), maximised, fullscreen);
}
