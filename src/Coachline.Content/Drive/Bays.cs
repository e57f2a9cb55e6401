/*
 * Builds the bays for departure, arrival and rest from the same three pieces: a trigger zone, a
 * painted marking and a floating arrow. Departure and Destination are registered as templates,
 * while AddRestBay builds straight onto an object that the caller supplies. What has to grow with
 * the coach hangs from the zone, one metre long along Z; the arrow, the map pin and the lesson
 * trigger hang from the bay itself and keep their shape. The area component of each bay sits on
 * the zone and is handed its arrow and markings.
 */
namespace Coachline.Content.Drive;

/// <summary>The marked places where the coach parks. A bay is one metre long until it is stretched to the coach in use.</summary>
public static class Bays
{
    public const string DeparturePath = "Bays/Departure";
    public const string DestinationPath = "Bays/Destination";

    /// <summary>
    /// The trigger, the floor, the posts and the mini-map extents are all measured from this, so
    /// they stay in line when it changes.
    /// </summary>
    private const float Width = 4.4f;
    /// <summary>
    /// The height of the arrow's top at rest, not of its tip.
    /// </summary>
    private const float ArrowHeight = 5.2f;

    /// <summary>The posts at the front corners stand above a coach's roof, so that the chase camera sees where the bay ends.</summary>
    private const float PostHeight = 4.2f;
    private const float PostWidth = 0.3f;

    private static readonly Color Amber = Color.Hex(0xFFB020);
    private static readonly Color Green = Color.Hex(0x36D97A);
    private static readonly Color Blue = Color.Hex(0x3FA9F5);

    public static void Register()
    {
        Resources.RegisterTemplate(DeparturePath, Departure);
        Resources.RegisterTemplate(DestinationPath, Destination);
    }

    /// <summary>Makes a rest bay, with its platform on the right, round an object in its middle that faces the coach's way.</summary>
    public static Mo_RestArea AddRestBay(SceneObject site)
    {
        // The zone must exist before the component, which sits on it and takes a marking built
        // beneath it. The arrow and the platform hang from the site, so stretching the zone leaves
        // them alone.
        var zone = Zone(site);
        return zone.Add(new Mo_RestArea
        {
            arrow = Arrow(site, Blue),
            parkingArea = Marking(zone, "Marking", Blue),
            passengerManager = People.Travellers.AddPlatform(site),
        });
    }

    private static SceneObject Departure()
    {
        var bay = new SceneObject("DepartureBay");
        var zone = Zone(bay);
        zone.Add(new Mo_StartArea { arrow = Arrow(bay, Amber), parkingArea = Marking(zone, "Marking", Amber) });
        return bay;
    }

    private static SceneObject Destination()
    {
        var bay = new SceneObject("DestinationBay");
        var zone = Zone(bay);
        // Both markings fill the same zone. This one is turned half round, which brings its posts
        // from the front end to the back, and it starts switched off so that the two do not show
        // at once.
        var reversing = Marking(zone, "Back", Green);
        reversing.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        reversing.SetActive(false);
        zone.Add(new Mo_EndArea { arrow = Arrow(bay, Green), frontPark = Marking(zone, "Front", Green), backPark = reversing });

        // The zone is stretched to the coach, and the developers' guide with it.
        zone.Add(new Mo_GW_MiniMapPoint { center = Vector3.Up, halfExtents = new Vector3(Width / 2, 1, 0.5f) });

        // Hung from the bay, so that the flag stays square when the zone is stretched.
        var pin = bay.AddChild("Map Pin", Vector3.Up * 30);
        pin.Layer = Route.MapLayer;
        pin.Add(new SpriteRenderer { Sprite = Icons.Flag, Color = Green, Size = new Vector2(26) });
        pin.Add(new Mo_GW_LookAtMiniMapCam());

        // The sphere reaches 50 out from the bay, so the lesson can start well before the coach is
        // in the zone.
        var approach = bay.AddChild("Lesson");
        approach.Add(new SphereCollider { IsTrigger = true, Radius = 50 });
        approach.Add(new Mo_GW_TriggerTutorial { tutorialIndex = Hud.Lessons.Arrival, localizationEnabled = true });
        return bay;
    }

