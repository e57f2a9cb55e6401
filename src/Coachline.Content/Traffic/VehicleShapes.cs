/*
 * Holds the measurements of the vehicles that make up the traffic. Cars and the van are described
 * by their stations alone, from tail to nose, which VehicleModel lofts into a body. Lorries come
 * from the Lorry method, which supplies a common cab and chassis and takes a callback that draws
 * the load. All lists the shapes for TrafficRig and TrafficVehicles, so a new shape has to be
 * added there to appear on the road.
 */
using static Coachline.Content.Traffic.Glazing;

namespace Coachline.Content.Traffic;

/// <summary>The other vehicles on the road.</summary>
public static class VehicleShapes
{
    /// <summary>
    /// The cab's rear and the load's tail, in metres from the vehicle's origin. The loads below are
    /// measured to fit between them.
    /// </summary>
    private const float CabBack = 2.3f;
    private const float LorryTail = -4.6f;

    /// <summary>
    /// How to read the stations: Windscreen at -1.6 is the rear window, up to -0.85 where the roof
    /// begins. The unglazed 10 cm from -0.3 to -0.2 is the pillar between the side windows, and
    /// AllRound at 0.3 is the windscreen with its side glass, which ends at the bonnet at 1.1.
    /// </summary>
    public static VehicleShape Saloon { get; } = new("Saloon", Width: 1.82f, WheelRadius: 0.33f, Axles: [-1.35f, 1.45f],
    [
        new(-2.33f, 0.8f, 0.86f, Taper: 0.86f), new(-2.2f, 0.93f, 1.0f, Taper: 0.96f), new(-1.6f, 0.96f, 1.04f, Windscreen),
        new(-0.85f, 0.95f, 1.42f, SideWindows), new(-0.3f, 0.94f, 1.46f), new(-0.2f, 0.94f, 1.46f, SideWindows),
        new(0.3f, 0.93f, 1.42f, AllRound), new(1.1f, 0.92f, 0.99f), new(2.05f, 0.78f, 0.85f, Taper: 0.95f),
        new(2.33f, 0.66f, 0.7f, Taper: 0.8f),
    ]);

    /// <summary>
    /// The rear window rises over 0.47 m where the saloon's takes 0.75, and starts almost at the
    /// tail, so there is no boot lid.
    /// </summary>
    public static VehicleShape Hatchback { get; } = new("Hatchback", Width: 1.76f, WheelRadius: 0.31f, Axles: [-1.3f, 1.25f],
    [
        new(-2.0f, 0.85f, 0.9f, Taper: 0.88f), new(-1.92f, 1.0f, 1.06f, Windscreen, 0.96f), new(-1.45f, 0.99f, 1.43f, SideWindows),
        new(-0.4f, 0.95f, 1.48f), new(-0.3f, 0.95f, 1.48f, SideWindows), new(0.25f, 0.93f, 1.44f, AllRound),
        new(1.05f, 0.91f, 0.98f), new(1.8f, 0.76f, 0.84f, Taper: 0.94f), new(2.03f, 0.64f, 0.68f, Taper: 0.8f),
    ]);

    /// <summary>
    /// The steepest tail of the cars with this layout: the rear window takes 0.34 m.
    /// </summary>
    public static VehicleShape CityCar { get; } = new("CityCar", Width: 1.64f, WheelRadius: 0.29f, Axles: [-1.15f, 1.1f],
    [
        new(-1.72f, 0.82f, 0.88f, Taper: 0.88f), new(-1.64f, 0.98f, 1.04f, Windscreen, 0.97f), new(-1.3f, 0.97f, 1.46f, SideWindows),
        new(-0.55f, 0.95f, 1.53f), new(-0.45f, 0.95f, 1.53f, SideWindows), new(0.3f, 0.93f, 1.48f, AllRound),
        new(1.0f, 0.92f, 1.0f), new(1.55f, 0.78f, 0.86f, Taper: 0.93f), new(1.74f, 0.62f, 0.67f, Taper: 0.8f),
    ]);

