/*
 * Takes one of two courses, chosen by VDXSettings.dontUseChassisJoint. When it is off, OnStart
 * runs ChassisJoint once, which rebuilds the body's colliders under a holder on the vehicle and
 * strips them from the body. When it is on, the colliders stay where they are, and each physics
 * step eases two lean angles towards targets taken from the rigid body's spin and writes them to
 * the local rotation.
 */
namespace Coachline.Game.Vehicles;

/// <summary>The visible body of a vehicle. It either hands its colliders over to the vehicle, or leans with the vehicle's motion.</summary>
public sealed class Mo_VDX_Chassis : VehiclePart
{
    private const float LeanPace = 5;
    private const float MostLean = 3;

    public float chassisVerticalLean = 4, chassisHorizontalLean = 4;
    public float verticalLean, horizontalLean;

    public Body mainRigid => Vehicle.rigid;

    /// <summary>Moves the colliders to a holder of their own, so that the body can move without them.</summary>
    public void ChassisJoint()
    {
        var holder = Vehicle.Owner.AddChild("Colliders");
        // The list is taken before the loop, because the loop reparents the very transforms it
        // walks over.
        foreach (var part in Transform.Descendants().Prepend(Transform).ToList())
        {
            // ActiveSelf looks at the part's own switch. Colliders of a part that is switched off
            // are not copied, yet the removal after the loop still takes them.
            if (!part.Owner.ActiveSelf || part.Get<Collider>() is null)
                continue;

            part.Descendants().ToList().ForEach(below => below.SetParent(Transform));
            CopyColliders(part, holder);
        }

        GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.RemoveNow());
    }

    public void LegacyChassis()
    {
        var spin = mainRigid.AngularVelocity;
        bool rollsBackwards = Transform.InverseTransformDirection(mainRigid.Velocity).Z < 0;
        float turning = Transform.InverseTransformDirection(spin).Y * (rollsBackwards ? -1 : 1);
        verticalLean = LeanTowards(verticalLean, spin.X * chassisVerticalLean);
        horizontalLean = LeanTowards(horizontalLean, turning * chassisHorizontalLean);
        if (float.IsFinite(verticalLean + horizontalLean) && verticalLean != 0 && horizontalLean != 0)
            Transform.LocalRotation = Quaternion.Euler(verticalLean, Transform.LocalRotation.Y + spin.Z, horizontalLean);
    }

    protected override void OnStart()
    {
        (chassisVerticalLean, chassisHorizontalLean) = (Vehicle.chassisVerticalLean, Vehicle.chassisHorizontalLean);
        if (!VDXSettings.dontUseChassisJoint)
            ChassisJoint();
    }

    protected override void OnPhysicsStep()
    {
        if (VDXSettings.dontUseChassisJoint)
            LegacyChassis();
    }

    /// <summary>
    /// Moves a share of the way: with a physics step of 0.02 s the share is 0.1, so a lean of 0
    /// with a target of 2 becomes 0.2.
    /// </summary>
    private static float LeanTowards(float lean, float target) =>
        Maths.Clamp(Maths.Lerp(lean, target, Time.PhysicsStep * LeanPace), -MostLean, MostLean);

    private static void CopyColliders(Transform part, SceneObject holder)
    {
        var copy = holder.AddChild(new SceneObject(part.Name) { Tag = part.Owner.Tag, Layer = part.Owner.Layer });
        copy.Transform.SetPlace(part.Position, part.Rotation);
        copy.Transform.LocalScale = part.Scale;
        foreach (var collider in part.Owner.Components.OfType<Collider>())
        {
            // A collider that is not a box, ball or capsule must be a mesh collider, or the cast
            // throws.
            Collider twin = collider switch
            {
                BoxCollider box => new BoxCollider { Center = box.Center, Size = box.Size },
                SphereCollider ball => new SphereCollider { Center = ball.Center, Radius = ball.Radius },
                CapsuleCollider post => new CapsuleCollider { Center = post.Center, Radius = post.Radius, Height = post.Height },
                _ => new MeshCollider { Mesh = ((MeshCollider)collider).Mesh },
            };
            (twin.IsTrigger, twin.Material, twin.Enabled) = (collider.IsTrigger, collider.Material, collider.Enabled);
            copy.Add(twin);
        }
    }
}
