using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Coachline.Content.Widgets;

/// <summary>
/// The game's icons, drawn on a grid of 24 and sharp at any size. Most are white, to be tinted. Their shapes are SVG paths with two
/// additions: "O x y radius" is a circle and "R x y width height radius" a rounded rectangle.
/// </summary>
public static partial class Icons
{
    private const float GridSize = 24;
    private const float PenWidth = 2;

    public static IEnumerable<Sprite> All =>
        typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(icon => icon.GetValue(null)).OfType<Sprite>();

    /// <summary>Whether the icon has colours of its own, which a tint would spoil.</summary>
    public static bool IsColored(Sprite icon) =>
        Array.Exists(icon.Texture.Pixels, pixel => pixel.A == byte.MaxValue && pixel != (Color32)Color.White);

    /// <summary>
    /// A white icon of lines and solid shapes, out of which <paramref name="cut"/> lines and <paramref name="holes"/> are then taken.
    /// </summary>
    public static Sprite Plain(
        string lines = "",
        string solid = "",
        string cut = "",
        string holes = "",
        [CallerMemberName] string name = "") =>
        Layered(
            [Solid(0xFFFFFF, solid), Pen(0xFFFFFF, lines), new(Ink.Pen(Color.White, 1.6f) with { Erases = true }, cut), Hole(holes)],
            name);

    /// <summary>An icon of several layers, the first at the back.</summary>
    public static Sprite Layered(IconLayer[] layers, [CallerMemberName] string name = "")
    {
        return new Sprite(pixels => Picture.Draw(pixels, pixels, Draw, pixels / GridSize)) { Name = name };

        void Draw(Picture picture)
        {
            foreach (var layer in layers.Where(layer => layer.Shape.Length > 0))
                picture.Path(layer.Ink, Shorthand().Replace(layer.Shape, Spelled));
        }
    }

    public static IconLayer Solid(uint rgb, string shape) => new(rgb, shape);

    public static IconLayer Pen(uint rgb, string shape, float width = PenWidth) => new(Ink.Pen(Color.Hex(rgb), width), shape);

    /// <summary>A solid shape with its corners taken off.</summary>
    private static Sprite Rounded(string shape, [CallerMemberName] string name = "") => Plain(shape, shape, name: name);

    private static IconLayer Hole(string shape) => new(new Ink(Color.White) { Erases = true }, shape);

    private static string Spelled(Match shorthand)
    {
        float[] numbers = [.. shorthand.Groups[1].Captures.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture))];
        return FormattableString.Invariant(numbers switch
        {
            [var x, var y, var r] => (FormattableString)$"M{x - r} {y}a{r} {r} 0 0 1 {2 * r} 0a{r} {r} 0 0 1 {-2 * r} 0Z",
            [var x, var y, var width, var height, var r] => RoundedRectangle(x, y, x + width, y + height, r),
            _ => throw new FormatException($"Not a circle or a rectangle: {shorthand.Value}"),
        });
    }

    private static FormattableString RoundedRectangle(float left, float top, float right, float bottom, float r)
    {
        string turn = FormattableString.Invariant($"a{r} {r} 0 0 1");
        var (across, down) = (right - r, bottom - r);
        return $"M{left + r} {top}H{across}{turn} {r} {r}V{down}{turn} {-r} {r}H{left + r}{turn} {-r} {-r}V{top + r}{turn} {r} {-r}Z";
    }

    [GeneratedRegex(@"[OR](?: ?([\d.]+))+")]
    private static partial Regex Shorthand();
}

/// <summary>A shape of an icon, and what it is drawn with.</summary>
public sealed record IconLayer(Ink Ink, string Shape);