    /// <summary>
    /// Two pillars, at -1.2 and -0.27, divide the flank into three side windows behind the
    /// windscreen.
    /// </summary>
    public static VehicleShape Estate { get; } = new("Estate", Width: 1.83f, WheelRadius: 0.33f, Axles: [-1.35f, 1.48f],
    [
        new(-2.38f, 0.84f, 0.9f, Taper: 0.9f), new(-2.32f, 0.99f, 1.05f, Windscreen, 0.97f), new(-1.95f, 0.98f, 1.45f, SideWindows),
        new(-1.2f, 0.97f, 1.49f), new(-1.1f, 0.97f, 1.49f, SideWindows), new(-0.27f, 0.95f, 1.5f), new(-0.17f, 0.95f, 1.5f, SideWindows),
        new(0.35f, 0.93f, 1.45f, AllRound), new(1.12f, 0.92f, 0.99f), new(2.1f, 0.78f, 0.85f, Taper: 0.95f),
        new(2.38f, 0.66f, 0.7f, Taper: 0.8f),
    ]);

    /// <summary>
    /// The raised ground clearance also lifts the sills and bumpers, which are measured from it.
    /// </summary>
    public static VehicleShape OffRoader { get; } = new("OffRoader", Width: 1.93f, WheelRadius: 0.39f, Axles: [-1.38f, 1.42f],
    [
        new(-2.3f, 1.0f, 1.06f, Taper: 0.92f), new(-2.25f, 1.15f, 1.22f, Windscreen, 0.98f), new(-1.95f, 1.15f, 1.7f, SideWindows),
        new(-1.25f, 1.14f, 1.75f), new(-1.13f, 1.14f, 1.75f, SideWindows), new(-0.3f, 1.12f, 1.76f), new(-0.2f, 1.12f, 1.76f, SideWindows),
        new(0.4f, 1.11f, 1.72f, AllRound), new(1.05f, 1.1f, 1.18f), new(2.1f, 1.0f, 1.08f, Taper: 0.96f),
        new(2.3f, 0.9f, 0.95f, Taper: 0.86f),
    ])
    { GroundClearance = 0.3f, RoofShare = 0.8f };

    /// <summary>
    /// The roof is just 0.38 to 0.42 m above the waist. Below 0.35 m the body would start to be
    /// drawn with the wider top of a bonnet.
    /// </summary>
    public static VehicleShape Coupe { get; } = new("Coupe", Width: 1.88f, WheelRadius: 0.34f, Axles: [-1.3f, 1.35f],
    [
        new(-2.2f, 0.8f, 0.85f, Taper: 0.86f), new(-2.08f, 0.9f, 0.96f, Taper: 0.96f), new(-1.75f, 0.92f, 0.99f, Windscreen),
        new(-0.75f, 0.89f, 1.27f, SideWindows), new(0, 0.87f, 1.29f, AllRound), new(0.8f, 0.85f, 0.92f),
        new(1.9f, 0.7f, 0.77f, Taper: 0.95f), new(2.25f, 0.56f, 0.6f, Taper: 0.78f),
    ])
    { GroundClearance = 0.15f, RoofShare = 0.7f };

    /// <summary>
    /// Unglazed up to 0.55, which leaves the cargo space closed. It has no LoadExtent and so is not
    /// heavy; TrafficVehicles compares with this shape to treat it as a goods vehicle.
    /// </summary>
    public static VehicleShape Van { get; } = new("Van", Width: 2.02f, WheelRadius: 0.36f, Axles: [-1.6f, 1.85f],
    [
        new(-2.8f, 1.25f, 2.3f, Taper: 0.97f), new(-2.7f, 1.28f, 2.42f), new(0.3f, 1.28f, 2.42f), new(0.55f, 1.28f, 2.1f, SideWindows),
        new(1.3f, 1.24f, 1.98f, AllRound), new(2.0f, 1.2f, 1.28f), new(2.62f, 0.98f, 1.06f, Taper: 0.95f),
        new(2.8f, 0.85f, 0.9f, Taper: 0.84f),
    ])
    { GroundClearance = 0.26f, RoofShare = 0.88f };

