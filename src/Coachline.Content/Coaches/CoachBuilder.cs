/*
 * Assembles the full scene object of one coach from its design. The constructor makes the root,
 * the paint, the bodywork and the saloon; Build then hangs the body, interior, mirrors, cameras,
 * seats and running gear on that root under fixed names. The dashboard and the saloon are handed
 * the same Coachwork, so they work from one hull, one set of openings and one paint. Layers that
 * must dent together go through ShowDentable, which gathers them in a shared list. CoachContent
 * registers a template for each design that makes a new builder and calls Build.
 */
using Coachline.Content.People;

namespace Coachline.Content.Coaches;

/// <summary>Puts a drivable coach together from its design, with every part under the name that the game looks it up by.</summary>
internal sealed partial class CoachBuilder
{
    private readonly CoachDesign design;
    private readonly SceneObject root;
    private readonly Material paint;
    private readonly Coachwork coachwork;
    private readonly Saloon saloon;
    /// <summary>
    /// Filled by ShowDentable as Build goes along: shell, dashboard, interior, then shadow. The
    /// luggage is shown directly and so is not in it.
    /// </summary>
    private readonly List<MeshRenderer> dentable = [];

    public CoachBuilder(CoachDesign design)
    {
        this.design = design;
        root = new SceneObject(design.Name) { Layer = RunningGear.Layer };
        // Livery 0 is looked up by path, so CoachContent.Register must have registered the
        // design's skins before a builder is made.
        paint = Paints.Lacquer(Paints.Of(design.Paint), Resources.Require<Texture>(Liveries.PathOf(design, 0)));
        coachwork = new Coachwork(design, paint);
        saloon = new Saloon(coachwork);
    }

    /// <summary>
    /// Adds to the root that the constructor made and returns that same root, so a builder serves
    /// for one call. A second call would hang another set of parts on the same coach.
    /// </summary>
    public SceneObject Build()
    {
        // The shell and dashboard models are kept in locals because they are used twice: shown
        // here, and handed to AddBodyRules for the cockpit.
        var shell = coachwork.Shell();
        var dashboard = new Dashboard(coachwork).Build();
        var body = root.AddChild("Body");
        ShowDentable(body, shell);
        ShowDentable(body.AddChild("Dashboard"), dashboard);
        ShowDentable(root.AddChild("Interior"), saloon.Build());
        // ShowDentable turns shadow casting off, so it has to be turned on again afterwards for
        // this layer. The plain silhouette then casts the shadow in place of the detailed layers.
        var shadow = ShowDentable(root.AddChild("Shadow"), coachwork.Silhouette());
        (shadow.CastsShadows, shadow.IsShadowOnly) = (true, true);
        AddDoors(body);
        AddWipers(body.AddChild("Wipers"));
        AddOutsideDriver(body);
        Signs.AddCompanyName(body.AddChild("Company"), design, coachwork.Hull, "COACHLINE", Logos.All[0]).Add(new Mo_GW_VehicleLogo());
        Signs.AddPlates(body, coachwork.Hull);

        root.AddChild("Luggage").Show(saloon.Luggage()).Owner.SetActive(false);
        root.AddChild("Cockpit").AddChild("Anchor");
        AddLamps();
        AddMirrors();
        AddExtras(body);
        AddCameraMounts();
        AddSeats();
        AddParkingAids();
        AddRunningGear();
        AddBodyRules(shell, dashboard);
        return root;
    }

    /// <summary>Shows one of the layers of the body. They all dent together, or the inner ones would come through the outer.</summary>
    private MeshRenderer ShowDentable(SceneObject holder, Model model)
    {
        var layer = holder.Show(model);
        layer.CastsShadows = false;
        dentable.Add(layer);
        return layer;
    }

    /// <summary>
    /// The cockpit is given as a function, which captures both models and runs when the template is
    /// built, not during this call.
    /// </summary>
    private void AddBodyRules(Model shell, Model dashboard)
    {
        // A clone, because setting the gloss on the paint itself would also dull the shell that is
        // drawn with it.
        var cheapPaint = paint.Clone();
        cheapPaint.Gloss = 0.3f;
        root.Add(new Mo_GW_VehicleBody
        {
            autoFindRefferences = true,
            cockpitPrefab = new Template(() => BuildCockpit(shell, dashboard)),
            wiperRotationDirection = Vector3.Forward,
            wiperMaxRotation = WiperSwing,
            soundAirHorn = Sound.AirHorn,
            material = paint,
            materialLow = cheapPaint,
            materialGlass = Finish.Glass,
            bodyEmissions = [Finish.SaloonLight],
        });
        root.Add(new Mo_GW_MaterialLowQuality { settings = Resources.Require<Mo_GameSettings>("Settings/GameSettings") });
    }

    private void AddOutsideDriver(SceneObject body)
    {
        var seat = body.AddChild("Player", design.DriverSeat);

        // The body rolls this wheel about z, while the model lies about y.
        var (hub, tilt) = Dashboard.WheelHub;
        // The pivot gets an extra quarter turn about x, which puts its z axis along the steering
        // column, and the rim below takes it back. With an x tilt of 20 degrees the pivot stands
        // at 110 and the rim at -90, so the model still shows at 20.
        var wheel = body.AddChild("SteeringWheel", design.DriverSeat + hub, tilt + Vector3.Right * 90);
        var rim = wheel.AddChild("Rim", eulerAngles: Vector3.Left * 90);
        rim.Show(Dashboard.SteeringWheel());

        seat.Add(new Mo_GW_HumanIKTargets { handPoints = [AddGrip(rim, -1, RestingGrip), AddGrip(rim, 1, RestingGrip)] });
        // The test relies on the order of the enum: the hips and whatever is numbered from
        // LeftThigh upwards are picked. A joint added after LeftThigh would be picked too.
        var outOfSight = Enum.GetValues<FigureJoint>().Where(joint => joint is FigureJoint.Hips or >= FigureJoint.LeftThigh);
        AddDriver(seat, "Driver", [.. outOfSight]).Add(new Mo_GW_HumanIK { handsReach = 1 });
    }

