/*
 * Finds the strongest sun among the scene's lights, and falls back on the surroundings when there
 * is none.
 */
namespace Coachline.Desktop.Graphics;

/// <summary>The one light that falls on everything from the same side.</summary>
internal readonly record struct Sunlight(Vector3 ToLight, Vector3 Radiance, bool CastsShadows)
{
    private const float NoonRadiance = 1.05f;

    private static readonly Color Daylight = new(1, 0.95f, 0.85f);

    public static Sunlight Find()
    {
        Light? sun = null;
        for (int i = 0; i < Light.All.Count; i++)
        {
            // The comparison is strict, so of equally strong suns the first in the list wins.
            if (Light.All[i] is { Type: LightType.Sun } light && (sun is null || light.Intensity > sun.Intensity))
                sun = light;
        }

        if (sun is not null)
            return new Sunlight(-sun.Transform.Forward, sun.Color.Linear * sun.Intensity * NoonRadiance, sun.CastsShadows);
        // Without a sun, only the default surroundings give daylight and shadows; others keep the
        // direction with zero radiance.
        return new Sunlight(
            Surroundings.Current.ToSun, Surroundings.IsDefault ? Daylight.Linear * NoonRadiance : default, Surroundings.IsDefault);
    }
}
