/*
 * Turns a TownPlan into the scene of one map, with its streets, blocks, terminal, routes and
 * traffic gathered around one root object. Build runs the steps in order, and they share the
 * fittings and one random sequence, so a step that draws more or fewer numbers changes what later
 * steps produce. An instance serves for one Build, because root and fittings keep what has been
 * added.
 */
using Coachline.Content.People;

namespace Coachline.Content.Towns;

/// <summary>Builds the template of a city map from its plan.</summary>
internal sealed partial class Town(TownPlan plan)
{
    private const int TerminalId = 1;

    private readonly SceneObject root = new($"Map{plan.Id}");
    private readonly Fittings fittings = new();
    /// <summary>
    /// Seeded by the plan's id, so that a map comes out the same each time it is built.
    /// </summary>
    private readonly Random random = new(plan.Id);

    private TownStyle Style => plan.Style;

    public SceneObject Build()
    {
        LayStreets();
        BuildOutskirts();
        foreach (var (use, cell) in plan.Cells.Where(cell => cell.Use != BlockUse.Terminal))
            Quarter(use.ToString(), cell.Center, site => BuildBlock(site, use, cell.Size - new Vector2(2 * Street.HalfWidth)));
        var mapPoint = BuildTerminal();
        var woods = ShapeLand();

        // Install and BakeLamps come after the blocks and the terminal, whose sites were handed
        // these same fittings to fill.
        root.Add(new Mo_GW_Map { mapPoints = [mapPoint], disableOnLowDevices = [fittings.Install(root), woods] });
        new TownTraffic(plan).Lay(root);
        root.BakeLamps(fittings.Lamps);
        return root;
    }

    /// <summary>Lays out a part of the town that is one mesh, and so is culled by itself.</summary>
    private MeshRenderer Quarter(string name, Vector2 center, Action<Site> layOut) =>
        root.AddChild(name).Show(mesh => layOut(new Site(fittings, mesh, Street.OnGround(center))));

    private Mo_MapPoint BuildTerminal()
    {
        // Single throws unless the plan has exactly one terminal block.
        var cell = plan.Cells.Single(cell => cell.Use == BlockUse.Terminal).Area;
        // Makes Y the length along the coach's way. OldTown's terminal heads east in a cell 150
        // wide and 110 high, so the two are swapped to 110 by 150 before half a street is taken
        // off each side.
        var size = (plan.TerminalHeading.X == 0 ? cell.Size : new Vector2(cell.Height, cell.Width)) - new Vector2(2 * Street.HalfWidth);
        var mesh = new MeshBuilder();
        var site = new Site(fittings, mesh, Street.OnGround(cell.Center), Street.YawOf(plan.TerminalHeading));
        var terminal = new Terminal(site, size, Style, random);
        var anchors = root.AddChild("Terminal");
        terminal.Build(anchors);
        foreach (int side in (int[])[1, 3])
            FurnishPavement(SideOf(site, size, side), size.Y);
        var decoration = anchors.AddChild("DynamicObjects");
        var companies = terminal.AddCompanies(decoration);
        // Built only now, because the terminal and its two pavements draw into this one mesh
        // through the site.
        anchors.AddChild("Buildings").Show(mesh.Build());

        var doly = terminal.Bay.Mark(anchors, "DolyPoint");
        doly.Add(new Mo_GW_DollyPivot());
        return new Mo_MapPoint
        {
            id = TerminalId,
            miniMapWaypointEnter = AddRoute("RouteIn", plan.RouteIn, Mo_MiniMap.Commands.Finish),
            miniMapWaypointExit = AddRoute("RouteOut", plan.RouteOut, Mo_MiniMap.Commands.ForDistance),
            destination = terminal.Bay.Mark(anchors, "Destination").Transform,
            startPoint = terminal.Start.Mark(anchors, "StartPoint").Transform,
            dolyPoint = doly.Transform,
            dynamicObjects = decoration,
            companies = companies,
            passengerManager = Travellers.AddPlatform(terminal.Bay.Mark(anchors, "Platform"), Street.KerbHeight),
        };
    }

    private SceneObject AddRoute(string name, TownRoute course, Mo_MiniMap.Commands ending)
    {
        // A corner's prompt stands where the turn begins: the coach hears it before the corner and sees it until it is round.
        const float PointSpacing = 4;
        var way = course.Way;
        var route = Route.Add(root, name, way.Every(PointSpacing).Select(distance => way.At(distance)));
        // Distances run from the start of the way. OldTown's first corner is at z = 315 and turns
        // right with a radius of 13, so its prompt stands at 302 less the lane offset.
        foreach (var (distance, isRight) in course.Turns)
            route.Prompt(isRight ? Mo_MiniMap.Commands.TurnRight : Mo_MiniMap.Commands.TurnLeft, way.At(distance));
        return route.Prompt(ending, way.At(way.Length));
    }
}
