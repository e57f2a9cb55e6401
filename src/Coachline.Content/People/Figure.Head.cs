/*
 * Draws the head as an ellipsoid skull with features and layers set on its surface. DrawHead moves
 * the mesh's origin to the skull's centre, then adds face, hair, beard and cap, so coordinates in
 * the other methods are measured from there. OnSkull turns a bearing and a latitude in degrees
 * into a point on the skull, and Shell builds hair, beard and cap from bands of such points. A
 * layer with a greater thickness covers one with a smaller.
 */
namespace Coachline.Content.People;

public static partial class Figure
{
    /// <summary>
    /// Shell samples bearings at half steps of 30 degrees, so a band function sees just 15, 45, 75,
    /// 105, 135 and 165. A limit such as 55 falls between two of them, and moving it to 60 changes
    /// nothing.
    /// </summary>
    private const int HeadSides = 12;

    // A little larger than life, so that a face reads through a coach window.
    private static readonly Vector3 SkullCentre = new(0, 0.115f, 0.01f);
    private static readonly Vector3 SkullRadii = new(0.093f, 0.118f, 0.103f);

    private static void DrawHead(MeshBuilder mesh, Appearance look)
    {
        // Stays in force until the method returns, so the beard and cap below are placed from the
        // skull's centre too.
        using var skull = mesh.At(SkullCentre);
        mesh.Ellipsoid(Surface.Matt(look.Skin), Vector3.Zero, SkullRadii, HeadSides);
        DrawFace(mesh, look);
        DrawHair(mesh, look);

        // The top edge is at -38 in front, below the lips at about -30, rises to -12 on the cheeks
        // and drops to -60 behind.
        if (look.Beard)
            Shell(mesh, Surface.Matt(look.Hair), bearing => (-89, bearing < 30 ? -38 : bearing < 100 ? -12 : -60), thickness: 1.06f);
        if (look.Cap is { } cap)
        {
            // At 1.16 the cap lies outside the default hair layer of 1.08 and hides it above
            // latitude 22.
            Shell(mesh, Surface.Matt(cap), _ => (22, 90), thickness: 1.16f);
            mesh.Ellipsoid(Surface.Matt(cap).Shaded(0.8f), new Vector3(0, 0.055f, 0.11f), new Vector3(0.08f, 0.009f, 0.075f), sides: 8);
        }
    }

    private static void DrawFace(MeshBuilder mesh, Appearance look)
    {
        var skin = Surface.Matt(look.Skin);
        var lips = Surface.Matt(Color.Lerp(Color.Hex(look.Skin), Color.Hex(0x9C2F35), look.IsWoman ? 0.8f : 0.5f));
        // Under a headscarf, Hair is the colour of the cloth, so the brows need a colour of their
        // own.
        var brow = Surface.Matt(look.HairStyle == HairStyle.Headscarf ? 0x2A1E18 : look.Hair).Shaded(0.7f);

        mesh.Ellipsoid(skin.Shaded(0.96f), OnSkull(0, -12), new Vector3(0.014f, 0.022f, 0.018f), sides: 5);
        mesh.Tube(lips, [OnSkull(-17, -27), OnSkull(0, -31), OnSkull(17, -27)], 0.0055f, sides: 3);
        // Positions are given for the side of positive bearings; BothSides repeats them on the
        // other.
        mesh.BothSides(() =>
        {
            mesh.Ellipsoid(Surface.Matt(0x1C1715), OnSkull(22, 4), new Vector3(0.0095f, 0.012f, 0.006f), sides: 5);
            mesh.Tube(brow, [OnSkull(12, 16), OnSkull(34, 16)], 0.0048f, sides: 3);
            if (look.HairStyle != HairStyle.Headscarf)
                mesh.Ellipsoid(skin, OnSkull(90, -4), new Vector3(0.01f, 0.024f, 0.016f), sides: 4);
            if (look.Glasses)
                DrawLensRim(mesh);
        });
    }

