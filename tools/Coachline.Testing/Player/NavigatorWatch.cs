using System.Globalization;

namespace Coachline.Testing.Player;

/// <summary>
/// Follows the navigator through a drive and counts the junctions where it disagrees with the route that the mini map draws: where its
/// arrow names another turn than the route takes there, or its kilometres to the junction are not those along the route.
/// </summary>
public sealed class NavigatorWatch
{
    /// <summary>Metres between the places where the route's heading is taken.</summary>
    private const float Step = 2;

    /// <summary>A corner bends sharper than this, in radians a metre; ramps and loops bend more gently.</summary>
    private const float CornerCurvature = 1 / 30f;

    /// <summary>Degrees that make a corner.</summary>
    private const float CornerTurn = 45;

    /// <summary>
    /// Beyond a junction the route turns through this many degrees, or moves this many metres aside from the way it came, over this
    /// many metres: a slip road that parts from its lane turns only a little at first.
    /// </summary>
    private const float SideTurn = 25, SideShift = 2.5f, Beyond = 40;

    /// <summary>The arrow is read this far before a junction, unless another junction comes first, and at the junction.</summary>
    private const float Approach = 30;

    /// <summary>Kilometres that a shown distance may be off, beyond its rounding to whole ones.</summary>
    private const float KmSlack = 0.5f;

    /// <summary>The shown distance may be as old as the navigator's refresh, plus a frame.</summary>
    private const float ShownAge = 1.1f;

    private readonly List<Junction> junctions = [];
    private readonly Queue<(float Time, float Km)> truths = new();
    private Itinerary? way;
    private float kmPerMetre;
    private int next;

    public int Mismatches { get; private set; }

    private enum Side { Ahead, Left, Right }

    public void Look(Itinerary? route, float progress)
    {
        if (route is null || Mo_MiniMap.ins is not { started: true } navigator)
            return;
        if (way is null)
            Begin(route, navigator, progress);

        JudgeArrows(navigator, progress);
        JudgeDistance(navigator, progress);
    }

    private static Side Shown(Mo_MiniMap navigator) => navigator.direction.Sprite switch
    {
        var arrow when arrow == navigator.spriteRight || arrow == navigator.spriteExitRight => Side.Right,
        var arrow when arrow == navigator.spriteLeft || arrow == navigator.spriteExitLeft => Side.Left,
        _ => Side.Ahead,
    };

    private void Begin(Itinerary route, Mo_MiniMap navigator, float progress)
    {
        way = route;
        List<(float At, Mo_GW_MiniMapCommand? Command)> places = [.. navigator.commands.Select(command => (route.DistanceOf(command.Transform.Position), (Mo_GW_MiniMapCommand?)command))];
        var corners = Corners().Where(corner => !places.Exists(place => MathF.Abs(place.At - corner) < Approach));
        places.AddRange(corners.Select(corner => (corner, (Mo_GW_MiniMapCommand?)null)));
        places.Sort((one, other) => one.At.CompareTo(other.At));
        foreach (var (index, (at, command)) in places.Index())
        {
            float previous = index > 0 ? places[index - 1].At : float.MinValue;
            junctions.Add(new Junction(at, MathF.Max(at - Approach, previous + Approach), command, TurnAt(at)));
        }

        float length = places.Count == 0 ? 0 : places.Max(place => place.At) - progress;
        kmPerMetre = length > 0 ? (Mo_GameManager.ins?.selectedVoyage.distance ?? 0) / length : 0;
    }

    /// <summary>Where the route begins to turn sharply through at least a corner's angle.</summary>
    private IEnumerable<float> Corners()
    {
        if (way is null)
        {
            yield break;
        }

        float? start = null;
        for (float at = 0; at < way.Length; at += Step)
        {
            bool isSharp = MathF.Abs(Turn(at, at + Step)) * Maths.DegToRad / Step > CornerCurvature;
            if (isSharp)
            {
                start ??= at;
                continue;
            }

            if (start is { } from && MathF.Abs(Turn(from - Step, at + Step)) >= CornerTurn)
                yield return from;
            start = null;
        }
    }

