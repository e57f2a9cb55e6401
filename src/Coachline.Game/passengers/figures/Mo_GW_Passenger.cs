namespace Coachline.Game.Passengers;

/// <summary>One traveller. The code only turns them towards their next waypoint; their walk carries them forward.</summary>
public sealed class Mo_GW_Passenger : Component
{
    public const string Tag = "Passenger";

    private const float ArrivalDistance = 1.5f;

    public string nameSurname = "";
    public Gender gender;
    public Animation animationState;

    /// <summary>Whether the route is walked for ever rather than followed by <see cref="lastTarget"/>.</summary>
    public bool patrol;

    /// <summary>Whether a patrol goes there and back rather than round.</summary>
    public bool reversePatrol;

    public float rotationSpeed = 2;
    public List<Transform> waypoints = [];
    public bool wpCountdown;
    public int wpPatrol;
    public bool wpCompleted;

    // Held from the figure's route rather than in the world, whose origin may shift during a walk.
    private Vector3 lastTargetFromAnchor;
    private Transform? anchor;

    public enum Animation { Idle, Sitting, Walking }

    public enum Gender { Female, Male }

    public Animator animator => field ??= Require<Animator>();

    public LodGroup lodGroup => field ??= Require<LodGroup>();

    /// <summary>Where in the world the figure heads after its last waypoint.</summary>
    public Vector3 lastTarget => lastTargetFromAnchor + (anchor.OrNull()?.Position ?? Vector3.Zero);

    public void SetLastTarget(Vector3 point)
    {
        anchor = waypoints.FirstOrDefault() ?? Transform.Parent;
        lastTargetFromAnchor = point - (anchor?.Position ?? Vector3.Zero);
    }

    public void AddWaypoints(IEnumerable<Transform> route) => waypoints = [.. route];

    public void ReverseWaypoints() => waypoints.Reverse();

    public int GetClosestWP() =>
        waypoints.Count == 0 ? 0 : waypoints.Index().MinBy(entry => Vector3.Distance(entry.Item.Position, Transform.Position)).Index;

    public void SetAnimation(Animation state)
    {
        if (state == Animation.Sitting)
            Sit(true);
        else
            Walk(state == Animation.Walking);
    }

    public void Walk(bool status)
    {
        (wpCompleted, wpPatrol) = (false, 0);
        Take(status ? Animation.Walking : Animation.Idle, rootMotion: status);
    }

    public void Sit(bool status) => Take(status ? Animation.Sitting : Animation.Idle, rootMotion: !status);

    public void SetVisible(bool value)
    {
        foreach (var renderer in lodGroup.Levels.SelectMany(level => level.Renderers))
            renderer.Enabled = value;
    }

    public void SetVisible(bool value, float time) => CallAfter(time, () => SetVisible(value));

    protected override void OnEnable()
    {
        SetAnimation(animationState);
        animator.Enabled = true;
    }

    protected override void OnDisable() => animator.Enabled = false;

    protected override void OnFrame()
    {
        if (animationState != Animation.Walking)
            return;

        wpCompleted |= waypoints.Count == 0;
        var way = (wpCompleted ? lastTarget : waypoints[wpPatrol].Position) - Transform.Position;
        Transform.Rotation = Quaternion.SlerpClamped(Transform.Rotation, Quaternion.LookRotation(way.Flat), rotationSpeed * Time.Delta);

        // Steps and kerbs are climbed on the way, so that the figure arrives at its target's height.
        Transform.Position += Vector3.Up * way.Y * Maths.Clamp01(2 * Time.Delta / MathF.Max(way.Flat.Length() - 0.5f, 0.25f));
        if (!wpCompleted && way.Length() <= ArrivalDistance)
            NextWaypoint();
    }

    private void Take(Animation state, bool rootMotion)
    {
        animationState = state;
        animator.RootMotion = rootMotion;
        animator.SetBool("walking", state == Animation.Walking);
        animator.SetBool("sitting", state == Animation.Sitting);
    }

    private void NextWaypoint()
    {
        wpPatrol += wpCountdown ? -1 : 1;
        if (wpPatrol < 0)
        {
            (wpCountdown, wpPatrol) = (false, Math.Min(1, waypoints.Count - 1));
        }
        else if (wpPatrol == waypoints.Count)
        {
            wpCompleted = !patrol;
            wpCountdown = patrol && reversePatrol;
            wpPatrol = wpCountdown ? Math.Max(waypoints.Count - 2, 0) : 0;
        }
    }
}
