/*
 * Paints road signs as square pictures and stands them on poles. Each sign's material comes from
 * Face, which draws the picture and shares the material under the sign's name. Service and Warning
 * go through Face too, but first lay down a common background, a bordered blue square or a
 * red-edged triangle, for the symbol to cover. Post stacks such materials on a pole in the mesh's
 * current frame.
 */
namespace Coachline.Content.Roads;

/// <summary>Signs that speak in pictures, drawn at the origin for someone who looks along +z.</summary>
public static class RoadSigns
{
    private const uint Blue = 0x1B5FB5, Red = 0xD22B26, Black = 0x1C1C1E;
    /// <summary>
    /// Outlines and centres such as 64 are written for this grid, so changing the size alone would
    /// misplace them.
    /// </summary>
    private const int Side = 128;

    /// <summary>Two units tall, pointing up.</summary>
    public static Vector2[] ArrowOutline { get; } =
        [new(-0.17f, -1), new(-0.17f, 0.15f), new(-0.6f, 0.15f), new(0, 1), new(0.6f, 0.15f), new(0.17f, 0.15f), new(0.17f, -1)];

    public static Material Parking => Service("Parking", picture => picture.Text(Color.White, "P", 64, 64, 104));

    public static Material Fuel =>
        Service("Fuel", "M34 104V30Q34 22 42 22H68Q76 22 76 30V104ZM43 32V54H67V32ZM76 62H88V88H94V50L82 38L87 33L101 47V95H81V69H76Z");

    public static Material Meals =>
        Service("Meals", "M34 22H40V48H45V22H51V48H56V22H62V56L53 64V106H43V64L34 56ZM94 22V106H84V72H74Q72 34 94 22Z");

    public static Material Beds => Service("Beds", "M18 36H27V74H110V96H101V84H27V96H18ZM32 56H50V69H32ZM55 52H98Q110 52 110 69H55Z");

    public static Material Toll => Service("Toll", "M22 50H38V102H22ZM42 66L104 40L108 50L46 76ZM16 102H112V108H16Z");

    public static Material Scales =>
        Service("Scales", "M60 22H68V98H88V106H40V98H60ZM24 34H104V41H24ZM14 72L30 41L46 72Q30 86 14 72ZM82 72L98 41L114 72Q98 86 82 72Z");

    public static Material RoadWorks => Warning("RoadWorks", "M56 56H72L81 94H88V100H40V94H47Z");

    public static Material Narrows => Warning("Narrows", "M68 56H76V100H68ZM53 56H61V76L52 88V100H44V85L53 73Z");

    public static Material Bends => Warning("Bends", "M52 100V82Q52 74 60 74H66V66H60L70 52L80 66H74V76Q74 82 66 82H60V100Z");

    public static Material Roundabout => Face("Roundabout", picture =>
    {
        picture.Circle(Blue, 64, 64, 62);
        // The path is drawn about the origin, so that it can be moved to the centre and turned by
        // 0, 120 and 240 degrees.
        for (int arrow = 0; arrow < 3; arrow++)
            picture.At(64, 64, () => picture.Path(Color.White, "M34 -24Q20 -44 -4 -42V-52L-24 -34L-4 -20V-30Q14 -32 24 -17Z"), arrow * 120);
    });

    /// <summary>
    /// The limit is part of the name, since materials are shared by name and two limits must not
    /// get the same one.
    /// </summary>
    public static Material SpeedLimit(int limit) => Face($"Limit{limit}", picture =>
    {
        picture.Circle(Red, 64, 64, 62);
        picture.Circle(Color.White, 64, 64, 47);
        picture.Text(Black, FormattableString.Invariant($"{limit}"), 64, 64, 56, fit: 80);
    });

    /// <summary>Signs on one pole, the first at the top.</summary>
    public static void Post(MeshBuilder mesh, float size, params Material[] faces)
    {
        const float Clearance = 1.8f;
        float top = Clearance + size * faces.Length;
        // The pole starts a metre below the origin, so that uneven ground does not bare its foot,
        // and ends behind the first face.
        mesh.Cylinder(RoadSurfaces.DarkSteel, new Vector3(0, -1, 0.1f), new Vector3(0, top - size / 4, 0.1f), 0.06f, sides: 4);
        foreach (var (index, face) in faces.Index())
        {
            // With size 0.8 and two faces the top is 1.8 + 1.6 = 3.4, so the centres lie at 3.0
            // and 2.2.
            var center = Vector3.Up * (top - size * (index + 0.5f));
            mesh.Panel(face, center, new Vector2(size * 0.96f));
            // The back uses the face's own material, darkened, so that its cutout outline matches
            // the front.
            using (mesh.At(center + Vector3.Forward * 0.02f, Vector3.Up * 180))
                mesh.Panel(new Surface(face, Color.Gray(0.15f)), Vector3.Zero, new Vector2(size * 0.96f));
        }
    }

    private static Material Service(string name, string outline) => Service(name, picture => picture.Path(Color.White, outline));

    private static Material Service(string name, Action<Picture> draw) => Face(name, picture =>
    {
        picture.Rectangle(Color.White, 0, 0, Side, Side, radius: 12);
        picture.Rectangle(Blue, 4, 4, Side - 8, Side - 8, radius: 9);
        draw(picture);
    });

    private static Material Warning(string name, string outline) => Face(name, picture =>
    {
        picture.Path(Red, "M64 4L127 116H1Z");
        picture.Path(Color.White, "M64 26L108 105H20Z");
        picture.Path(Black, outline);
    });

    private static Material Face(string name, Action<Picture> draw) => Resources.Shared($"Roads/Signs/{name}", () =>
    {
        var texture = Picture.Draw(Side, Side, draw);
        // Cutout keeps the unpainted corners around round and triangular signs from showing.
        return new Material { Texture = texture, Blend = Blend.Cutout }.LitAtNight(texture);
    });
}
