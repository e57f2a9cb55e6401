using Door = Coachline.Game.Vehicles.Mo_GW_DoorAnimation.Door;

namespace Coachline.Content.Coaches;

// Doors, hatches and wipers. The cockpit has its own front door and wipers, made from the same parts.
internal sealed partial class CoachBuilder
{
    private const float PlugOut = 0.14f;
    private const float HatchSwing = 128;
    private const float WiperSwing = 84;
    private const float WiperLength = 1;

    private void AddDoors(SceneObject body)
    {
        List<Door> doors = [AddFrontDoor(body)];
        var leaves = root.AddChild("Doors");
        if (design.HasMiddleDoor)
            doors.Add(AddPlugDoor(leaves, "MiddleDoor", coachwork.Openings.MiddleDoor, design.MiddleDoor, sill: design.Belt - 0.62f));
        doors.AddRange(coachwork.Openings.Hatches().SelectMany(span => new[] { AddHatch(leaves, span, -1), AddHatch(leaves, span, 1) }));

        root.Add(new Mo_GW_DoorAnimation
        {
            doors = doors,
            openClip = Sound.DoorOpen,
            closeClip = Sound.DoorClose,
            openBagageClip = Sound.HatchOpen,
            closeBagageClip = Sound.HatchClose,
        });
    }

    private Door AddFrontDoor(SceneObject parent) =>
        AddPlugDoor(parent, "FrontDoor", coachwork.Openings.FrontDoor, design.FrontDoor, sill: 0.7f);

    /// <summary>A door that steps out of its frame and then glides along the side.</summary>
    private Door AddPlugDoor(SceneObject parent, string name, Func<float, Stencil> doorway, (float Rear, float Front) span, float sill)
    {
        float slide = (span.Rear - span.Front) * 0.92f;
        var hinge = new Vector3(design.HalfWidth, 0, span.Rear);
        var leaf = parent.AddChild(name, hinge);
        leaf.Show(coachwork.DoorLeaf(doorway, hinge, sill));
        return new Door
        {
            doorTransform = leaf.Transform,
            clipVolume = 0.8f,
            animations =
            [
                Pose(leaf, "Unplugged", new Vector3(PlugOut, 0, slide * 0.08f), Vector3.Zero, seconds: 0.5f),
                Pose(leaf, "Open", new Vector3(PlugOut + 0.04f, 0, slide), Vector3.Zero, seconds: 1.1f),
            ],
        };
    }

    private Door AddHatch(SceneObject parent, (float Rear, float Front) span, int side)
    {
        var hinge = new Vector3(side * design.HalfWidth, coachwork.Openings.HatchTop, (span.Rear + span.Front) / 2);
        var stencil = coachwork.Openings.Hatch(span);
        var leaf = parent.AddChild("Hatch", hinge);
        leaf.Show(coachwork.HatchLeaf(side > 0 ? stencil : stencil.Mirrored, hinge));
        return new Door
        {
            doorTransform = leaf.Transform,
            doorType = Mo_GW_DoorAnimation.DoorType.Baggage,
            clipVolume = 0.8f,
            animations = [Pose(leaf, "Open", Vector3.Right * side * 0.02f, new Vector3(0, 0, side * HatchSwing), seconds: 1.8f)],
        };
    }

    private static Door.DoorAnim Pose(SceneObject leaf, string name, Vector3 shift, Vector3 angles, float seconds)
    {
        var marker = new SceneObject($"{leaf.Name} {name}").Transform;
        marker.SetParent(leaf.Transform.Parent);
        (marker.LocalPosition, marker.LocalEulerAngles) = (leaf.Transform.LocalPosition + shift, angles);
        return new Door.DoorAnim { transform = marker, time = seconds };
    }

    /// <summary>Two arms, parked along x, that swing up about z in the plane of their part of the windscreen.</summary>
    private Transform[] AddWipers(SceneObject holder)
    {
        const float Spindle = CoachDesign.WindscreenBase + 0.02f;
        const float Clearance = 0.06f;
        return [AddArm(0.32f - design.HalfWidth), AddArm(0)];

        Transform AddArm(float x)
        {
            var pivot = Over(x, Spindle);
            var parked = Over(x + WiperLength * 0.9f, Spindle + 0.06f) - pivot;
            var upright = Over(x + 0.1f, Spindle + WiperLength) - pivot;
            var arm = holder.AddChild("Wiper", pivot);
            var facing = Vector3.Cross(parked, upright);
            arm.Transform.LocalRotation = Quaternion.LookRotation(facing, Vector3.Cross(facing, parked));
            arm.Show(Model.Shared("Coaches/Wiper", DrawWiper));
            return arm.Transform;
        }

        Vector3 Over(float x, float y) => coachwork.Hull.OnNose(x, y).Position + Vector3.Forward * Clearance;
    }

    private static void DrawWiper(MeshBuilder mesh)
    {
        mesh.Cylinder(Finish.Rubber, Vector3.Back * 0.07f, Vector3.Forward * 0.02f, 0.025f, sides: 6);
        mesh.Beam(Finish.Rubber, Vector3.Zero, new Vector3(WiperLength * 0.66f, 0, 0.02f), 0.014f, 0.018f);
        mesh.Beam(Finish.Rubber, new Vector3(WiperLength * 0.32f, 0.022f, 0), new Vector3(WiperLength, 0.004f, 0), 0.02f, 0.014f);
    }
}
