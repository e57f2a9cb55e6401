/*
 * Compares each physics step's overlaps with those of the step before, and turns the differences
 * into entries, stays and exits. Step tests only the pairs in which a collider has moved, and
 * FindOverlaps stamps those that still touch with the step's number. DropEnded then takes out the
 * tested pairs that lack the stamp. Announce comes last, when the search is over, because
 * listeners may switch colliders off while they are being told.
 */
using System.Runtime.InteropServices;

namespace Coachline.Engine.Physics;

/// <summary>Keeps the list of what is inside which trigger, and tells both parties how it changes.</summary>
internal sealed class TriggerTracker(ColliderSpace space)
{
    /// <summary>
    /// Between steps this holds the same pairs as the list of overlaps. During a step it also holds
    /// those in entered, so whatever drops a pair has to remove its key here too.
    /// </summary>
    private readonly Dictionary<long, Overlap> known = [];
    private readonly List<Overlap> overlaps = [];
    private readonly List<Overlap> entered = [];
    private readonly List<Overlap> left = [];
    private readonly List<PlacedCollider> movers = [];
    private readonly List<PlacedCollider> neighbours = [];
    private readonly List<Convex> pieces = [];

    /// <summary>Ended overlaps, kept for the next that begins: something enters a trigger in nearly every step of a drive.</summary>
    private readonly Stack<Overlap> spare = [];
    private int step;

    private enum News { Enter, Stay, Exit }

    public void Step()
    {
        step++;
        foreach (var placed in space.All)
        {
            if (placed.HasMoved)
                movers.Add(placed);
        }

        foreach (var mover in movers)
            FindOverlaps(mover);
        // DropEnded relies on the stamps from the search and on HasMoved, so it stands after the
        // one and before the movers are settled.
        DropEnded();
        foreach (var mover in movers)
            space.Settle(mover);
        movers.Clear();
        Announce();
    }

    /// <summary>
    /// The order of the two makes no difference. The null check matters: without it, two colliders
    /// with no body would count as sharing one. A pair with no listener on either side is not
    /// tracked at all.
    /// </summary>
    private static bool CanMeet(PlacedCollider one, PlacedCollider other) =>
        (one.IsTrigger || other.IsTrigger)
        && (one.IsMobile || other.IsMobile)
        && (one.Body is null || one.Body != other.Body)
        && !IsScenery(one) && !IsScenery(other)
        && (one.Audience.All.Length > 0 || other.Audience.All.Length > 0);

    private static bool IsScenery(PlacedCollider placed) => placed is { IsMesh: true, IsTrigger: false, Body: null };

    private static void Tell(Overlap overlap, News news)
    {
        // Second's state is read only after First's listeners have run. If one of them switches
        // Second off on entry, Second hears nothing, and First hears the exit in the next step.
        Tell(overlap.First, news, overlap.Second.Collider);
        Tell(overlap.Second, news, overlap.First.Collider);
    }

    private static void Tell(PlacedCollider party, News news, Collider other)
    {
        if (party.IsGone)
            return;

        foreach (var component in news == News.Stay ? party.Audience.OfStays : party.Audience.All)
        {
            // Asked anew for each component, since a listener called just before may have stopped
            // this one.
            if (component.IsRunning)
                Guarded.Run(Deliver, ((ITriggerListener)component, news, other), component);
        }
    }

    private static void Deliver((ITriggerListener Listener, News News, Collider Other) message)
    {
        switch (message.News)
        {
            case News.Enter: message.Listener.OnTriggerEnter(message.Other); break;
            case News.Stay: message.Listener.OnTriggerStay(message.Other); break;
            case News.Exit: message.Listener.OnTriggerExit(message.Other); break;
        }
    }