    private static SceneObject Zone(SceneObject bay)
    {
        var zone = bay.AddChild("Zone");
        // Reaches from half a metre below the bay's floor to 4.5 above it.
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up * 2, Size = new Vector3(Width, 5, 1) });
        return zone;
    }

    private static SceneObject Marking(SceneObject zone, string name, Color colour)
    {
        // The materials are new for each marking, so the settings changed below touch no other
        // bay; only the pictures are shared.
        var (paint, glow) = (Shining(MarkingPicture, colour), Shining(GlowPicture, colour));
        var post = new Material { Shading = Shading.Unlit, Blend = Blend.Transparent, Color = colour.WithAlpha(0.85f), DoubleSided = true };
        paint.DecalLevel = 3;
        glow.DoubleSided = true;
        var marking = zone.AddChild(name);
        marking.Show(mesh =>
        {
            // Lifted a little, so that the paint does not flicker against the ground.
            mesh.Floor(paint, Vector3.Up * 0.02f, new Vector2(Width, 1));

            // Low walls of light, which still show where the bay is when the coach hides its floor.
            Vector3[] corners = [.. Outline.Rectangle(new Vector2(Width, 1)).Select(corner => new Vector3(corner.X, 0, corner.Y))];
            // Pairs each corner with the next, so n points give n - 1 walls and the last point is
            // not joined to the first.
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                mesh.Quad(glow, from, from + Vector3.Up, to + Vector3.Up, to);

            // Flat across the bay, so that stretching the bay to a coach leaves them thin.
            foreach (float side in (float[])[-1, 1])
            {
                // The middle of a post lies at (4.4 - 0.3) / 2 = 2.05, so it spans 1.9 to 2.2 and
                // its outer side is flush with the bay's edge.
                var foot = new Vector3(side * (Width - PostWidth) / 2, 0, 0.5f);
                var (left, right) = (foot - Vector3.UnitX * PostWidth / 2, foot + Vector3.UnitX * PostWidth / 2);
                mesh.Quad(post, left, left + Vector3.Up * PostHeight, right + Vector3.Up * PostHeight, right);
            }
        }).CastsShadows = false;
        return marking;
    }

    private static Material Shining(Texture picture, Color colour) =>
        new() { Shading = Shading.Unlit, Blend = Blend.Transparent, Texture = picture, Color = colour };

    private static SceneObject Arrow(SceneObject bay, Color colour)
    {
        // The tip is at the origin and points down; the head ends at 1.2 and the shaft at 2.4.
        Vector2[] outline =
            [new(0, 0), new(-1.1f, 1.2f), new(-0.45f, 1.2f), new(-0.45f, 2.4f), new(0.45f, 2.4f), new(0.45f, 1.2f), new(1.1f, 1.2f)];
        var lit = new Material { Color = colour, Emission = colour.Shaded(0.6f) };
        // Lifted by 5.2 - 2.4 = 2.8, which puts the tip at 2.8 and the top at 5.2. The animation
        // then carries it up to 0.7 higher and back.
        var arrow = bay.AddChild("Arrow", Vector3.Up * (ArrowHeight - 2.4f));
        arrow.Show(mesh => mesh.Prism(lit, outline, -0.15f, 0.15f)).CastsShadows = false;
        arrow.Add(new TweenAnimation
        {
            PlaysOnEnable = true,
            Recipe = own => own.Transform.TweenLocalPosition(own.Transform.LocalPosition + Vector3.Up * 0.7f, 0.8f)
                .Eased(Ease.InOutSine).Looping(yoyo: true),
        });
        return arrow;
    }

    /// <summary>
    /// Drawn in white alone, so that one shared picture takes the amber, green or blue of each
    /// material. The loop draws four chevrons, at 80, 190, 300 and 410.
    /// </summary>
    private static Texture MarkingPicture => Resources.Shared("Bays/Marking", () => Picture.Draw(128, 512, picture =>
    {
        picture.Fill(Color.White.WithAlpha(0.2f));
        picture.Rectangle(Ink.Pen(Color.White, 12), 0, 0, 128, 512);
        for (int y = 80; y < 480; y += 110)
            picture.Path(Ink.Pen(Color.White.WithAlpha(0.85f), 11), $"M30 {y + 32} L64 {y} L98 {y + 32}");
    }));

    /// <summary>
    /// The alpha grows with the square of the way down: 0.1375 at half, 0.55 at the foot, so the
    /// walls fade out upwards.
    /// </summary>
    private static Texture GlowPicture =>
        Resources.Shared("Bays/Glow", () => Picture.Compute(2, 32, (_, down) => Color.White.WithAlpha(0.55f * down * down)));
}
