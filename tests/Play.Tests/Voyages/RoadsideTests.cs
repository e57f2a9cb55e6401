using static Coachline.Play.Tests.Voyages.DriveHost;

namespace Coachline.Play.Tests.Voyages;

/// <summary>
/// A coach that has strayed over the pavement of the road out of town onto the grass beside it, and is steered back at walking pace.
/// </summary>
public sealed class RoadsideTests : IDisposable
{
    /// <summary>On asphalt, two seconds on the right key at this pace turn a coach by about 25 degrees.</summary>
    private const float LeastTurn = 15;

    private readonly DriveHost host = WithPassengers();

    public void Dispose() => host.Dispose();

    /// <param name="beyond">
    /// Metres from the back of the pavement to the middle of the coach, which is parallel to the road. At the nearest its right wheels
    /// stand against the pavement's edge.
    /// </param>
    [Theory]
    [InlineData(1.3f)]
    [InlineData(1.6f)]
    [InlineData(3.5f)]
    public void A_coach_on_the_grass_beside_the_pavement_turns_back_towards_the_road(float beyond)
    {
        var route = host.Driver.Way ?? throw new InvalidOperationException("The coach has not set off.");
        var outOfTown = Stage.FindAll<Mo_GW_Road>().First(road => road.Owner.Name.StartsWith("Transition", StringComparison.Ordinal));
        float at = route.DistanceOf(outOfTown.Transform.Position + outOfTown.Transform.Forward * outOfTown.lenght / 2) - 70;
        var ahead = (route.PointAt(at + 2) - route.PointAt(at - 2)).Flat.Normalized;
        var left = Vector3.Cross(ahead, Vector3.Up);
        var edge = BackOfPavement(route.PointAt(at), left);
        Coach.Transform.SetPlace(edge + left * beyond + Vector3.Up * 0.5f, Quaternion.LookRotation(ahead));
        Coach.Require<Body>().Velocity = Vector3.Zero;
        host.Run(1);

        host.Hold(Key.W);
        host.WaitUntil(() => Coach.speed > 8, seconds: 20);
        var (start, right, heading) = (Coach.Transform.Position, Coach.Transform.Right, Coach.Transform.EulerAngles.Y);
        host.Hold(Key.D);
        for (float end = Time.Elapsed + 2; Time.Elapsed < end; host.Step())
        {
            if (Coach.speed > 10)
                host.Release(Key.W);
            else if (Coach.speed < 6)
                host.Hold(Key.W);
        }

        float turned = Maths.DeltaAngle(heading, Coach.Transform.EulerAngles.Y);
        float closer = Vector3.Dot(Coach.Transform.Position - start, right);
        Expect.Above(LeastTurn, turned);
        Expect.Above(1, closer);
    }

    /// <summary>Where the level top of the pavement on that side of the road ends, found by looking down from the road outwards.</summary>
    private static Vector3 BackOfPavement(Vector3 road, Vector3 side)
    {
        const float Raised = 0.05f;
        float? top = null;
        for (float reach = 0; reach < 20; reach += 0.05f)
        {
            if (!PhysicsWorld.Raycast(new Ray(road + side * reach + Vector3.Up * 5, Vector3.Down), 10, out var hit))
                continue;
            if (top is null && hit.Point.Y > road.Y + Raised)
                top = hit.Point.Y;
            else if (hit.Point.Y < top - Raised / 5)
                return hit.Point with { Y = road.Y };
        }

        throw new InvalidOperationException("No pavement lines the road.");
    }
}
