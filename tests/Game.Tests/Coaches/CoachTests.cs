/*
 * Puts coaches on a flat ground and checks what a player would see or hear of them: model, doors,
 * fittings, cockpit, wipers, luggage and sensors. Most tests prepare the player's record, the
 * weather or the quality first, call Drive to spawn a coach and begin its drive, then let the
 * host's time run and compare the parts. The driving-screen test instead starts a whole drive and
 * takes the coach from the game manager. Timing matters throughout, since the movements and fades
 * are checked both on their way and at their end.
 */
using Coachline.Content.Coaches;
using Coachline.Content.Sounds;
using Coachline.Testing;
using Coachline.Testing.Player;
using DoorType = Coachline.Game.Vehicles.Mo_GW_DoorAnimation.DoorType;

namespace Coachline.Game.Tests.Coaches;

public sealed class CoachTests : IDisposable
{
    private readonly GameHost host = new();
    private readonly Scene scene;

    /// <summary>
    /// The box is 2 high and centred 1 below the origin, so its top lies at height zero.
    /// </summary>
    public CoachTests() => scene = host.OpenWithManagers(scene =>
        scene.Add("Ground", Vector3.Down).Add(new BoxCollider { Size = new Vector3(200, 2, 200) }));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One case for each design of the fleet, so a new design is tested without a change here.
    /// </summary>
    public static TheoryData<string> Designs => [.. Fleet.All.Select(design => design.Name)];

    [Theory]
    [MemberData(nameof(Designs))]
    public void Every_model_is_built_as_its_data_says_and_within_budget(string designName)
    {
        var design = Fleet.All.Single(design => design.Name == designName);
        var model = Mo_RM.GetAllVehicles().Single(model => model.resourceName == designName);
        var coach = Drive(model.id).Owner;
        var names = coach.Transform.Descendants().Select(part => part.Name).ToList();

        // Seats are counted by their exact part name, so renaming that part in the model breaks
        // the count against the capacity in the data.
        Assert.Equal(model.passengerCapacity, names.Count(name => name == "Seat"));
        Assert.Equal(4, names.Count(name => name.StartsWith("parkTrigger", StringComparison.Ordinal)));
        // Parts that only cast shadows are left out of the triangle budget.
        var seen = coach.GetAllInChildren<MeshRenderer>().Where(part => !part.IsShadowOnly);
        Assert.InRange(seen.Sum(part => part.Mesh!.TriangleCount), 5000, 15_000);
        var companyCoach = Resources.Require<Template>(CompanyCoaches.PathOf(design)).Prototype;
        Assert.InRange(companyCoach.Require<MeshRenderer>().Mesh!.TriangleCount, 500, 3000);
        var factoryPaint = (Mo_AssetColor)Mo_DBAsset.Required.GetColors()!.GetByID(model.colorID);
        Assert.Equal(factoryPaint.color, coach.Require<Mo_GW_VehicleBody>().material.Color);
        // Each skin in the table needs a texture in this model's folder, so adding a skin means
        // supplying it for every model.
        Assert.All(Mo_DBAsset.Required.GetSkins()!.asset, skin => Assert.NotNull(Mo_RM.GetSkinTexture(model.skinFolderName, skin!.id)));
    }