    private void AddMirrors()
    {
        var mirrors = root.AddChild("Mirrors");
        foreach (var place in coachwork.MirrorPlaces)
        {
            string name = place.X < 0 ? "MirrorLeft" : "MirrorRight";
            // The key names the side but not the design, so coaches of different models ask for
            // the same two pictures.
            var picture = Resources.Shared($"Coaches/{name}", () => new RenderTarget(160, 288));
            var mirror = mirrors.AddChild(name, place);
            mirror.AddChild("Glass", eulerAngles: coachwork.MirrorTurn(place).EulerAngles).Show(mesh => DrawMirrorGlass(mesh, picture));

            // The offset is local to the mirror, so place.X is taken off to put the lens 0.3 m
            // outside the body on either side. With a half width of 1.275 the right mirror is at
            // 1.315 and its lens moves 0.26 out to 1.575; the left goes from -1.525 to -1.575.
            var lens = new Vector3(MathF.CopySign(design.HalfWidth + 0.3f, place.X) - place.X, 0, -0.1f);
            // A yaw of 180 looks straight back. The right eye gets 173 and the left 187, so the
            // two views turn away from that line in opposite directions.
            var eye = mirror.AddChild("MirrorCamera", lens, new Vector3(8, 180 - MathF.CopySign(7, place.X), 0));
            eye.Add(new Mo_VDX_Mirror());
            eye.Add(new Camera
            {
                Target = picture,
                Layers = LayerMask.AllBut(Route.MapLayer),
                FieldOfView = 46,
                FarClip = 200,
                RefreshInterval = 2,
            });
            // Glass and camera are both children of the mirror, so switching this one object turns
            // the picture and its rendering on or off together.
            mirror.SetActive(false);
        }
    }

    private static void DrawMirrorGlass(MeshBuilder mesh, Texture picture)
    {
        var size = Coachwork.MirrorSize;
        // Stretches the picture over the glass whatever its size. The corner at (0.12, 0.22) of a
        // 0.24 by 0.44 glass maps to (1, 0), so the top edge takes v = 0.
        mesh.Projection = point => new Vector2(0.5f + point.X / size.X, 0.5f - point.Y / size.Y);
        var outline = Outline.Rounded(Outline.Rectangle(size), 0.035f, steps: 2);
        mesh.Polygon(new Material { Shading = Shading.Unlit, Texture = picture }, [.. outline.Select(point => new Vector3(point, 0))]);
    }

    private void AddCameraMounts()
    {
        var cameras = root.AddChild("Cameras");
        cameras.AddChild("Cockpit Camera", design.DriverSeat + CoachDesign.Eyes, CoachDesign.Gaze).Add(new Mo_VDX_HoodCamera());
        cameras.AddChild("Wheel Camera", new Vector3(-design.HalfWidth - 0.55f, 0.95f, design.FrontAxle - 2.2f), new Vector3(2, 4, 0))
            .Add(new Mo_VDX_WheelCamera());
        cameras.AddChild("Front Camera", new Vector3(0, 1.9f, design.Nose + 0.15f), new Vector3(4, 0, 0)).Add(new Mo_VDX_FrontCamera());

        // The rig's camera rests three metres behind its mount, which from here is just clear of the roof's end.
        cameras.AddChild("Back Camera", new Vector3(0, design.Height - 1.1f, design.Tail - 2.9f), new Vector3(25, 180, 0))
            .Add(new Mo_VDX_BackCamera());
        // The chase view stands high enough over the roof to show the road around the nose, so that a driver sees where the front
        // of a long coach is when turning a town corner.
        root.Add(new Mo_VDX_CameraConfig
        {
            automatic = false,
            distance = design.Nose + 8,
            height = design.Height + 3.2f,
            orbitDistance = design.Length * 0.75f + 6.6f,
        });
    }

    /// <summary>Whoever steps into the front doorway is shown to a seat; the first child is where they appear when they leave.</summary>
    private void AddSeats()
    {
        // Ground level at the middle of the front door. With the nose at z = 6 the door runs from
        // 4.38 to 5.34, so this is at 4.86.
        var doorway = new Vector3(design.HalfWidth, 0, (design.FrontDoor.Rear + design.FrontDoor.Front) / 2);
        var seats = root.AddChild("PassengerSeats");
        seats.AddChild("SpawnPoint", doorway, new Vector3(0, 90, 0));
        AddTrigger(seats, doorway + new Vector3(-0.3f, 1, 0), new Vector3(1, 2, 1.4f));
        // Select is lazy: the seat objects come into being when the list below is filled, in the
        // saloon's filling order. Going through anchors a second time would add a second set of
        // seats.
        var anchors = saloon.SeatsInFillingOrder().Select(place => seats.AddChild("Seat", place).Transform);
        seats.Add(new Mo_GW_PassengerSeats { seats = [.. anchors] });
    }
}
