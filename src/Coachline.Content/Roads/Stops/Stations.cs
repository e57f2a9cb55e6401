/*
 * Turns a Stop into working objects on a RoadPiece, starting at Furnish. A notice zone is laid
 * first in the frame of the piece, then a child site is turned to the stop's yaw, and each kind
 * fills that site with its own zone, models and people. Fuel and restaurant stops share Serve,
 * whose paint belongs to the zone; the weighbridge paints the same berth on the site itself.
 * Positions after the notice are relative to a coach standing on the site's origin.
 */
namespace Coachline.Content.Roads;

/// <summary>Brings the stops of a piece to life: the zones that serve a coach, and the pumps, arms and people that go with them.</summary>
public static class Stations
{
    /// <summary>How far to either hand of a fuel stop the pumps stand.</summary>
    public const float PumpSide = 5.5f;

    private const uint Yellow = 0xF2BE22;

    /// <summary>The plan of a place for one coach.</summary>
    private static readonly Vector2 Berth = new(4.4f, 20);

    /// <summary>
    /// Announce indexes this table directly, so a StopKind without an entry throws before its site
    /// is even created. A new kind needs a line here and a case in Furnish.
    /// </summary>
    private static readonly Dictionary<StopKind, string> NoticeTerms = new()
    {
        [StopKind.Fuel] = "FuelAhead",
        [StopKind.Restaurant] = "RestaurantAhead",
        [StopKind.Rest] = "RestAhead",
        [StopKind.Toll] = "TollAhead",
        [StopKind.WeighBridge] = "WeighBridgeAhead",
    };

    public static void Furnish(RoadPiece piece, Stop stop)
    {
        Announce(piece, stop);

        // In the site, the coach stands on the origin and faces +z.
        var site = piece.Site.AddChild($"{stop.Kind}Stop", stop.Position, Vector3.Up * stop.Yaw);
        // There is no default case: a kind that is missing here would get its notice and an empty
        // site.
        switch (stop.Kind)
        {
            case StopKind.Fuel: Fuel(site); break;
            case StopKind.Restaurant: Serve(site, Mo_GW_TriggerStation.Station.restaurant, RoadSigns.Meals); break;
            case StopKind.Rest: Drive.Bays.AddRestBay(site); break;
            case StopKind.Toll: TollGates.AddTo(site); break;
            case StopKind.WeighBridge: WeighBridge(site); break;
        }
    }

    /// <summary>Tells the driver of a stop while there is time to pull in, which is still on the piece before.</summary>
    private static void Announce(RoadPiece piece, Stop stop)
    {
        // Lateral range to the right of the middle line, and the distance before the piece starts.
        // A highway gets a zone centred 16 m to the right, any other road one centred 3.5 m to the
        // right.
        var (right, early) = piece is Highway ? (new Stretch(1, 31), 120) : (new Stretch(1.5f, 5.5f), 15);
        // Measured back from the middle of the piece: on a highway piece 200 m long, z is -100 -
        // 120 = -220. The stop's yaw then turns this offset about the middle, so it lies behind
        // the stop in its own direction of travel.
        var fromMiddle = new Vector3((right.From + right.To) / 2, 0, -piece.Length / 2 - early);
        piece.Site.AddZone(piece.Middle + Quaternion.Euler(0, stop.Yaw, 0) * fromMiddle, new Vector2(right.Length, 2))
            .Add(new Mo_GW_TriggerMessage { localizationString = NoticeTerms[stop.Kind] });
    }

    /// <summary>A marked berth that serves a coach that stops in it. The marking goes when the zone has served.</summary>
    private static void Serve(SceneObject site, Mo_GW_TriggerStation.Station station, Material emblem)
    {
        // The zone is half as long as the painted berth, 10 m of 20, and centred in it.
        var zone = site.AddZone(Vector3.Zero, new Vector2(Berth.X, Berth.Y / 2));
        zone.Add(new Mo_GW_TriggerStation { station = station });
        // The mesh hangs on the zone and not on the site, which is why it disappears together with
        // it.
        zone.Show(mesh =>
        {
            MarkBerth(mesh);
            mesh.Floor(emblem, Vector3.Up * 0.05f, new Vector2(3, 5));
        }).CastsShadows = false;
    }

    /// <summary>
    /// Serves as the drawing callback of both Serve and WeighBridge. The side lines are longer by
    /// one line width, so they reach 10.175 m from the middle, just as the end lines do, and the
    /// corners close.
    /// </summary>
    private static void MarkBerth(MeshBuilder mesh)
    {
        const float Line = 0.35f, Lift = 0.04f;
        var paint = RoadSurfaces.Paint(Yellow);
        mesh.BothSides(() => mesh.Floor(paint, new Vector3(Berth.X / 2, Lift, 0), new Vector2(Line, Berth.Y + Line)));
        foreach (float end in (float[])[-Berth.Y / 2, Berth.Y / 2])
            mesh.Floor(paint, new Vector3(0, Lift, end), new Vector2(Berth.X, Line));
    }