    /// <summary>Which way the route goes on from a junction, by its heading and by how far it moves aside.</summary>
    private Side TurnAt(float at)
    {
        if (way is null)
            return Side.Ahead;
        var ahead = (way.PointAt(at + Step) - way.PointAt(at)).Flat.Normalized;
        var right = new Vector3(ahead.Z, 0, -ahead.X);
        var (turned, shifted) = (Turn(at, at + Beyond), Vector3.Dot(way.PointAt(at + Beyond) - way.PointAt(at), right));
        return turned >= SideTurn || shifted >= SideShift ? Side.Right
            : turned <= -SideTurn || shifted <= -SideShift ? Side.Left
            : Side.Ahead;
    }

    /// <summary>The route's change of heading between two places along it, in degrees to the right, however many times it winds.</summary>
    private float Turn(float from, float to)
    {
        float turned = 0;
        for (float at = from; at < to; at += Step)
            turned += Maths.DeltaAngle(Heading(at), Heading(MathF.Min(at + Step, to)));
        return turned;
    }

    private float Heading(float at)
    {
        var along = way is null ? Vector3.Forward : way.PointAt(at + Step / 2) - way.PointAt(at - Step / 2);
        return MathF.Atan2(along.X, along.Z) * Maths.RadToDeg;
    }

    /// <summary>Reads the arrow as the coach comes up to each junction and as it reaches it.</summary>
    private void JudgeArrows(Mo_MiniMap navigator, float progress)
    {
        while (next < junctions.Count && progress >= junctions[next].ReadFrom)
        {
            var junction = junctions[next];
            var shown = Shown(navigator);
            if (shown != junction.Turn)
                Mismatch(junction, progress, $"the route goes {junction.Turn} and the arrow shows {shown}, for {Target(navigator)?.command}");
            if (progress < junction.At)
            {
                junction.ReadFrom = junction.At;
                return;
            }

            next++;
        }
    }

    private void JudgeDistance(Mo_MiniMap navigator, float progress)
    {
        var target = Target(navigator);
        if (target is null || junctions.Find(junction => junction.Command == target) is not { } junction)
            return;

        float truth = MathF.Max(0, junction.At - progress) * kmPerMetre;
        truths.Enqueue((Time.Elapsed, truth));
        while (truths.Peek().Time < Time.Elapsed - ShownAge)
            truths.Dequeue();
        string text = navigator.txtNextTarget?.Text ?? "";
        if (!int.TryParse(text.Split(' ')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int shown))
            return;
        var (least, most) = (truths.Min(entry => entry.Km), truths.Max(entry => entry.Km));
        if (shown < least - 0.5f - KmSlack || shown > most + 0.5f + KmSlack)
            Mismatch(junction, progress, $"it shows {text} where the route has {truth:0.0} km to go");
    }

    private static Mo_GW_MiniMapCommand? Target(Mo_MiniMap navigator) =>
        navigator.targetIndex > 0 && navigator.targetIndex <= navigator.commands.Count ? navigator.commands[navigator.targetIndex - 1] : null;

    private void Mismatch(Junction junction, float progress, string what)
    {
        if (junction.IsFaulted)
            return;
        junction.IsFaulted = true;
        Mismatches++;
        string name = junction.Command?.command.ToString() ?? "no command";
        Console.Error.WriteLine(FormattableString.Invariant($"Navigator at {progress:0} m, junction at {junction.At:0} m ({name}): {what}."));
    }

    /// <summary>A place where the route takes a turn or the navigator says it does, and the turn that the route takes there.</summary>
    private sealed class Junction(float at, float readFrom, Mo_GW_MiniMapCommand? command, Side turn)
    {
        public float At { get; } = at;

        public float ReadFrom { get; set; } = readFrom;

        public Mo_GW_MiniMapCommand? Command { get; } = command;

        public Side Turn { get; } = turn;

        public bool IsFaulted { get; set; }
    }
}
