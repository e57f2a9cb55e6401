/*
 * Takes a body through a physics step and keeps its transform in line with the result. Accelerate
 * accepts a transform moved from outside, weighs the body if need be and works out its velocities;
 * HandToSolver copies place and velocities to the Jitter counterpart, and TakeFromSolver reads
 * them back afterwards. Show can then place the transform between the last two steps. The fields
 * current and previous hold places of the centre of mass but shown that of the transform, and
 * center links the two.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Coachline.Engine.Physics;

// The body's dealings with the solver on one side and its transform on the other.
public sealed partial class Body
{
    private const float SecondsToFallAsleep = 0.5f;

    /// <summary>How hard a knocked body is braked by the ground, in metres and in radians a second squared.</summary>
    private const float SlideBraking = 6;
    private const float SpinBraking = 5;

    /// <summary>A kinematic body that seems to go faster than this has been put somewhere else.</summary>
    private const float FastestDrive = 70;

    [NotCopied]
    private readonly List<PlacedCollider> solids = [];

    [NotCopied]
    private readonly Undercarriage undercarriage = new();

    /// <summary>
    /// Null while the body is out of the solver. BallJoint compares it to notice a new counterpart,
    /// so a replacement must be a new object.
    /// </summary>
    [NotCopied]
    private RigidBody? solved;

    [NotCopied]
    private bool isWeighed;

    /// <summary>
    /// From the transform's position to the centre of mass, along the body's own axes.
    /// </summary>
    private Vector3 center;
    private Vector3 inverseInertia = Vector3.One;
    /// <summary>
    /// Set while a kinematic body is moved by physics after a knock; Slide clears it once the body
    /// has stopped.
    /// </summary>
    private bool isKnocked;
    private float restedFor;

    // The places of the centre of mass after the last step and the one before, and the place that the transform was last seen at.
    private Place current;
    private Place previous;
    private Place shown;
    private Vector3 measuredFrom;

    internal List<PlacedCollider> Solids => solids;

    internal Undercarriage Undercarriage => undercarriage;

    internal RigidBody? Solved => solved;

    internal bool IsPushable => !IsKinematic || GivesWay;

    /// <summary>Whether it goes where physics takes it.</summary>
    internal bool IsLoose => !IsKinematic || isKnocked;

    internal void Attach(PlacedCollider placed)
    {
        if (placed.IsTrigger)
            return;
        solids.Add(placed);
        isWeighed = false;
    }

    /// <summary>
    /// Only a collider that was really in the list calls for a new weighing; a trigger never got
    /// in, so removing it changes nothing.
    /// </summary>
    internal void Detach(PlacedCollider placed) => isWeighed &= !solids.Remove(placed);

    /// <summary>The change of angular velocity that an angular impulse makes.</summary>
    internal Vector3 SpinFrom(Vector3 angularImpulse) =>
        FreezesRotation ? Vector3.Zero : current.Rotation * (current.Rotation.Inverted * angularImpulse * inverseInertia);

    internal void NoticeBeingMoved()
    {
        if (!IsKinematic)
            FollowTransform();
    }

    /// <summary>Puts the transform where the body is, or a share of the way from where it was a step before.</summary>
    internal void Show(float blend = 1)
    {
        // A kinematic body's transform leads and is not overwritten here; after a knock
        // TakeFromSolver places it.
        if (IsKinematic)
            return;

        var rotation = blend >= 1 ? current.Rotation : Quaternion.Slerp(previous.Rotation, current.Rotation, blend);
        Transform.SetPlace(Vector3.Lerp(previous.Position, current.Position, blend) - rotation * center, rotation);
        // Remembering the blended place keeps FollowTransform from taking it for a move from
        // outside.
        shown = new Place(Transform.Position, Transform.Rotation);
    }

    internal void Shift(Vector3 offset)
    {
        (current, previous, shown) = (current.Moved(offset), previous.Moved(offset), shown.Moved(offset));
        // Without this the next MeasureVelocity would read the shift as speed.
        measuredFrom += offset;
        solved?.ClearContactCache();
    }

    /// <summary>Works out the velocities with which the body would go through the step if it met nothing.</summary>
    internal void Accelerate(float seconds)
    {
        if (!IsPushable)
            return;

        FollowTransform();
        if (!isWeighed)
            Weigh();
        if (!IsKinematic)
            ApplyForces(seconds);
        else if (isKnocked)
            Slide(seconds);
        // Pushes gathered for a kinematic body are dropped here, as only ApplyForces adds them to
        // the velocities.
        pendingVelocity = pendingSpin = Vector3.Zero;
    }

    /// <summary>Its counterpart in the solver, which something is about to push.</summary>
    internal RigidBody Knock()
    {
        // A body that is not kinematic is loose anyway and needs no mark.
        isKnocked = IsKinematic;
        return solved ??= JoinSolver();
    }

    internal void LoseSupport()
    {
        solved?.ClearContactCache();
        (IsAsleep, restedFor) = (false, 0);
    }

    internal void HandToSolver()
    {
        if (!IsLoose)
        {
            // A knocked body that Slide has brought to rest leaves the solver here, and the next
            // Knock makes it a new counterpart.
            LeaveSolver();
            return;
        }

        ref var data = ref (solved ??= JoinSolver()).Data;
        (data.Position, data.Orientation) = (current.Position, current.Rotation);
        (data.Velocity, data.AngularVelocity) = (Velocity, FreezesRotation ? Vector3.Zero : AngularVelocity);
    }

    internal void TakeFromSolver(float seconds)
    {
        if (solved is null)
            return;

        // The old place must be saved before it is overwritten, or Show would have nothing to
        // blend from.
        previous = current;
        current = new Place(solved.Position, solved.Orientation);
        (Velocity, AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        Transform.SetPlace(current.Position - current.Rotation * center, current.Rotation);
        shown = new Place(Transform.Position, Transform.Rotation);
        if (!IsKinematic)
            ConsiderSleep(seconds);
    }

    private void ApplyForces(float seconds)
    {
        Velocity += pendingVelocity;
        AngularVelocity += pendingSpin;
        // A sleeping body has no velocity, so whatever is left after adding the pushes wakes it.
        // Without a push it skips gravity, drag and wheels.
        IsAsleep &= Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero;
        if (IsAsleep)
            return;

        // The floor of 0 keeps strong drag from reversing the motion: a drag of 60 over 0.02 s
        // would otherwise give a factor of -0.2.
        Velocity *= MathF.Max(1 - Drag * seconds, 0);
        // Moving from zero towards the spin by at most MaxAngularVelocity caps its size and keeps
        // its axis.
        AngularVelocity = Vector3.MoveTowards(Vector3.Zero, AngularVelocity * MathF.Max(1 - AngularDrag * seconds, 0), MaxAngularVelocity);
        if (UsesGravity)
            Velocity += PhysicsWorld.Gravity * seconds;
        undercarriage.Carry(this, seconds);
    }

    private void Slide(float seconds)
    {
        // Vertical speed is dropped. At 6 metres a second squared, a knock of 3 m/s lasts half a
        // second.
        Velocity = Vector3.MoveTowards(Velocity.Flat, Vector3.Zero, SlideBraking * seconds);
        AngularVelocity = Vector3.MoveTowards(AngularVelocity, Vector3.Zero, SpinBraking * seconds);
        isKnocked = Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero;
    }

    private void ConsiderSleep(float seconds)
    {
        float energy = (Velocity.LengthSquared() + AngularVelocity.LengthSquared()) / 2;
        // One lively step starts the count again, and a body with wheels never builds it up.
        restedFor = energy < SleepThreshold && !undercarriage.HasWheels ? restedFor + seconds : 0;
        IsAsleep = restedFor >= SecondsToFallAsleep || SleepThreshold == float.MaxValue;
        if (IsAsleep)
            Velocity = AngularVelocity = Vector3.Zero;
    }

    private void MeasureVelocity()
    {
        // A knocked body's velocity belongs to the solver and Slide, and a frame of no length
        // would divide by zero; both keep the velocity they have.
        if (!isKnocked && Time.Delta > 0)
        {
            var velocity = (Transform.Position - measuredFrom) / Time.Delta;
            // A move of 2 m in 0.02 s would be 100 m/s, so it counts as a relocation and gives no
            // speed.
            Velocity = velocity.Length() < FastestDrive ? velocity : Vector3.Zero;
        }

        measuredFrom = Transform.Position;
    }

    private void FollowTransform()
    {
        if (!shown.IsCloseTo(Transform))
            TakeTransform();
    }

    private void TakeTransform()
    {
        shown = new Place(Transform.Position, Transform.Rotation);
        // Setting both places keeps Show from gliding over from the old one. The velocities are
        // kept.
        current = previous = shown.Moved(shown.Rotation * center);
        (IsAsleep, restedFor) = (false, 0);
        solved?.Orientation = current.Rotation;
    }

    /// <summary>Spreads the mass evenly through the box around the solid colliders.</summary>
    private void Weigh()
    {
        var box = Bounds.Around(Vector3.Zero, Vector3.One);
        for (int i = 0; i < solids.Count; i++)
        {
            var shape = solids[i].Collider.Measure();
            // Colliders are measured in the world, so each shape is turned into the body's own
            // axes before the boxes are joined.
            var toBody = Transform.Rotation.Inverted;
            var inBody = shape with { Position = toBody * (shape.Position - Transform.Position), Rotation = toBody * shape.Rotation };
            var part = inBody.Bounds;
            box = i == 0 ? part : box.Including(part);
        }

        var moved = (chosenCenter ?? box.Center) - center;
        // Both places move along with the centre, so the transform worked out from them stays
        // where it was.
        center += moved;
        (current, previous) = (current.Moved(current.Rotation * moved), previous.Moved(previous.Rotation * moved));

        var squares = box.Size * box.Size;
        // The inverse inertia of a solid box: 12 / mass over the sum of the other two sides
        // squared. For 1200 kg and sides 2, 1 and 4, x gives 0.01 / (1 + 16). The floor avoids
        // dividing by zero for a box without thickness.
        inverseInertia = new Vector3(12 / Mass) / Vector3.Max(new Vector3(Vector3.Sum(squares)) - squares, new Vector3(Rounding));
        isWeighed = true;
        // Mass and inertia are handed over only in JoinSolver, so the old counterpart has to go.
        LeaveSolver();
    }

    private RigidBody JoinSolver()
    {
        var body = PhysicsWorld.Solver.CreateRigidBody();
        var inertia = Vector3.One / inverseInertia;
        body.SetMassInertia(new JSymmetricMatrix { M11 = inertia.X, M22 = inertia.Y, M33 = inertia.Z }, Mass);
        (body.Position, body.Orientation) = (current.Position, current.Rotation);
        (body.Velocity, body.AngularVelocity) = (Velocity, AngularVelocity);
        // Drag and braking are already in the velocities, so the solver must not damp them again.
        body.Damping = (0, 0);
        // A knocked kinematic body may only slide over the ground and turn about the upright axis.
        if (IsKinematic)
            body.AllowedMotion = MotionAxes.LinearX | MotionAxes.LinearZ | MotionAxes.AngularY;
        else if (FreezesRotation)
            body.AllowedMotion = MotionAxes.Linear;
        return body;
    }

    private void LeaveSolver()
    {
        if (solved is not null)
            PhysicsWorld.Solver.Remove(solved);
        solved = null;
    }

    private readonly record struct Place(Vector3 Position, Quaternion Rotation)
    {
        public Place Moved(Vector3 offset) => this with { Position = Position + offset };

        /// <summary>
        /// An exact comparison would take rounding for a move from outside, and so wake the body
        /// and undo the blending.
        /// </summary>
        public bool IsCloseTo(Transform transform) =>
            Vector3.Distance(Position, transform.Position) < Rounding && (Rotation - transform.Rotation).Length() < Rounding / 100;
    }
}