    private static void DrawLensRim(MeshBuilder mesh)
    {
        var rim = Surface.Matt(0x24211F);
        var centre = new Vector2(0.034f, 0.008f);
        // From 180 to 540 degrees is a full turn, so the rim closes. Its plane at 0.106 is just
        // ahead of the skull's front at 0.103.
        mesh.Tube(rim, [.. Outline.Arc(centre, 0.026f, 180, 540, 7).Select(point => new Vector3(point, 0.106f))], 0.0035f, sides: 3);
        mesh.Tube(rim, [new Vector3(0.06f, 0.01f, 0.106f), OnSkull(85, 6) * 1.05f], 0.0035f, sides: 3);
    }

    private static void DrawHair(MeshBuilder mesh, Appearance look)
    {
        var hair = Surface.Matt(look.Hair);
        switch (look.HairStyle)
        {
            // Equal limits mean no hair at that bearing: the brow and temples at 15 and 45 stay
            // bare, and the fringe starts at 75.
            case HairStyle.Bald:
                Shell(mesh, hair, bearing => bearing < 70 ? (10, 10) : (-22, 24));
                break;
            case HairStyle.Bob:
                Shell(mesh, hair, bearing => (bearing < 55 ? 24 : -48, 90), thickness: 1.15f);
                break;
            case HairStyle.Long:
                Shell(mesh, hair, bearing => (bearing < 55 ? 36 : -50, 90), thickness: 1.12f);
                mesh.Ellipsoid(hair, new Vector3(0, -0.1f, -0.065f), new Vector3(0.1f, 0.15f, 0.055f), sides: 8);
                break;
            case HairStyle.Curls:
                Shell(mesh, hair, bearing => (bearing < 55 ? 30 : -25, 90), thickness: 1.36f);
                break;
            case HairStyle.Headscarf:
                Shell(mesh, hair, bearing => (bearing < 55 ? 30 : -80, 90), thickness: 1.12f);
                mesh.Ellipsoid(hair, new Vector3(0, -0.125f, -0.01f), new Vector3(0.105f, 0.05f, 0.1f), sides: 8);
                break;
            // Short, Bun and Ponytail share this cut; the last two get their knot or tail below.
            default:
                Shell(mesh, hair, bearing => (bearing < 55 ? 34 : bearing < 110 ? 8 : -34, 90));
                break;
        }

        if (look.HairStyle == HairStyle.Bun)
            mesh.Ellipsoid(hair, new Vector3(0, 0.085f, -0.1f), new Vector3(0.052f), sides: 7);
        if (look.HairStyle == HairStyle.Ponytail)
            mesh.Ellipsoid(hair, new Vector3(0, -0.03f, -0.135f), new Vector3(0.036f, 0.11f, 0.036f), sides: 6);
    }

    /// <summary>
    /// A layer over the skull. For each bearing from the nose, 0 to 180, it covers the band of latitudes that it is told.
    /// </summary>
    private static void Shell(MeshBuilder mesh, Surface surface, Func<float, (float Low, float High)> band, float thickness = 1.08f)
    {
        const int Rows = 4;
        // The first ring repeats the lower edge at 0.95, inside the skull, so the layer's rim
        // turns inwards and shows no gap. Five rings then climb from Low to High; at 90 the last
        // shrinks to a point and closes the crown.
        List<Vector3[]> rings = [Ring(0, lift: 0.95f), .. Enumerable.Range(0, Rows + 1).Select(row => Ring((float)row / Rows, thickness))];
        mesh.Loft(surface, rings, closed: true, crease: 80);

        // Rings need the same count and order of points to be lofted together, so a bearing
        // without a band still yields its point, sunk to 0.9 beneath the skin.
        Vector3[] Ring(float share, float lift) =>
        [
            .. from side in Enumerable.Range(0, HeadSides)
               let bearing = 180 - 360f * (side + 0.5f) / HeadSides
               let latitudes = band(MathF.Abs(bearing))
               select OnSkull(bearing, float.Lerp(latitudes.Low, latitudes.High, share)) * (latitudes.Low < latitudes.High ? lift : 0.9f),
        ];
    }

    /// <summary>
    /// The latitude is negated because a positive turn about x tips forward downwards. Bearing 0
    /// and latitude 0 give (0, 0, 0.103), the front; latitude 90 gives (0, 0.118, 0), the crown.
    /// </summary>
    private static Vector3 OnSkull(float bearing, float latitude) => Quaternion.Euler(-latitude, bearing, 0) * Vector3.Forward * SkullRadii;
}