    private static void Fuel(SceneObject site)
    {
        Serve(site, Mo_GW_TriggerStation.Station.fuel, RoadSigns.Fuel);
        // Chargers and pumps stand on the same spots, so one set has to be hidden at the start.
        // Mo_GW_FuelStation receives both.
        var chargers = Dispensers(site, "Chargers", Charger);
        chargers.SetActive(false);
        site.Add(new Mo_GW_FuelStation { fuelObject = Dispensers(site, "Pumps", Pump), chargeObject = chargers });
        site.Add(new AudioSource
        {
            Clip = Sound.FuelPump,
            Volume = 0.4f,
            Loop = true,
            PlayOnCreate = true,
            SpatialBlend = 1,
            MinDistance = 5,
            MaxDistance = 30,
            FadesToSilence = true,
        });
        // Stands between the two pumps on this side, which are 3 m ahead and 3 m behind.
        Attendant(site, new Vector3(PumpSide, 0.2f, 0));
    }

    private static SceneObject Dispensers(SceneObject site, string name, Action<MeshBuilder> draw)
    {
        var dispensers = site.AddChild(name);
        // The name is also the key of the shared model, so each name must go with one way of
        // drawing. Two dispensers are drawn on one side and mirrored, which makes four.
        dispensers.Show(Model.Shared($"Stations/{name}", mesh => mesh.BothSides(() =>
        {
            foreach (float along in (float[])[-3, 3])
            {
                using (mesh.At(new Vector3(PumpSide, 0.2f, along)))
                    draw(mesh);
            }
        })));
        return dispensers;
    }

    private static void Pump(MeshBuilder mesh)
    {
        mesh.Block(RoadSurfaces.White, Vector3.Zero, new Vector3(0.6f, 1.9f, 1.2f));
        // Lamp and screen are a little wider than the 0.6 m body, so their faces stand clear of it
        // instead of lying in the same plane.
        mesh.Box(NightGlow.Lamp(FillingStations.Brand), Vector3.Up * 2.05f, new Vector3(0.66f, 0.35f, 1.3f));
        mesh.Box(Surface.Glossy(0x1C2228), Vector3.Up * 1.4f, new Vector3(0.64f, 0.5f, 0.8f));
        Hose(mesh);
    }

    private static void Charger(MeshBuilder mesh)
    {
        mesh.BevelledBox(RoadSurfaces.White, Vector3.Up * 1.15f, new Vector3(0.5f, 2.3f, 1), radius: 0.15f);
        mesh.Box(Surface.Unlit(0x35C86E), Vector3.Up * 1.45f, new Vector3(0.54f, 1.3f, 0.7f));
        Vector2[] bolt =
            [new(0.1f, 0.5f), new(0.03f, 0.08f), new(0.22f, 0.08f), new(-0.1f, -0.5f), new(-0.03f, -0.08f), new(-0.22f, -0.08f)];
        // The quarter turn makes the prism run across the charger. It is 0.58 m long against 0.54
        // m for the green panel, so the bolt stands out 2 cm on both faces.
        using (mesh.At(Vector3.Up * 1.45f, Vector3.Up * 90))
            mesh.Prism(Surface.Unlit(0xFFFFFF), bolt, -0.29f, 0.29f);
        Hose(mesh);
    }

    /// <summary>
    /// Hangs at the -z end of pump and charger alike: it leaves at 1.85 m, sags to 0.5 m and comes
    /// back up to 1.1 m.
    /// </summary>
    private static void Hose(MeshBuilder mesh) =>
        mesh.Tube(Surface.Matt(0x1C1D20), [new(0, 1.85f, -0.5f), new(0, 1.3f, -0.85f), new(0, 0.5f, -0.8f), new(0, 1.1f, -0.55f)], 0.035f,
            sides: 4);

    private static void WeighBridge(SceneObject site)
    {
        // Drawn on the site, so the marking does not depend on the weighing zone, which spans the
        // full 20 m berth.
        site.Show(MarkBerth).CastsShadows = false;

        // Far enough ahead to be read from the driver's seat.
        var display = site.AddChild("Display", new Vector3(4.6f, 3.4f, 17), Vector3.Up * 20);
        display.Show(mesh =>
        {
            // The board's front face ends 5 cm behind the display's origin, where the text is
            // placed, so the text is not buried in it.
            mesh.BevelledBox(Surface.Matt(0x17191C), Vector3.Forward * 0.2f, new Vector3(3.6f, 1.4f, 0.3f), radius: 0.08f);
            // Starts 3.4 m below the display, which is ground level, and ends 0.1 m inside the
            // board.
            mesh.Block(RoadSurfaces.DarkSteel, new Vector3(0, -3.4f, 0.2f), new Vector3(0.2f, 2.8f, 0.2f));
        });
        site.AddZone(Vector3.Zero, Berth).Add(new Mo_GW_WeighBridge
        {
            animator = Attendant(site, new Vector3(3.6f, 0, 12)),
            txtValue = display.Add(new WorldText { Text = "0 kg", Size = 0.9f, MaxWidth = 3.2f, Color = Color.Hex(0xFFB020), Glow = 1.3f }),
        });
    }

    /// <summary>Someone who stands about.</summary>
    public static Animator AddPerson(SceneObject site, People.Appearance look, Vector3 foot, float yaw)
    {
        const float DrawDistance = 120;
        // The outer object holds place and yaw, so the built figure is added beneath it without
        // being moved itself.
        var figure = site.AddChild("Person", foot, Vector3.Up * yaw).AddChild(People.Figure.Build(look));
        figure.GetAllInChildren<Renderer>().ForEach(renderer => renderer.DrawDistance = DrawDistance);
        return figure.Require<Animator>();
    }

    /// <summary>Faces the coach as it comes in.</summary>
    private static Animator Attendant(SceneObject site, Vector3 foot) => AddPerson(site, People.Cast.Attendant, foot, yaw: 215);
}