    public static VehicleShape BoxLorry { get; } = Lorry("BoxLorry", height: 3.65f, (mesh, paint) =>
    {
        // Reaches from z = -4.6, the lorry's tail, to 2.2, which leaves 10 cm to the cab. Its top
        // at 3.655 agrees with the height given above.
        mesh.BevelledBox(Surface.Satin(0xE9EAE6), new Vector3(0, 2.38f, -1.2f), new Vector3(2.5f, 2.55f, 6.8f), 0.05f);
        // The stripe is 2 cm wider than the box, or the box would hide it.
        mesh.Box(paint, new Vector3(0, 1.55f, -1.2f), new Vector3(2.52f, 0.45f, 6.6f));
        mesh.BothSides(() => mesh.Box(Surface.Satin(0x8C9196), new Vector3(0.16f, 2.35f, LorryTail), new Vector3(0.04f, 2.3f, 0.05f)));
    });

    public static VehicleShape Tanker { get; } = Lorry("Tanker", height: 3.2f, (mesh, paint) =>
    {
        // Lays the lathe's axis along the vehicle, so heights in the profile are metres forward of
        // the tail: 6.75 ends at z = 2.15, just behind the cab. The scale makes the tank 2.4 m
        // wide and 2 m high.
        using (mesh.At(new Vector3(0, 2.1f, LorryTail), new Vector3(90, 0, 0), new Vector3(1.2f, 1, 1)))
        {
            mesh.Lathe(
                Surface.Glossy(0xC9CED3),
                [new(0, 0), new(0.7f, 0.1f), new(1, 0.35f), new(1, 6.4f), new(0.7f, 6.65f), new(0, 6.75f)],
                sides: 14);
            // The bands are slightly wider than the tank and must stay on its straight part, from
            // 0.35 to 6.4; the last ends at 5.7.
            foreach (float along in (float[])[1.2f, 3.3f, 5.4f])
                mesh.Cylinder(paint, Vector3.Up * along, Vector3.Up * (along + 0.3f), 1.015f, sides: 14, capped: false);
        }

        // Drawn after the tilted frame is closed, so these are the vehicle's own coordinates
        // again.
        mesh.Block(Surface.Satin(0x8C9196), new Vector3(0, 3.08f, -1.2f), new Vector3(0.6f, 0.1f, 5));
    });

    /// <summary>
    /// Has to stay below the shapes: static initializers run in the order of the text, and a shape
    /// declared further down would still be null here.
    /// </summary>
    public static IReadOnlyList<VehicleShape> All { get; } = [Saloon, Hatchback, Estate, Van, CityCar, BoxLorry, OffRoader, Coupe, Tanker];

    /// <summary>
    /// The stations describe just the cab; LoadExtent moves the tail back to LorryTail and marks
    /// the shape as heavy. The height replaces that of the stations in the bounds, so it should not
    /// be less than the cab's 3.15.
    /// </summary>
    private static VehicleShape Lorry(string name, float height, Action<MeshBuilder, Surface> load) =>
        new(name, Width: 2.45f, WheelRadius: 0.5f, Axles: [-3.1f, -1.9f, 3.25f],
        [
            new(CabBack, 1.9f, 3.15f), new(3.0f, 1.9f, 3.1f), new(3.15f, 1.9f, 2.85f, SideWindows), new(4.2f, 1.8f, 2.75f, Windscreen),
            new(4.45f, 1.75f, 1.83f), new(4.52f, 1.6f, 1.66f, Taper: 0.95f),
        ])
        {
            GroundClearance = 0.42f,
            RoofShare = 0.93f,
            LoadExtent = (LorryTail, height),
            Load = (mesh, paint) =>
            {
                var steel = Surface.Matt(0x25282C);
                // Spans the whole way from tail to cab, 6.9 m centred at -1.15, and its top at
                // 1.11 meets the underside of both loads.
                mesh.Box(steel, new Vector3(0, 0.9f, (CabBack + LorryTail) / 2), new Vector3(1.9f, 0.42f, CabBack - LorryTail));
                // Its rear face lies exactly at the tail, where VehicleModel puts the rear lamps,
                // and its height from 0.55 to 1.05 backs them at 0.85.
                mesh.Box(steel, new Vector3(0, 0.8f, LorryTail + 0.05f), new Vector3(2.4f, 0.5f, 0.1f));
                mesh.BothSides(() =>
                    mesh.BevelledBox(Surface.Satin(0xA9AFB5), new Vector3(0.95f, 0.7f, 0.8f), new Vector3(0.5f, 0.55f, 1.6f), 0.12f));
                // The load gets the same paint as the cab, so its stripes change colour with it.
                load(mesh, paint);
            },
        };
}