    [Fact]
    public void A_door_ignores_requests_while_it_moves_and_closes_where_it_was()
    {
        var doors = Drive(3).Require<Mo_GW_DoorAnimation>();
        var leaf = doors.doors[0].doorTransform;
        // Taken before the first request, as the place to which the leaf must return.
        var shut = leaf.LocalPosition;

        Assert.Equal(2, doors.DoorCount(DoorType.Door));
        Assert.True(doors.ToggleDoor(0, soundPlay: true));
        host.Run(1);
        // One second in, the door is still opening. Had this request been accepted, the closing
        // sound would be set and the leaf would not reach its last key position a second later.
        Assert.False(doors.ToggleDoor(0, soundPlay: true));
        Assert.Same(Sound.DoorOpen, doors.source!.Clip);
        host.Run(1);
        Assert.Equal(doors.doors[0].animations[^1].transform.LocalPosition, leaf.LocalPosition);

        // This request is accepted and closes the door, yet it returns false just as an ignored
        // one does. What proves it is the leaf, back in its place two seconds later despite
        // another request halfway.
        Assert.False(doors.ToggleDoor(0, soundPlay: true));
        host.Run(1);
        Assert.False(doors.ToggleDoor(0, soundPlay: true));
        host.Run(1);
        Assert.Equal(shut, leaf.LocalPosition);

        Assert.True(doors.ToggleBaggage(soundPlay: false));
        Assert.All(doors.doors, door => Assert.Equal(door.doorType == DoorType.Baggage, door.opened));
        // The hold was opened without sound, so the clip is still the one from the door's closing.
        Assert.Same(Sound.DoorClose, doors.source.Clip);
    }

    [Fact]
    public void A_drive_fits_the_owners_plate_wheels_and_extras()
    {
        // The record is filled in before Drive, which hands it to BeginDrive. Plate and voyage
        // name carry markup on purpose: it must appear as plain characters and not as formatting.
        var record = Mo_Player.GetSelectedVehicle()!;
        (record.plate, record.plateCC, record.wheelID, record.customIDs) = ("<b>34 cl</b>", "TR", 4, [1, 3, 4]);
        Mo_MissionManager.Required.mission.voyage.name = "Çeşme - <i>Muğla";

        var body = Drive(record: record);

        Assert.Equal(["<b>34 cl</b>", "<b>34 cl</b>"], body.GetAllInChildren<Mo_GW_Plate>().Select(plate => plate.txtPlate.Text));
        Assert.Equal((true, false), (body.wifi.ActiveSelf, body.multimedia.ActiveSelf));
        foreach (var slot in body.engine!.allWheelColliders.Select(wheel => wheel.wheelModel!))
        {
            var wheel = Assert.Single(slot.Children);
            // The sign of the slot's X tells the side of the coach, and the wheel's X scale must
            // have the same sign, so wheels on the negative side are mirrored.
            Assert.Equal(("Crown", MathF.Sign(slot.LocalPosition.X)), (wheel.Name, (int)wheel.LocalScale.X));
        }

        var sign = body.ledScreenTop.GetInChildren<Mo_GW_LedScreen>()!;
        Assert.Equal(Enumerable.Repeat("CESME - <I>MUGLA\t", 4), sign.GetAllInChildren<Label>().Select(layer => layer.PlainText));
        // This is the time for one and a half sign widths at scrollSpeed x 20 per second. A text
        // that starts again after each full width then stands half a width to the left, hence
        // about -0.55 to -0.45.
        host.Run(1.5f * sign.width / (sign.scrollSpeed * 20));
        Assert.InRange(sign.text.Transform.LocalPosition.X / sign.width, -0.55f, -0.45f);
    }

    [Theory]
    [InlineData("", 0, "COACHLINE"), InlineData("Blue Arrow", 0, "BLUE ARROW"), InlineData("Blue Arrow", 2, "BLUE ARROW")]
    public void A_founded_company_has_its_own_name_and_logo_on_the_coach(string company, int logo, string lettering)
    {
        Mo_Player.SetCompanyInfo(company, logo);

        var sign = Drive().logo!;

        // Distinct folds the sign's letterings into one value, so the test fails if even one of
        // them shows another name.
        Assert.Equal([lettering], sign.GetAllInChildren<WorldText>().Select(name => name.Text).Distinct());
        Assert.All(sign.GetAllInChildren<SpriteRenderer>(), badge => Assert.Same(Mo_AvatarManager.Required.logos[logo], badge.Sprite));
    }

