namespace Coachline.Content.Roads;

/// <summary>
/// The ground of a piece. It is described by hills, hollows and level sites, then banked up to the roads and cut back from them.
/// Along its borders it is always level, so that any piece joins any other.
/// </summary>
public sealed partial class Land(float length, int seed)
{
    /// <summary>The height of level ground, just below the asphalt.</summary>
    public const float Level = -0.15f;

    /// <summary>How far it reaches to either side, which is as far as the driver can see.</summary>
    public const float Horizon = 900;

    private const float Cell = 10;
    private const float BorderWidth = 50;
    private const float BankSlope = 0.5f;
    private const float TunnelCover = 10;

    private readonly List<Func<Vector2, float, float>> shapes = [];

    /// <summary>The height of the rolling hills in the distance.</summary>
    public float Hills { get; set; } = MathF.Min(length * 0.3f, 130);

    /// <summary>How far to either side the ground is finely modelled and can be driven on. A multiple of 10.</summary>
    public float Reach { get; set; } = 100;

    /// <summary>Where it ends towards -x and +x: the horizon, unless another piece joins it there.</summary>
    public Stretch Across { get; set; } = new(-Horizon, Horizon);

    /// <summary>What tyres find it to be.</summary>
    public PhysicsMaterial Material { get; set; } = Grounds.Grass;

    /// <summary>The rise of a cutting's side for each metre.</summary>
    public float CutSlope { get; set; } = 0.55f;

    /// <summary>Hollows are filled with water up to this height.</summary>
    public float? WaterLevel { get; set; }

    /// <summary>Areas of x and z, in whole cells of 10 m, that are left open.</summary>
    public List<Rect> Holes { get; } = [];

    /// <summary>Changes the land freely: given (x, z) and the height so far, it returns the new height.</summary>
    public void Shape(Func<Vector2, float, float> shape) => shapes.Add(shape);

    /// <summary>A craggy dome, or with a negative height a bowl.</summary>
    public void Hill(float x, float z, Vector2 radii, float height) => Shape((place, ground) =>
    {
        float rise = 1 - Maths.SmoothStep(0, 1, ((place - new Vector2(x, z)) / radii).Length());
        return rise == 0 ? ground : ground + height * rise * (0.7f + 0.6f * Noise.Layered(place.X / 60, place.Y / 60, seed: seed));
    });

    /// <summary>Brings an area of x and z to one height, easing back into the land over <paramref name="rim"/> metres.</summary>
    public void Flatten(Rect area, float height = 0, float rim = 40) => Shape((place, ground) =>
        float.Lerp(height, ground, Maths.SmoothStep(0, rim, Vector2.Distance(place, Vector2.Clamp(place, area.Min, area.Max)))));

    /// <summary>A winding valley right across the piece, with water in it.</summary>
    public void River(float z, float width, float depth, float bank = 45)
    {
        const float WaterDepth = 2;
        WaterLevel = WaterDepth - depth;
        Shape((place, ground) =>
        {
            float offCenter = MathF.Abs(place.Y - z - 18 * MathF.Sin(place.X / 110));
            return float.Lerp(-depth, ground, Maths.SmoothStep(0, bank, offCenter - width / 2));
        });
    }

    private float NaturalHeight(Vector2 place)
    {
        float swell = float.SinPi(place.Y / length);
        float hills = Hills * Maths.SmoothStep(30, 520, MathF.Abs(place.X)) * Noise.Layered(place.X / 260, place.Y / 260, seed: seed);
        float height = MathF.Max(swell, 0) * hills * MathF.Sqrt(MathF.Max(swell, 0));
        foreach (var shape in shapes)
            height = shape(place, height);

        float inside = MathF.Min(MathF.Min(place.Y, length - place.Y), MathF.Min(place.X - Across.From, Across.To - place.X));
        return Level + height * Maths.SmoothStep(0, BorderWidth, inside);
    }

    private float ShapedHeight(Vector2 place, IReadOnlyList<Road> roads)
    {
        const float BankTop = 4;
        var point = new Vector3(place.X, 0, place.Y);
        float height = NaturalHeight(place);
        float ceiling = float.MaxValue;
        float influence = MathF.Abs(height) / MathF.Min(CutSlope, BankSlope) + 4 * Cell;
        foreach (var road in roads.Where(road => road.MayBeWithin(point, influence)))
        {
            var bearing = road.Way.Nearest(point);
            float gap = road.GapTo(bearing);
            float bed = bearing.Height + Level;
            float intoTunnel = Depth(road.Tunnels, bearing.Distance);
            if (intoTunnel > 0)
                bed += TunnelCover + (intoTunnel - Cell) * CutSlope;

            // The cutting keeps a whole cell clear, so that no triangle of a slope can reach over the asphalt.
            ceiling = MathF.Min(ceiling, bed + MathF.Max(gap - Cell - 1, 0) * CutSlope);
            float fromBank = MathF.Max(gap - BankTop, 0) + Depth(road.Bridges, bearing.Distance) * 1.5f;
            height = MathF.Max(height, MathF.Min(bed, bearing.Height + TunnelCover) - fromBank * BankSlope);
        }

        bool isBorder = place.Y <= 0 || place.Y >= length;
        return isBorder ? Level : MathF.Min(height, ceiling);
    }

    /// <summary>How far inside one of the stretches a distance lies; 0 outside them.</summary>
    private static float Depth(List<Stretch> stretches, float distance)
    {
        float depth = 0;
        foreach (var stretch in stretches)
            depth = MathF.Max(depth, MathF.Min(distance - stretch.From, stretch.To - distance));
        return depth < 1 ? 0 : depth;
    }
}
