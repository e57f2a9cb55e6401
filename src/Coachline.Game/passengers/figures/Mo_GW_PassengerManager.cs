using Coachline.Game.Drive;

namespace Coachline.Game.Passengers;

/// <summary>
/// The passengers of one terminal or rest area: it brings them out, walks them to the coach one after another, and walks them off
/// it again. Its first child holds the places where they wait, its second their route to the coach.
/// </summary>
public sealed class Mo_GW_PassengerManager : Component, IGuide
{
    private const float GettingUpSeconds = 2;

    public bool spawnPassengersOnStart;
    public bool walkPassengersOnStart;
    public bool drawGizmos = true;
    public List<Template> prefabs = [];

    /// <summary>Seconds between two passengers setting off.</summary>
    public float waitSequence = 1.5f;

    /// <summary>Seconds from the last one setting off until the walk counts as done.</summary>
    public float waitAfterSequence = 5;

    public List<Transform> waypoints = [];
    public List<Transform> spawnPoints = [];
    public List<Mo_GW_Passenger> passengers = [];
    public Transform? cameraTransform;
    public Transform? passengerEndPoint;
    public SceneObject? luggages;

    private readonly WiredEvent onPassengersWalkCompleted = new();

    private static Mo_GW_PassengerSeats Seats =>
        Mo_GameManager.Required.vehicleBody?.passengerSeats ?? throw new InvalidOperationException("The coach has no seats.");

    /// <summary>Makes this the only listener to the end of a walk.</summary>
    public void OnPassengersWalkCompleted(Action action)
    {
        onPassengersWalkCompleted.RemoveAllListeners();
        onPassengersWalkCompleted.AddListener(action);
    }

    /// <summary>Puts a passenger on every waiting place. No figure comes twice before all have come once.</summary>
    public void SpawnPassengers()
    {
        FindParts();
        luggages?.SetActive(true);
        List<Template> unused = [];
        foreach (var point in spawnPoints)
        {
            if (unused.Count == 0)
                unused.AddRange(prefabs);

            var figure = unused.RemoveRandom().Spawn(point);
            figure.Tag = Mo_GW_Passenger.Tag;
            figure.Transform.Reset(resetScale: false);
            figure.Add(new CapsuleCollider { IsTrigger = true, Radius = 0.3f, Height = 2, Center = Vector3.Up });
            passengers.Add(figure.Require<Mo_GW_Passenger>());
        }
    }

    public void WalkPassengers() => StartRoutine(_WalkPassengers(exit: false));

    public void ExitPassengers()
    {
        passengers = [.. Seats.GetPassengers()];
        Seats.ClearPassengers();
        this.Coroutine(() => StartRoutine(_WalkPassengers(exit: true)), GettingUpSeconds);
    }

    public void SetLastTargetToPassengers(Vector3 target) => passengers.ForEach(passenger => passenger.SetLastTarget(target));

    public void DrawGuide(GuidePen pen)
    {
        if (!drawGizmos)
            return;

        spawnPoints.ForEach(place => pen.Sphere(place.Position, 0.5f, Color.Gray(0.5f)));
        waypoints.ForEach(waypoint => pen.Sphere(waypoint.Position, 0.5f, Color.Red));
        foreach (var (from, to) in waypoints.Zip(waypoints.Skip(1)))
            pen.Line(from.Position, to.Position, Color.Green);
    }

    public List<Renderer> GetLuggages() => luggages?.GetAllInChildren<Renderer>() ?? [];

    protected override void OnCreate()
    {
        FindParts();
        if (spawnPassengersOnStart)
            SpawnPassengers();
        if (walkPassengersOnStart)
            WalkPassengers();
    }

    // A terminal's passengers may be asked for before its manager has ever been active.
    private void FindParts()
    {
        if (spawnPoints.Count + waypoints.Count > 0)
            return;

        spawnPoints = [.. Transform.Children[0].Children];
        waypoints = [.. Transform.Children[1].Children];
        cameraTransform = Transform.Children.ElementAtOrDefault(2);
        passengerEndPoint = Owner.FindChild("PassengerEnd")?.Transform;
        luggages = Owner.FindChild("Luggages");
        luggages?.SetActive(false);
    }

    private IEnumerable<Wait> _WalkPassengers(bool exit)
    {
        bool hiddenBetweenWalks = Mo_AutoQuality.IsLow;
        if (hiddenBetweenWalks)
            passengers.ForEach(passenger => passenger.SetVisible(true));

        foreach (var passenger in passengers.ToArray())
        {
            passenger.AddWaypoints(waypoints);
            if (exit)
                WaitAtTheDoor(passenger);

            yield return Wait.Seconds(waitSequence);
            passenger.SetVisible(true);
            passenger.Walk(true);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(waitAfterSequence);
        onPassengersWalkCompleted.Invoke();
        if (hiddenBetweenWalks)
            passengers.ForEach(passenger => passenger.SetVisible(false, 0.5f));
    }

    private void WaitAtTheDoor(Mo_GW_Passenger passenger)
    {
        passenger.Walk(false);
        passenger.SetVisible(false);
        passenger.ReverseWaypoints();

        // Off the coach they belong to this place, and move with it when the world does.
        passenger.Transform.SetParent(Transform);
        passenger.SetLastTarget((passengerEndPoint ?? Transform).Position);
        passenger.Transform.SetPlace(Seats.spawnPoint.Position, Seats.spawnPoint.Rotation);
    }
}