    [Fact]
    public void The_cockpit_replaces_the_body_and_shows_rain_that_began_unseen()
    {
        var weather = scene.Add("Weather").Add(new Mo_Sky_EventManager());
        Preferences.SetInt("DriverHand", 0);
        var body = Drive();
        var cockpit = body.cockpitHelper!;

        // The rain starts while the outside view is still shown, so the cockpit must take up the
        // present weather when the camera moves in.
        weather.isRaining = true;
        weather.onRaining.Invoke();
        body.SetFpsCamera(true);
        Assert.Equal((false, true, true), (body.body.IsActive, cockpit.weatherEffect.IsActive, body.mirrorList[0].Owner.IsActive));
        Assert.Equal(1, cockpit.glassMaterials[0].Color.A);
        Assert.False(cockpit.steerAnimation!.IsActive);

        weather.onStopRaining.Invoke();
        // The wet glass clears over time, so its alpha is read only after three seconds.
        host.Run(3);
        Assert.Equal(0, cockpit.glassMaterials[0].Color.A);
    }

    /// <summary>Straight on at 40 km/h, three times over, at a place across the nose and a height above the road.</summary>
    [Theory]
    [InlineData(-0.9f, 1.6f), InlineData(0, 1.6f), InlineData(-0.9f, 0.8f)]
    public void Blows_to_the_nose_leave_the_driver_a_clear_view_of_the_instruments(float across, float height)
    {
        // In metres per second: 40 / 3.6 = 11.1.
        const float FortyKmh = 11.1f;
        var body = Drive();
        var design = Fleet.All.Single(design => design.Name == body.assetBody!.resourceName);
        body.SetFpsCamera(true);
        var seat = body.cockpitHelper!.innerCam.Parent!;
        Transform[] instruments = [seat.Find("Instruments")!, seat.Find("Navigator")!, seat.Find("Switches")!];
        Transform[] faces = [.. instruments.Concat(instruments[0].Children)];
        // The instruments' own meshes are left out, or each face would be hidden by its own
        // housing. The list is made once, but Covers reads the mesh anew on each check and so sees
        // the dents.
        var occluders = body.GetAllInChildren<MeshRenderer>()
            .Where(part => part is { Enabled: true, IsShadowOnly: false, Mesh: not null })
            .Where(part => !instruments.Any(part.Transform.IsWithin))
            .ToList();
        // Nothing may hide a face before the first blow, so whatever is found after the blows was
        // caused by them.
        Assert.Empty(Hidden());

        var post = scene.Add("Post").Add(new BoxCollider());
        var coach = body.engine!;
        for (int blow = 0; blow < 3; blow++)
        {
            // Worked out anew for each blow, in case the coach has moved since the last one.
            var at = body.Transform.TransformPoint(new Vector3(across, height, design.Nose));
            var backwards = -body.Transform.Forward;
            coach.OnContact(new Contact(post, [at], backwards, backwards * FortyKmh) { Own = coach.GetInChildren<Collider>() });
            host.Run(2.1f);
        }

        // A repair would have undone the dents and left the final check with nothing to prove.
        Assert.False(coach.repaired);
        Assert.Empty(Hidden());

        // The faces that something drawn in the driver's view lies in front of, seen from his eyes.
        IEnumerable<string> Hidden() => faces
            .Where(face => occluders.Any(part => Covers(part, body.cockpitHelper.innerCam.Position, face.Position)))
            .Select(face => face.Owner.Name);
    }

