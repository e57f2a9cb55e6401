namespace Coachline.Playtest.Player;

/// <summary>
/// Drives the coach as a careless person does, by keys alone: it brakes late and hard, swings wide at town corners into the
/// oncoming lane, wanders into that lane now and then, stops in a crossing for no reason, and overshoots the bay and backs up.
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
    private const float ReversingSpeed = 1.4f;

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
    private float bayWork;

    public ClumsyDriver(HeadlessHost host, Itinerary way, Mo_VDX_CarController coach, Random luck)
    {
        (this.host, this.way, this.coach, this.luck) = (host, way, coach, luck);
        hands = new Chauffeur(host, way, coach) { Braking = PlannedBraking, OffsetAt = OffsetAt };
        PlanSwerves();
        PlanHalts();
        overshoot = Between(MinOvershoot, MaxOvershoot);
    }

    private enum Manoeuvre { Driving, Halting, Unsticking, BackingUp }

    public float Progress => hands.Progress;

    public float Straying => hands.Straying;

    public Collider? Obstacle => hands.Obstacle;

    public bool WantsToGo { get; private set; }

    public bool IsPressing => hands.IsPressing;

    /// <summary>Backing up and creeping to and fro at the bay is headway too, though the coach gets no further along.</summary>
    public float Advance => MathF.Max(furthest, 0) + bayWork;

    /// <summary>What the driver is busy with, for whoever reports on it.</summary>
    public string Doing => manoeuvre.ToString();

    public void Drive(float stopAt)
    {
        hands.Look();
        float speed = hands.Speed;
        restingFor = MathF.Abs(speed) < AtRest ? restingFor + Time.Delta : 0;
        if (bayApproach != BayApproach.First)
            bayWork += MathF.Abs(speed) * Time.Delta;
        if (manoeuvre == Manoeuvre.Driving)
            furthest = MathF.Max(furthest, hands.Progress);

        switch (manoeuvre)
        {
            case Manoeuvre.Halting:
                WantsToGo = false;
                Halt();
                if (Time.Elapsed > manoeuvreEnds)
                    (manoeuvre, _) = (Manoeuvre.Driving, 0);
                break;
            case Manoeuvre.Unsticking:
                WantsToGo = true;
                Reverse(until: reverseTo, giveUpAt: manoeuvreEnds);
                break;
            case Manoeuvre.BackingUp:
                WantsToGo = true;
                Reverse(until: reverseTo, giveUpAt: float.MaxValue);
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

        if (StartsHalting() || StartsBackingUp(stopAt))
            return;
        if (held == Hindrance.Traffic && WantsToGo && restingFor > Patience)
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
        hands.Hold(Key.Up, !stopping && speed < wanted - 0.2f);
        hands.Hold(Key.Down, stopping && speed > Crawl);
        hands.Hold(Key.Space, stopping && speed <= Crawl);
    }

    private void Halt()
    {
        hands.Hold(Key.Up, false);
        hands.Hold(Key.Down, hands.Speed > Crawl);
        hands.Hold(Key.Space, hands.Speed <= Crawl);
    }

    /// <summary>Reverses at a walking pace along the itinerary until that far along it, then stands on the handbrake.</summary>
    private void Reverse(float until, float giveUpAt)
    {
        hands.SteerBackwards();
        bool there = hands.Progress <= until + StoppingWhileReversing || Time.Elapsed > giveUpAt || SomethingBehind();
        hands.Hold(Key.Up, false);
        hands.Hold(Key.Down, !there && -hands.Speed < ReversingSpeed);
        hands.Hold(Key.Space, there);
        if (there && restingFor > 0.5f)
        {
            manoeuvre = Manoeuvre.Driving;
            Note($"drives on{(Behind() is { } behind ? $", having seen {behind.Owner.Path} behind" : "")}");
        }
    }

    /// <summary>Writes down what the driver does, with the game time and the place, beside the report.</summary>
    private void Note(string what) => Console.Error.WriteLine($"{Time.Elapsed,6:0.0} s {hands.Progress,6:0} m: {what}");

    private float Between(float least, float most) => least + (most - least) * luck.NextSingle();

    private bool Chance(float share) => luck.NextSingle() < share;
}
