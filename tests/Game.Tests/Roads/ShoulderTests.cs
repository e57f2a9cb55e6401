using Coachline.Content.Roads;

namespace Coachline.Game.Tests.Roads;

/// <summary>A coach that runs along a highway's hard shoulder meets nothing that is not drawn where it meets it.</summary>
public sealed class ShoulderTests : IDisposable
{
    /// <summary>Across the shoulder, from the edge of lane 1 to that of the asphalt, and up to the roof of the tallest coach.</summary>
    private static readonly float[] Asides = [13.9f, 14.3f, 14.7f, 15.1f, 15.5f, 15.9f, 16.3f, 16.7f];
    private static readonly float[] Heights = [0.5f, 1.2f, 1.9f, 2.6f, 3.3f, 3.7f];

    private const float Probe = 0.3f;

    /// <summary>How far from what it runs into something must be drawn, in metres.</summary>
    private const float DrawnWithin = 0.6f;

    /// <summary>
    /// The walls of rails and kerbed islands stand higher than what is drawn of them, so that nothing climbs over. What is drawn at
    /// their foot, up to this height, shows them.
    /// </summary>
    private const float FootHeight = 0.4f;

    private readonly RoadHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Whatever_stands_on_the_shoulders_of_the_highway_pieces_and_junctions_is_drawn_there()
    {
        Template[] templates =
            [.. Resources.LoadAll<Template>($"{RoadContent.Folder}_Roads/"), .. Resources.LoadAll<Template>($"{RoadContent.Folder}_HighwayConnections/")];
        Parallel.ForEach(templates, template => _ = template.Prototype);

        List<string> faults = [];
        foreach (var template in templates)
        {
            var piece = template.Spawn();
            PhysicsWorld.SyncTransforms();
            faults.AddRange(UnseenAlongShoulders(piece.Require<Mo_GW_Road>().lenght).Take(3).Select(fault => $"{template.Name}: {fault}"));
            piece.DestroyNow();
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Runs probes along both carriageways' shoulders, and stops each at whatever it meets before going on past it.</summary>
    private static IEnumerable<string> UnseenAlongShoulders(float length)
    {
        foreach (int hand in (int[])[1, -1])
        {
            var (start, end) = hand > 0 ? (-1f, length + 1) : (length + 1, -1f);
            foreach (var (aside, height) in Asides.SelectMany(aside => Heights.Select(height => (aside, height))))
            {
                for (float z = start; (end - z) * hand > 0;)
                {
                    var ray = new Ray(new Vector3(hand * aside, height, z), Vector3.Forward * hand);
                    if (!PhysicsWorld.SphereCast(ray, Probe, MathF.Abs(end - z), out var hit))
                        break;
                    if (MathF.Min(DistanceToDrawn(hit.Point), DistanceToDrawn(hit.Point with { Y = FootHeight })) > DrawnWithin)
                        yield return $"{hit.Collider} stands unseen at {hit.Point}";
                    z = hit.Point.Z + hand;
                }
            }
        }
    }

    /// <summary>From a point to the nearest drawn face that is not lying flat, as the ground does; infinite beyond the reach.</summary>
    private static float DistanceToDrawn(Vector3 point)
    {
        const float MostUpright = 0.9f;
        float nearest = float.PositiveInfinity;
        var here = new Bounds(point, point);
        foreach (var renderer in Renderer.All.OfType<MeshRenderer>().Where(renderer => renderer.Bounds.Grown(DrawnWithin).Encloses(here)))
        {
            var mesh = renderer.Mesh ?? throw new InvalidOperationException($"{renderer} draws nothing.");
            var toWorld = renderer.Transform.LocalToWorld;
            foreach (var corners in mesh.Parts.SelectMany(part => part.Chunk(3)))
            {
                var (a, b, c) = (At(corners[0]), At(corners[1]), At(corners[2]));
                var normal = Vector3.Cross(b - a, c - a);
                bool isFlat = normal.LengthSquared() == 0 || MathF.Abs(normal.Normalized.Y) > MostUpright;
                if (!isFlat && new Bounds(a, a).Including(b).Including(c).Grown(DrawnWithin).Encloses(here))
                    nearest = MathF.Min(nearest, Vector3.Distance(point, ClosestOnTriangle(point, a, b, c)));
            }

            Vector3 At(int corner) => Vector3.Transform(mesh.Positions[corner], toWorld);
        }

        return nearest;
    }

    /// <summary>The point of a triangle nearest to another point, found by the region of the triangle's plane that it lies over.</summary>
    private static Vector3 ClosestOnTriangle(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var (d1, d2) = (Vector3.Dot(ab, point - a), Vector3.Dot(ac, point - a));
        var (d3, d4) = (Vector3.Dot(ab, point - b), Vector3.Dot(ac, point - b));
        var (d5, d6) = (Vector3.Dot(ab, point - c), Vector3.Dot(ac, point - c));
        var (va, vb, vc) = (d3 * d6 - d5 * d4, d5 * d2 - d1 * d6, d1 * d4 - d3 * d2);
        return true switch
        {
            _ when d1 <= 0 && d2 <= 0 => a,
            _ when d3 >= 0 && d4 <= d3 => b,
            _ when d6 >= 0 && d5 <= d6 => c,
            _ when vc <= 0 && d1 >= 0 && d3 <= 0 => a + ab * (d1 / (d1 - d3)),
            _ when vb <= 0 && d2 >= 0 && d6 <= 0 => a + ac * (d2 / (d2 - d6)),
            _ when va <= 0 && d4 >= d3 && d5 >= d6 => b + (c - b) * ((d4 - d3) / (d4 - d3 + d5 - d6)),
            _ => a + ab * (vb / (va + vb + vc)) + ac * (vc / (va + vb + vc)),
        };
    }
}