    /// <summary>Whether one of the renderer's triangles crosses the sightline anywhere but in its last millimetre.</summary>
    private static bool Covers(MeshRenderer renderer, Vector3 eyes, Vector3 sight)
    {
        // The sightline is moved into the mesh's own space, which saves transforming every
        // triangle.
        var (from, to) = (renderer.Transform.InverseTransformPoint(eyes), renderer.Transform.InverseTransformPoint(sight));
        // The end is drawn back a little, so that a surface on which the face itself lies does not
        // count as hiding it.
        to -= (to - from).Normalized * 0.001f;
        var mesh = renderer.Mesh!;
        foreach (int[] part in mesh.Parts)
        {
            // Each part is a list of vertex indices, three to a triangle.
            for (int i = 0; i < part.Length; i += 3)
            {
                if (new Triangle(mesh.Positions[part[i]], mesh.Positions[part[i + 1]], mesh.Positions[part[i + 2]]).Crosses(from, to))
                    return true;
            }
        }

        return false;
    }

    [Fact]
    public void Wipers_park_again_however_quickly_they_are_switched()
    {
        var body = Drive();
        var parked = body.wipers[0].LocalRotation;
        // The wipers get only 0.1 seconds after each stop, so they are started again before they
        // have come to rest. An error that added up over the rounds would show in the final angle.
        for (int round = 0; round < 3; round++)
        {
            body.WiperStart();
            host.Run(0.5f);
            Assert.True(Quaternion.Angle(parked, body.wipers[0].LocalRotation) > 70);
            body.WiperStop();
            host.Run(0.1f);
        }

        host.Run(1);
        Assert.True(Quaternion.Angle(parked, body.wipers[0].LocalRotation) < 0.1f);
    }

    [Fact]
    public void A_blade_that_stays_upright_turns_back_as_far_as_its_arm_swings()
    {
        var body = Drive();
        var arm = body.Owner.AddChild("Arm").Transform;
        var blade = arm.Owner.AddChild("Blade").Add(new Mo_GW_WiperFreeze { wiper = arm, oppositeDirection = true }).Transform;
        (body.wiperRotationDirection, arm.LocalEulerAngles) = (Vector3.Up, Vector3.Up * 40);

        host.Step(2);

        // The arm is turned by 40 degrees and the blade hangs on it, so the blade must turn back
        // by 40 to match the coach's own rotation.
        Assert.True(Quaternion.Angle(body.Transform.Rotation, blade.Rotation) < 0.1f);
    }

    [Theory]
    [InlineData(0, false, false), InlineData(75, false, true), InlineData(120, true, false)]
    [InlineData(-75, true, false), InlineData(-170, false, true)]
    public void One_hand_at_a_time_lets_go_of_the_wheel(float angle, bool leftOpen, bool rightOpen)
    {
        var body = Drive();
        body.SetFpsCamera(true);
        var driver = body.GetInChildren<Mo_GW_FpsIKDriver>()!;
        host.Step();
        (driver.steerWheelRotateFactor, driver.steerWheelAngle) = (0, angle);
        host.Step(2);

        Assert.Equal((leftOpen, rightOpen), (driver.anim!.GetBool("leftOpen"), driver.anim.GetBool("rightOpen")));
        // The right hand must also reach its target, to within 8 centimetres.
        Assert.InRange(Vector3.Distance(driver.Owner.FindChild("RightHand")!.Transform.Position, driver.rightIkTarget.Position), 0, 0.08f);
    }

    [Fact]
    public void Luggage_fades_from_the_platform_into_the_hold_and_out_again()
    {
        var body = Drive();
        var waiting = scene.Add("Bags").Add(new MeshRenderer { Materials = [new Material()] });
        var loaded = body.luggage!.Require<MeshRenderer>();
        body.WaitingLuggage = [waiting];

        body.ShowLuggage(true);
        // The two fades follow each other: after 2.9 seconds the hold is still empty, and after
        // 6.1 the platform is clear and the hold is full.
        host.Run(2.9f);
        Assert.Equal(0, loaded.Material.Color.A);
        host.Run(3.2f);
        Assert.Equal((0, 1), (waiting.Material.Color.A, loaded.Material.Color.A));

        body.ShowLuggage(false);
        host.Run(5.1f);
        Assert.Equal(0, loaded.Material.Color.A);
    }

