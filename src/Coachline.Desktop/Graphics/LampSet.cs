using System.Runtime.InteropServices;

namespace Coachline.Desktop.Graphics;

/// <summary>The point and spot lights that matter to a view, the most telling first.</summary>
internal sealed class LampSet
{
    public const int RowsPerLamp = 3;

    private const int MostLamps = 16;
    private const float FaintestIntensity = 0.02f;

    /// <summary>How fast daylight drowns lamps: by night a tail lamp is worth its arithmetic, at noon not even a head lamp.</summary>
    private const float Drowning = 12;

    private readonly List<Lamp> lamps = [];

    /// <summary>Whether it is dark enough for lamps to be about.</summary>
    public bool IsDark { get; private set; }

    public void Gather(View view, float daylight)
    {
        lamps.Clear();
        float faintest = MathF.Max(FaintestIntensity, daylight * daylight * Drowning);
        IsDark = faintest < 1;
        for (int i = 0; i < Light.All.Count; i++)
        {
            var light = Light.All[i];
            if (light.Type == LightType.Sun || light.Intensity < faintest)
                continue;

            var reach = ReachOf(light);
            float weight = light.Intensity * light.Range / (Vector3.Distance(view.Eye, light.Transform.Position) + 5);
            if (view.Sees(reach))
                lamps.Add(new Lamp(light, reach, weight));
        }

        lamps.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        CollectionsMarshal.SetCount(lamps, Math.Min(lamps.Count, MostLamps));
    }

    /// <summary>Fills the shader's rows with the lamps that fall on an item, as many as fit, and returns their number.</summary>
    public int Select(in DrawItem item, Span<Vector4> rows)
    {
        int count = 0;
        foreach (ref var lamp in CollectionsMarshal.AsSpan(lamps))
        {
            bool overlaps = Vector3.LessThanAll(lamp.Reach.Min, item.Bounds.Max) && Vector3.GreaterThanAll(lamp.Reach.Max, item.Bounds.Min);
            if (overlaps && count * RowsPerLamp < rows.Length && lamp.Light.Layers.Contains(item.Renderer.Owner.Layer))
                Describe(lamp.Light, rows[(count++ * RowsPerLamp)..]);
        }

        rows[(count * RowsPerLamp)..].Clear();
        return count;
    }

    // A spot is bounded by its cone, so that what stands behind a head lamp, such as its own coach, is not shaded for it in vain.
    private static Bounds ReachOf(Light light)
    {
        if (light.Type == LightType.Point || light.SpotAngle > 170)
            return Bounds.Around(light.Transform.Position, new Vector3(2 * light.Range));

        return Bounds.OfCone(light.Transform.Position, light.Transform.Forward, light.SpotAngle / 2 * Maths.DegToRad, light.Range);
    }

    private static void Describe(Light light, Span<Vector4> rows)
    {
        // The cone runs from 0 at its rim to 1 well inside; a point light is all inside.
        float rim = MathF.Cos(light.SpotAngle / 2 * Maths.DegToRad);
        float scale = light.Type == LightType.Spot ? 1.3f / MathF.Max(1 - rim, 1e-4f) : 0;
        rows[0] = new Vector4(light.Transform.Position, 1 / MathF.Max(light.Range * light.Range, 1e-4f));
        rows[1] = new Vector4(light.Color.Linear * light.Intensity, light.Type == LightType.Spot ? -rim * scale : 1);
        rows[2] = new Vector4(light.Transform.Forward * scale, 0);
    }

    private readonly record struct Lamp(Light Light, Bounds Reach, float Weight);
}