    private void FindOverlaps(PlacedCollider mover)
    {
        foreach (var other in space.Near(mover.Bounds, PhysicsWorld.LayersMetBy(mover.Layer), neighbours))
        {
            // When both have moved, the one with the lower id makes the test: of 3 and 7, mover 3
            // tests 7, and mover 7 skips 3. If 3 has rested, 7 tests it. The equal case keeps a
            // mover from meeting itself.
            bool isOthersTurn = other.HasMoved && other.Id <= mover.Id;
            // A moving mesh is taken in pieces and the other whole. Of two meshes, the one that is
            // not the mover therefore counts as its box.
            if (isOthersTurn || !CanMeet(mover, other) || !(mover.IsMesh ? Reaches(other, mover) : Reaches(mover, other)))
                continue;

            // The key depends on the order, lower id first: 2 and 5 give 5 * 4 / 2 + 2 = 12, but 6
            // the other way round, and the pair would be known twice.
            var (first, second) = mover.Id < other.Id ? (mover, other) : (other, mover);
            // A new pair shows as null, and assigning to the reference stores it in the
            // dictionary. Nothing may be added to or removed from known while the reference is in
            // use.
            ref var overlap = ref CollectionsMarshal.GetValueRefOrAddDefault(known, Overlap.KeyOf(first, second), out _);
            if (overlap is null)
                entered.Add(overlap = (spare.TryPop(out var reused) ? reused : new Overlap()).Between(first, second));
            overlap.LastSeen = step;
        }
    }

    private bool Reaches(PlacedCollider whole, PlacedCollider pieced)
    {
        // A test against a ball is exact at any size, and needs no cropping.
        if (!pieced.IsMesh && (whole.Shape.IsBall || pieced.Shape.IsBall))
            return whole.Shape.Overlaps(pieced.Shape);
        // Only the part of the whole near the other's box is compared, with its own radius and one
        // unit to spare: a radius of 0.5 leaves a margin of 1.5.
        return pieced.IsReachedBy(whole.Shape.CroppedTo(pieced.Bounds.Grown(whole.Shape.Radius + 1)), pieces);
    }

    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < overlaps.Count; i++)
        {
            var overlap = overlaps[i];
            // A pair at rest was not tested, so its old stamp proves nothing and it stays. Last
            // seen in step 12, it lasts until one of the two moves and the search no longer finds
            // them touching.
            bool wasTested = overlap.First.HasMoved || overlap.Second.HasMoved;
            if (overlap.IsBroken || (wasTested && overlap.LastSeen != step))
            {
                known.Remove(overlap.Key);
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
            Tell(overlap, News.Exit);

        // Counted before the newcomers are appended, so that a pair hears no stay in the step of
        // its entry.
        int staying = overlaps.Count;
        foreach (var overlap in entered)
        {
            // An earlier listener may have switched one of the two off, and then they never met.
            if (overlap.IsBroken)
            {
                // The key is worked out from the two colliders, so it has to be removed before
                // Forgotten lets go of them.
                known.Remove(overlap.Key);
                spare.Push(overlap.Forgotten());
                continue;
            }

            overlaps.Add(overlap);
            Tell(overlap, News.Enter);
        }

        for (int i = 0; i < staying; i++)
        {
            // A pair broken by a listener during this step is passed over here, and leaves with an
            // exit in the next.
            if (!overlaps[i].IsBroken)
                Tell(overlaps[i], News.Stay);
        }

        foreach (var overlap in left)
            spare.Push(overlap.Forgotten());
        left.Clear();
        entered.Clear();
    }

    private sealed class Overlap
    {
        public PlacedCollider First { get; private set; } = null!;

        public PlacedCollider Second { get; private set; } = null!;

        /// <summary>The step in which the two were last found to overlap.</summary>
        public int LastSeen { get; set; }

        public long Key => KeyOf(First, Second);

        public bool IsBroken => First.IsGone || Second.IsGone;

        /// <summary>Counts through all pairs, so that no two share a key and neighbours do not share a hash.</summary>
        public static long KeyOf(PlacedCollider first, PlacedCollider second) => (long)second.Id * (second.Id - 1) / 2 + first.Id;

        public Overlap Between(PlacedCollider first, PlacedCollider second)
        {
            (First, Second, LastSeen) = (first, second, 0);
            return this;
        }

        /// <summary>Lets go of the two, so that a spare keeps no destroyed collider alive.</summary>
        public Overlap Forgotten()
        {
            (First, Second) = (null!, null!);
            return this;
        }
    }
}