    [Fact]
    public void The_parking_sensors_measure_a_wall_only_in_reverse()
    {
        var body = Drive();
        var sensor = body.Require<Mo_GW_SensorPark>();
        var buzzer = body.Owner.Add(new AudioSource());
        var simple = body.Owner.Add(new Mo_GW_ParkSensor { back = sensor.back, distanceAlarm = 4, parkSensor = buzzer });
        var panel = scene.Add("Panel");
        var display = scene.Add("Display").Add(new Mo_GW_SensorUI
        {
            sensorPark = sensor,
            mainObject = panel,
            meterImages = [panel.Add(new Image())],
            meterText = panel.Add(new Label()),
        });
        // The wall is 1 deep and centred 4.1 behind the tail, so its near face is 3.6 away, which
        // the display gives as "4m".
        scene.Add("Wall", new Vector3(0, 1, Fleet.Wayfarer.Tail - 4.1f)).Add(new BoxCollider { Size = new Vector3(10, 2, 1) });
        host.Run(0.5f);
        // The wall is already in reach, but without reverse the panel must stay hidden.
        Assert.False(panel.IsActive);

        body.engine!.StartEngine();
        host.WaitUntil(() => body.engine.engineRunning);
        // Disabled before the direction is set by hand, so that the running engine's own updates
        // do not replace the value.
        body.engine.Enabled = false;
        body.engine.direction = -1;
        host.Step(3);

        Assert.Equal((true, true, "4m"), (panel.IsActive, body.reverseLight.IsActive, display.meterText.Text));
        Assert.Equal(0.72f, sensor.waitTime, tolerance: 0.02f);
        // The bar fills as the wait between beeps shrinks: 1 - 0.72 = 0.28.
        Assert.Equal(0.28f, display.meterImages[0].FillAmount, tolerance: 0.02f);
        Assert.Equal(simple.pitchAlarm, simple.parkSensor.Pitch);
    }

    [Fact]
    public void The_driving_screen_shows_the_sensor_of_the_players_own_coach()
    {
        new DriveOptions().Begin(host);
        var coach = Mo_GameManager.Required.carController!;
        var display = Assert.Single(Stage.FindAll<Mo_GW_SensorUI>());

        (coach.semiAutomaticGear, coach.direction) = (true, -1);
        host.Step(2);

        // No sensor is assigned here, unlike in the test above; the display has to find the one on
        // the coach being driven.
        Assert.Same(coach.Require<Mo_GW_SensorPark>(), display.sensorPark);
        Assert.True(display.mainObject.IsActive);
    }

    [Fact]
    public void Low_quality_swaps_paint_rims_and_glass()
    {
        // The optimizer has to be in the scene before Drive, as the cheap materials are expected
        // on the coach two frames after it starts.
        scene.Add("Optimizer").Add(new Mo_QualityOptimizer { lowDeviceTest = true });
        var body = Drive();
        var settings = body.Require<Mo_GW_MaterialLowQuality>().settings;
        var shown = body.GetAllInChildren<MeshRenderer>().SelectMany(part => part.Materials).ToList();

        Assert.All([body.materialLow, settings.materialLowGlass, settings.materialLowWheels], cheap => Assert.Contains(cheap, shown));
        Assert.DoesNotContain(body.material, shown);
    }

    /// <summary>
    /// Spawns the model's prefab and begins its drive, with the given owner's record or none. The
    /// two steps let the parts start up before a test looks at them, so whatever they read at the
    /// start must be in place before this call.
    /// </summary>
    private Mo_GW_VehicleBody Drive(int id = 1, Mo_Player.Vehicle? record = null)
    {
        var model = Mo_RM.GetVehicle(id)!;
        var body = Mo_RM.GetVehiclePrefab(model)!.Spawn().Require<Mo_GW_VehicleBody>();
        body.BeginDrive(model, record);
        host.Step(2);
        return body;
    }
}
