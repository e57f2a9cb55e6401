namespace Coachline.Engine.Physics;

/// <summary>Keeps the list of what is inside which trigger, and tells both parties how it changes.</summary>
internal sealed class TriggerTracker(ColliderSpace space)
{
    private readonly List<Overlap> overlaps = [];

    /// <summary>The step in which each pair was last seen to overlap.</summary>
    private readonly Dictionary<(int, int), int> lastSeen = [];
    private readonly List<PlacedCollider> neighbours = [];
    private readonly List<Convex> pieces = [];
    private readonly List<Overlap> entered = [];
    private readonly List<Overlap> left = [];
    private int step;

    public void Step()
    {
        step++;
        foreach (var placed in space.All)
        {
            if (placed.HasMoved)
                FindOverlaps(placed);
        }

        DropEnded();
        foreach (var placed in space.All)
        {
            if (placed.HasMoved)
                space.Settle(placed);
        }

        Announce();
    }

    private static bool CanMeet(PlacedCollider one, PlacedCollider other) =>
        (one.IsTrigger || other.IsTrigger)
        && (one.IsMobile || other.IsMobile)
        && !IsScenery(one) && !IsScenery(other)
        && (one.Body is null || one.Body != other.Body)
        && PhysicsWorld.LayersMeet(one.Layer, other.Layer);

    private static bool IsScenery(PlacedCollider placed) => placed is { IsMesh: true, IsTrigger: false, Body: null };

    private void FindOverlaps(PlacedCollider mover)
    {
        foreach (var other in space.Near(mover.Bounds, neighbours))
        {
            bool isOthersTurn = other.HasMoved && other.Id <= mover.Id;
            if (isOthersTurn || !CanMeet(mover, other) || !(mover.IsMesh ? Reaches(other, mover) : Reaches(mover, other)))
                continue;

            var overlap = mover.Id < other.Id ? new Overlap(mover, other) : new Overlap(other, mover);
            if (!lastSeen.ContainsKey(overlap.Key))
                entered.Add(overlap);
            lastSeen[overlap.Key] = step;
        }
    }

    private bool Reaches(PlacedCollider whole, PlacedCollider pieced) =>
        pieced.IsReachedBy(whole.Shape.CroppedTo(pieced.Bounds.Grown(whole.Shape.Radius + 1)), pieces);

    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < overlaps.Count; i++)
        {
            var overlap = overlaps[i];
            bool wasTested = overlap.First.HasMoved || overlap.Second.HasMoved;
            if (overlap.IsBroken || (wasTested && lastSeen[overlap.Key] != step))
            {
                lastSeen.Remove(overlap.Key);
                left.Add(overlap);
            }
            else
            {
                overlaps[kept++] = overlap;
            }
        }

        overlaps.RemoveRange(kept, overlaps.Count - kept);
    }

    private void Announce()
    {
        foreach (var overlap in left)
            overlap.Tell(static (listener, other) => listener.OnTriggerExit(other));

        int staying = overlaps.Count;
        foreach (var overlap in entered)
        {
            // An earlier listener may have switched one of the two off, and then they never met.
            if (overlap.IsBroken)
            {
                lastSeen.Remove(overlap.Key);
                continue;
            }

            overlaps.Add(overlap);
            overlap.Tell(static (listener, other) => listener.OnTriggerEnter(other));
        }

        for (int i = 0; i < staying; i++)
        {
            if (!overlaps[i].IsBroken)
                overlaps[i].Tell(static (listener, other) => listener.OnTriggerStay(other));
        }

        left.Clear();
        entered.Clear();
    }

    private readonly record struct Overlap(PlacedCollider First, PlacedCollider Second)
    {
        public (int, int) Key => (First.Id, Second.Id);

        public bool IsBroken => First.IsGone || Second.IsGone;

        public void Tell(Action<ITriggerListener, Collider> call)
        {
            if (!First.IsGone)
                First.Tell(call, Second.Collider);
            if (!Second.IsGone)
                Second.Tell(call, First.Collider);
        }
    }
}
