namespace Coachline.Content.Towns;

/// <summary>The right-hand lane along streets that meet at right angles, with every corner rounded for a coach.</summary>
public sealed class TownRoute
{
    private const float RightRadius = 13;
    private const float LeftRadius = 15;

    /// <param name="places">On the streets' centre lines: the beginning, the corners and the end.</param>
    public TownRoute(params IReadOnlyList<Vector2> places)
    {
        var heading = Heading(0);
        Way = Way.From(Street.OnGround(places[0]) + Aside(heading), Street.YawOf(places[1] - places[0]));
        for (int corner = 1; corner < places.Count - 1; corner++)
        {
            var next = Heading(corner);
            bool isRight = Vector3.Dot(Aside(heading), next) > 0;
            float radius = isRight ? RightRadius : LeftRadius;
            GoOnTo(Street.OnGround(places[corner]) + Aside(next) - heading * radius);
            Turns.Add((Way.Length, isRight));
            Way = Way.Turn(isRight ? 90 : -90, radius);
            heading = next;
        }

        GoOnTo(Street.OnGround(places[^1]));

        Vector3 Heading(int leg) => Street.OnGround(places[leg + 1] - places[leg]).Normalized;

        void GoOnTo(Vector3 level) => Way = Way.Straight(Vector3.Dot(level - Way.At(Way.Length), heading));
    }

    public Way Way { get; private set; }

    /// <summary>How far along the way each turn begins.</summary>
    public List<(float Distance, bool IsRight)> Turns { get; } = [];

    private static Vector3 Aside(Vector3 heading) => Vector3.Cross(Vector3.Up, heading) * Street.LaneOffset;
}
