namespace Coachline.Testing.Player;

/// <summary>
/// Drives the coach as a careless person does, by keys alone: it brakes late and hard, swings wide at town corners into the
/// oncoming lane, wanders into that lane now and then, stops in a crossing for no reason, misses a turn and backs up to take it,
/// and overshoots the bay and backs up into it.
/// It is clumsy, not reckless: it gives way to what it sees, backs off when boxed in, and always means to get there. Its whims
/// come from a seeded random, so that a run repeats. Speeds are metres a second, distances metres along the itinerary.
/// </summary>
public sealed partial class ClumsyDriver : IDriving
{
    private const float PlannedBraking = 3.6f;

    /// <summary>How far over the speed that it wants the coach goes before the driver notices and stamps on the brake.</summary>
    private const float LateBy = 1.5f;

    /// <summary>Below this the handbrake does the braking, since the foot brake held at a standstill selects reverse.</summary>
    private const float Crawl = 2.4f;

    private const float AtRest = 0.3f;

    /// <summary>How long the coach stands after a reversal before the driver puts it into drive again, in seconds.</summary>
    private const float Settling = 0.5f;

    /// <summary>How far below the speed that it wants the driver lets the coach fall before it accelerates again.</summary>
    private const float Slack = 0.2f;
    private const float ReversingSpeed = 1.4f;

    /// <summary>
    /// How far to either side of its line the driver watches, in metres: wider than the careful driver, since the coach is often
    /// on its way back from a swerve, its body still over where the line no longer is.
    /// </summary>
    private const float SwervingWatch = 1.9f;

    private readonly HeadlessHost host;
    private readonly Chauffeur hands;
    private readonly Itinerary way;
    private readonly Mo_VDX_CarController coach;
    private readonly Random luck;

    private Manoeuvre manoeuvre = Manoeuvre.Driving;
    private float manoeuvreEnds;
    private float reverseTo;
    private bool braking;
    private float restingFor;
    private float furthest = float.MinValue;

    /// <summary>The metres driven on manoeuvres that take the coach no further along, but are headway all the same.</summary>
    private float manoeuvring;

    public ClumsyDriver(HeadlessHost host, Itinerary way, Mo_VDX_CarController coach, Random luck)
    {
        (this.host, this.way, this.coach, this.luck) = (host, way, coach, luck);
        hands = new Chauffeur(host, way, coach) { Braking = PlannedBraking, OffsetAt = OffsetAt, WatchedHalfWidth = SwervingWatch };
        PlanSwerves();
        PlanHaltsAndWrongTurns();
        overshoot = Between(MinOvershoot, MaxOvershoot);
    }

    private enum Manoeuvre { Driving, Halting, Unsticking, BackingUp, GoingWrong, ComingBack }

    public float Progress => hands.Progress;

    public float Straying => OnDetour is { } detour ? detour.Straying : hands.Straying;

    public Collider? Obstacle => OnDetour is { } detour ? detour.Obstacle : hands.Obstacle;

    public bool WantsToGo { get; private set; }

    public bool IsPressing => hands.IsPressing;

    /// <summary>Backing up at the bay and out of a wrong turn is headway too, though the coach gets no further along.</summary>
    public float Advance => MathF.Max(furthest, 0) + manoeuvring;

    public string Doing =>
        $"{manoeuvre} at {hands.Speed:0.0} m/s{(OnDetour is { } line ? $", {line.Progress:0} m along the wrong line" : "")}, "
        + $"held by {(OnDetour ?? hands).HeldBy}{(Behind() is { } behind ? $", with {behind.Owner.Path} behind" : "")}";

    /// <summary>The line of a wrong turn, while the coach is on it.</summary>
    private Chauffeur? OnDetour => manoeuvre is Manoeuvre.GoingWrong or Manoeuvre.ComingBack ? detour : null;

