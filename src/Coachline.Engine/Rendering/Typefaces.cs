using SkiaSharp;

namespace Coachline.Engine.Rendering;

public enum FontWeight { Regular, SemiBold, Bold }

/// <summary>The game's one font family, for pictures and for text alike.</summary>
public static class Typefaces
{
    private static readonly SKTypeface[] Faces = Array.ConvertAll(Enum.GetValues<FontWeight>(), Read);

    public static SKTypeface Of(FontWeight weight) => Faces[(int)weight];

    private static SKTypeface Read(FontWeight weight) =>
        SKTypeface.FromStream(typeof(Typefaces).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf"));
}
