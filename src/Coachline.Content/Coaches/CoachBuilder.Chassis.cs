namespace Coachline.Content.Coaches;

// What makes the coach a vehicle: its running gear, and the sensors and triggers by which it parks.
internal sealed partial class CoachBuilder
{
    private const float KilogramsPerMetre = 1080;

    public static RunningGear RunningGearOf(CoachDesign design) => new()
    {
        Size = new Vector3(2 * design.HalfWidth, design.Height, design.Length),
        Mass = KilogramsPerMetre * design.Length,
        FrontAxle = design.FrontAxle,
        RearAxle = design.DriveAxle,
        TagAxle = design.HasTagAxle ? design.Axles[^1] : null,
        Track = 2 * design.HalfTrack,
        WheelRadius = design.WheelRadius,
        IsElectric = design.IsElectric,
        TopSpeed = design.TopSpeed,
        SecondsTo80 = design.SecondsTo80,
        Wheel = isFront => new SceneObject("Wheel").Show(Wheels.Of(Wheels.Rims[0], isRear: !isFront)).Owner,
    };

    private static void AddTrigger(SceneObject holder, Vector3 center, Vector3 size) =>
        holder.Add(new BoxCollider { IsTrigger = true, Center = center, Size = size });

    private void AddRunningGear()
    {
        var controller = RunningGearOf(design).Fit(root);
        controller.deformableMeshFilters = [.. dentable, .. root.Require<Mo_GW_DoorAnimation>().doors.Select(Leaf)];

        // The garage's wheels come in one size, so it is the slots that are scaled.
        foreach (var slot in root.Transform.Find("Wheel Models")?.Children ?? [])
            slot.LocalScale = new Vector3(design.WheelRadius / Wheels.Radius);
    }

    private static MeshRenderer Leaf(Mo_GW_DoorAnimation.Door door) => door.doorTransform.Require<MeshRenderer>();

    /// <summary>A bay counts a coach as parked when all four triggers are in it. They sit well inboard, which forgives a little.</summary>
    private void AddParkingAids()
    {
        const float Inboard = 0.4f;
        const float FromEnd = 1.5f;
        var size = new Vector3(0.4f, 1, 0.4f);
        var aids = root.AddChild("Parking");
        foreach (float x in (float[])[Inboard - design.HalfWidth, design.HalfWidth - Inboard])
        {
            AddTrigger(aids.AddChild("parkTriggerFront", new Vector3(x, 0.6f, design.Nose - FromEnd)), Vector3.Zero, size);
            AddTrigger(aids.AddChild("parkTrigger", new Vector3(x, 0.6f, design.Tail + FromEnd)), Vector3.Zero, size);
        }

        root.Add(new Mo_GW_SensorPark
        {
            mask = LayerMask.AllBut("Road"),
            front = AddSensors(aids, design.Nose, yaw: 0),
            back = AddSensors(aids, design.Tail, yaw: 180),
            audioClip = Sound.ParkingBeep,
        });
    }

    private Transform[] AddSensors(SceneObject holder, float z, float yaw) => Array.ConvertAll(
        [-0.95f, -0.35f, 0.35f, 0.95f],
        share => holder.AddChild("Sensor", new Vector3(share * design.HalfWidth, 0.6f, z), Vector3.Up * yaw).Transform);
}