    public void Drive(float stopAt)
    {
        if (OnDetour is null)
            hands.Look();
        float speed = hands.Speed;
        restingFor = MathF.Abs(speed) < AtRest ? restingFor + Time.Delta : 0;
        if (bayApproach != BayApproach.First || OnDetour is not null)
            manoeuvring += MathF.Abs(speed) * Time.Delta;
        if (manoeuvre == Manoeuvre.Driving)
            furthest = MathF.Max(furthest, hands.Progress);

        switch (manoeuvre)
        {
            case Manoeuvre.Halting:
                WantsToGo = false;
                Halt();
                if (Time.Elapsed > manoeuvreEnds)
                    manoeuvre = Manoeuvre.Driving;
                break;
            case Manoeuvre.Unsticking:
                WantsToGo = true;
                Reverse(hands, until: reverseTo, giveUpAt: manoeuvreEnds);
                break;
            case Manoeuvre.BackingUp:
                WantsToGo = true;
                Reverse(hands, until: reverseTo);
                break;
            case Manoeuvre.GoingWrong:
                GoWrong();
                break;
            case Manoeuvre.ComingBack:
                WantsToGo = true;
                Reverse(detour!, until: BackedUpTo);
                break;
            default:
                DriveOn(stopAt);
                break;
        }
    }

    public void LetGo() => hands.LetGo();

    private void DriveOn(float stopAt)
    {
        hands.Steer();
        float safe = hands.SafeSpeed();
        var held = hands.HeldBy;
        float wanted = MathF.Min(safe, MathF.Min(SpeedForHalts(), hands.SpeedToStopIn(BayTarget(stopAt) - hands.Progress)));
        WantsToGo = !hands.IsWaitingForSignal() && !IsSettlingInBay(stopAt);
        WatchTheOncomingLane(held, stopAt);
        Pace(wanted);

        if (StartsHalting() || StartsBackingUp(stopAt) || StartsWrongTurn())
            return;
        if (held == Hindrance.Traffic && WantsToGo && restingFor > Patience && !IsQueueMoving())
            TryToGetFree();
    }

    // The pedals are on or off: the driver notices late that it is too fast, and then brakes hard until it is slow enough.
    private void Pace(float wanted)
    {
        float speed = hands.Speed;
        if (speed > wanted + LateBy || (wanted <= 0 && speed > AtRest))
            braking = true;
        else if (speed < wanted)
            braking = false;

        bool stopping = wanted <= 0 || braking;
        hands.Hold(Key.Up, !stopping && speed < wanted - Slack);
        hands.Hold(Key.Down, stopping && speed > Crawl);
        hands.Hold(Key.Space, stopping && speed <= Crawl);
    }

    private void Halt()
    {
        hands.Hold(Key.Up, false);
        hands.Hold(Key.Down, hands.Speed > Crawl);
        hands.Hold(Key.Space, hands.Speed <= Crawl);
    }

    /// <summary>
    /// Reverses at a walking pace along a line until that far along it, then stands on the handbrake and drives on. With a vehicle
    /// close behind the driver stops; where it has backed up far enough to carry on from there, it does, and otherwise it waits,
    /// edging back now and then to show that it wants to.
    /// </summary>
    private void Reverse(Chauffeur along, float until, float giveUpAt = float.MaxValue)
    {
        along.Look();
        along.SteerBackwards();
        var behind = Behind();
        bool there = along.Progress <= until + StoppingWhileReversing || Time.Elapsed > giveUpAt;
        bool waiting = !there && behind is not null;
        bool edging = waiting && restingFor > Patience && restingFor < Patience + RevvingSeconds;
        hands.Hold(Key.Up, false);
        hands.Hold(Key.Down, edging || (!there && !waiting && -hands.Speed < ReversingSpeed));
        hands.Hold(Key.Space, (there || waiting) && !edging);
        if (restingFor > Patience + RevvingSeconds)
            restingFor = 0;
        if (waiting && restingFor > NoticingSeconds && MayCarryOnFrom(along.Progress))
            there = true;
        if (there && restingFor > Settling)
        {
            manoeuvre = Manoeuvre.Driving;
            hands.Look();
            Note($"drives on, {along.Straying:0.0} m off its line{(behind is not null ? $", having seen {behind.Owner.Path} behind" : "")}");
        }
    }

    /// <summary>Whether a reversal that something blocks may end here: a shunt may end anywhere, and a wrong turn once back at the crossing.</summary>
    private bool MayCarryOnFrom(float along) => manoeuvre switch
    {
        Manoeuvre.Unsticking => true,
        Manoeuvre.ComingBack => along < LeavesBefore - TurnBegins,
        _ => false,
    };

    /// <summary>Writes down what the driver does, with the game time and the place, beside the report.</summary>
    private void Note(string what) => Console.Error.WriteLine($"{Time.Elapsed,6:0.0} s {hands.Progress,6:0} m: {what}");

    private float Between(float least, float most) => least + (most - least) * luck.NextSingle();

    private bool Chance(float share) => luck.NextSingle() < share;
}
