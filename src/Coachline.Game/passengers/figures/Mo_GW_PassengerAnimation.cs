/*
 * Poses a passenger found among its children half a second after the start and, with onTrigger
 * set, also those who walk in, whom it turns to their first waypoint and moves to the next free
 * point, counted by pCount.
 */
namespace Coachline.Game.Passengers;

/// <summary>Poses the figure below it or, as a trigger, the passengers who walk in, giving each a place of their own.</summary>
public sealed class Mo_GW_PassengerAnimation : Component, ITriggerListener, IGuide
{
    private const float PoseDelay = 0.5f;

    public Mo_GW_Passenger.Animation startAnimation;
    public bool onTrigger;
    public List<Transform> points = [];
    public List<SceneObject> passengers = [];
    public int pCount;

    public void OnTriggerEnter(Collider other)
    {
        if (!onTrigger || other.Owner.Tag != Mo_GW_Passenger.Tag || other.Get<Mo_GW_Passenger>() is not { } passenger)
            return;

        passenger.SetAnimation(startAnimation);
        if (passenger.waypoints is [var first, ..])
            passenger.Transform.Rotation = Quaternion.LookRotation((first.Position - passenger.Transform.Position).Flat);

        // A passenger who comes in again is posed and turned again but takes no second point. With
        // three points, a fourth passenger is posed where they stand and is not recorded.
        if (pCount < points.Count && !passengers.Contains(other.Owner))
        {
            passengers.Add(other.Owner);
            passenger.Transform.Position = points[pCount++].Position;
        }
    }

    public void DrawGuide(GuidePen pen) => points.ForEach(point => pen.Sphere(point.Position, 0.5f, Color.Gray(0.5f)));

    protected override void OnStart() => this.Coroutine(() => GetInChildren<Mo_GW_Passenger>()?.SetAnimation(startAnimation), PoseDelay);
}
