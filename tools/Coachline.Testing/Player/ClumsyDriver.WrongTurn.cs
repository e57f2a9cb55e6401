namespace Coachline.Testing.Player;

// The clumsy driver's wrong turn: where it should turn at a crossing it goes straight on, stops beyond, and backs up to take the turn.
public sealed partial class ClumsyDriver
{
    private const string CrossingName = "Crossing";
    private const float WrongTurnShare = 0.3f;
    private const int MostWrongTurns = 2;

    /// <summary>In degrees, how far the itinerary must turn at a crossing for going straight on to be a wrong turn.</summary>
    private const float TurnsAbove = 45;

    /// <summary>How far before the middle of the crossing, on the straight, the driver leaves its way.</summary>
    private const float LeavesBefore = 28;

    /// <summary>
    /// How far past the middle of the crossing it means to stop, with its nose over the far zebra, where it sees its mistake. Its
    /// tail is still in the crossing then, so that the traffic waits for it, and behind it there is room to back up into.
    /// </summary>
    private const float GoesPast = 14;

    /// <summary>How far past the middle it may stop for traffic and see its mistake all the same.</summary>
    private const float ClearOfTheCrossing = 8;

    /// <summary>How far before the middle of the crossing a town corner begins to curve, about.</summary>
    private const float TurnBegins = 8;

    /// <summary>Where on the wrong line the driver has backed up far enough to take the turn.</summary>
    private const float BackedUpTo = 3;

    private const float PointSpacing = 5;

    private readonly List<(GiveWayZone Zone, float At)> wrongTurns = [];
    private int nextWrongTurn;
    private Chauffeur? detour;
    private SceneObject? detourLine;

    private float DetourLength => LeavesBefore + GoesPast;

    /// <summary>Where the way turns at a crossing with a street straight on, which is one that lights guard.</summary>
    private bool MayTurnWrongAt(GiveWayZone zone, float at)
    {
        const int FourWays = 4;
        bool straightOn = zone.stopLines.Transform.Children.Count >= FourWays;
        float turn = Vector3.Angle(Heading(at - LeavesBefore), Heading(at + LeavesBefore));
        return straightOn && at > 2 * LeavesBefore && wrongTurns.Count < MostWrongTurns && turn > TurnsAbove;
    }

    private Vector3 Heading(float at) => (way.PointAt(at + 1) - way.PointAt(at - 1)).Flat.Normalized;

    private bool StartsWrongTurn()
    {
        if (nextWrongTurn >= wrongTurns.Count || hands.Progress < wrongTurns[nextWrongTurn].At - LeavesBefore)
            return false;

        var (zone, at) = wrongTurns[nextWrongTurn++];
        detour = new Chauffeur(host, new Itinerary(LayStraightOn(zone, at)), coach) { Braking = PlannedBraking };
        manoeuvre = Manoeuvre.GoingWrong;
        Note($"misses the turn at {at:0} m and goes straight on over the crossing");
        return true;
    }

    /// <summary>The line straight on through the crossing, from the straight before it; it moves with the town when the world shifts.</summary>
    private List<Transform> LayStraightOn(GiveWayZone zone, float at)
    {
        detourLine?.Destroy();
        var town = zone.Owner.Transform.Parent?.Owner ?? zone.Owner;
        detourLine = town.AddChild("Wrong turn");
        var (from, heading) = (way.PointAt(at - LeavesBefore), Heading(at - LeavesBefore));
        List<Transform> line = [];
        for (float along = 0; along <= DetourLength; along += PointSpacing)
        {
            var point = detourLine.AddChild("Point");
            point.Transform.Position = from + heading * along;
            line.Add(point.Transform);
        }

        return line;
    }

    /// <summary>Drives on along the wrong line, and once it stands past the crossing, sees the mistake and backs up.</summary>
    private void GoWrong()
    {
        var line = detour!;
        line.Look();
        line.Steer();
        float wanted = MathF.Min(line.SafeSpeed(), line.SpeedToStopIn(DetourLength - line.Progress));
        WantsToGo = !line.IsWaitingForSignal();
        Pace(wanted);

        bool atTheEnd = restingFor > 1 && line.Progress > DetourLength - 4;
        bool heldBeyond = restingFor > 3 && line.Progress > LeavesBefore + ClearOfTheCrossing;
        if (!atTheEnd && !heldBeyond)
            return;

        manoeuvre = Manoeuvre.ComingBack;
        Note("sees that it has gone the wrong way, and backs up over the crossing");
    }
}
