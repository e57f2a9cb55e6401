namespace Coachline.Content.Towns;

internal sealed partial class Town
{
    /// <summary>Half the width of the country road that arrives at the origin.</summary>
    private const float CountryHalfWidth = 5.5f;

    /// <summary>Over this length the country road widens into a street, and the pavements begin.</summary>
    private const float ApproachLength = 24;

    private const float CoachLength = 12;

    /// <summary>The warm brown grey of the setts that pave the parking strips, and the metres that one repeat of them covers.</summary>
    private const uint Setts = 0x968775;

    private const float SettsRepeat = 2.4f;

    /// <summary>
    /// How far a coach that turns a corner from its own lane swings over the kerb, and from the middle of the crossing how far along
    /// it: to where the kerb's curve ends and half a coach beyond.
    /// </summary>
    private const float CornerCut = 3, CornerSweep = Street.HalfWidth + Street.CornerReach + CoachLength / 2;

    /// <summary>
    /// Where lamps stand by a turn: just behind what the coach sweeps, and still in front of the shop awnings, which reach 1.3 m out
    /// from fronts that stand 5 m back.
    /// </summary>
    private const float SweptLampSide = CornerCut + 0.5f;

    private void LayStreets()
    {
        var streets = Quarter("Streets", Vector2.Zero, town =>
        {
            foreach (var (from, to) in plan.Stretches)
                town.At(Street.OnGround(from), Street.YawOf(to - from)).Draw(mesh => LayStretch(mesh, from, to));
            foreach (var crossing in plan.Crossings)
                town.At(crossing.X, crossing.Y).Draw(LayCrossing);
        });
        streets.CastsShadows = false;
        streets.Owner.Layer = RoadPiece.RoadLayer;

        var ground = Rect.Between(BuiltUp.Min with { Y = 0 }, BuiltUp.Max);
        streets.Owner.Add(new BoxCollider { Center = Street.OnGround(ground.Center, -1), Size = Street.OnGround(ground.Size, 2) });
    }

    /// <summary>Wide enough to lie under the curves of the kerbs.</summary>
    private static void LayCrossing(MeshBuilder mesh)
    {
        const float Near = Street.HalfWidth, Far = Near + Street.CornerReach;
        Vector2[] half = [new(-Near, Far), new(Near, Far), new(Far, Near), new(Far, -Near)];
        Street.Tar(mesh, [.. half, .. half.Select(point => -point)]);
    }

    private void LayStretch(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        const float Half = Street.HalfWidth, Mouth = Half + Street.CornerReach;
        float length = Vector2.Distance(from, to);
        bool isApproach = from == Vector2.Zero;
        float start = isApproach ? ApproachLength : Mouth;
        Street.Tar(mesh, [new(-Half, start), new(-Half, length - Mouth), new(Half, length - Mouth), new(Half, start)]);
        if (isApproach)
            Street.Tar(mesh, [new(-CountryHalfWidth, 0), new(-Half, start), new(Half, start), new(CountryHalfWidth, 0)]);

        float marked = length - Street.StopDistance * (isApproach ? 1 : 2);
        using (mesh.At(Vector3.Forward * (length - Street.StopDistance - marked / 2)))
            PaintLines(mesh, marked);
        using (mesh.At(Vector3.Forward * length))
            PaintStop(mesh);
        if (isApproach)
            return;
        using (mesh.At(Vector3.Zero, new Vector3(0, 180, 0)))
            PaintStop(mesh);
    }

    /// <summary>
    /// A double line between the two directions, and a single one along each side where the lane meets the parking strip, so that
    /// the middle of the street never looks like its edge. The strips are paved in setts, so that they do not read as lanes.
    /// </summary>
    private static void PaintLines(MeshBuilder mesh, float length)
    {
        const float CentreWidth = 0.13f, CentreGap = 0.16f, EdgeWidth = 0.14f, EdgeSide = Street.LaneWidth + 0.3f;
        const float StripInner = EdgeSide + EdgeWidth / 2, StripWidth = Street.HalfWidth - StripInner;
        mesh.BothSides(() =>
        {
            mesh.Floor(RoadSurfaces.Paint(), Vector3.Right * (CentreGap + CentreWidth) / 2, new Vector2(CentreWidth, length));
            mesh.Floor(RoadSurfaces.Paint(), Vector3.Right * EdgeSide, new Vector2(EdgeWidth, length));
            mesh.Floor(Finishes.Setts(Setts), Vector3.Right * (StripInner + StripWidth / 2), new Vector2(StripWidth, length),
                new Rect(0, 0, StripWidth / SettsRepeat, length / SettsRepeat));
        });
    }

    /// <summary>The markings before a crossing at the origin, for traffic that heads along +z.</summary>
    private static void PaintStop(MeshBuilder mesh)
    {
        Street.Zebra(mesh, Vector3.Back * Street.ZebraDistance, 2 * Street.HalfWidth);
        mesh.Floor(RoadSurfaces.Paint(), new Vector3(Street.LaneWidth / 2, 0, -Street.StopDistance), new Vector2(Street.LaneWidth, 0.45f));
    }

    /// <summary>
    /// Lamps, trees, benches and parked cars along a kerb that runs along x, with the street towards -z. Where the route turns, a coach
    /// that cuts the corner swings its side and rear over the kerb, so the lamps there stand back and nothing else solid stands in reach.
    /// </summary>
    private void FurnishPavement(Site kerb, float length)
    {
        const float Spacing = 11.5f, TreeScale = 0.7f, CameraSwing = 24, LampSide = 1.1f, LifeSide = 2.4f;
        var pavement = kerb.At(Vector3.Up * Street.KerbHeight);
        foreach (var (index, x) in Street.Along(length - Street.CornerReach, Spacing).Index())
        {
            if (index % 2 == 0)
            {
                bool isSwept = !IsClearOfTurns(kerb.At(x, 0), CornerSweep);
                pavement.At(x, isSwept ? SweptLampSide : LampSide).Put(Style.HasLanterns ? Fixture.Lantern : Fixture.StreetLamp);
            }
            else if (IsClearOfTurns(kerb.At(x, 0), CameraSwing))
            {
                pavement.At(x, 1.6f).Put(Fixture.TreePit);
                pavement.At(x, 1.6f).Plant(random.Pick(Style.StreetTrees), Style.IsSouthern ? 1 : TreeScale);
            }

            float life = x + Spacing / 2;
            if (MathF.Abs(life) < length / 2 - Street.CornerReach)
                AddStreetLife(pavement.At(life, LifeSide), mayBeSolid: IsClearOfTurns(kerb.At(life, 0), CornerSweep));
        }

        ParkCars(kerb, length);
    }

    private bool IsClearOfTurns(Site place, float distance) =>
        plan.TurnsIn.Concat(plan.TurnsOut).All(turn => Vector3.Distance(Street.OnGround(turn), place.Origin) > distance);

    /// <summary>Sometimes something to sit on or look at, and sometimes someone standing by.</summary>
    /// <param name="mayBeSolid">False where a coach may swing over it: benches, bins and planters are only drawn, shelters are not.</param>
    private void AddStreetLife(Site spot, bool mayBeSolid)
    {
        Fixture[] usual = [Fixture.Bench, Fixture.LitterBin, Fixture.Planter];
        Fixture[] rare = mayBeSolid ? [Fixture.BusShelter, Fixture.PosterColumn, .. Fixture.Parasols] : Fixture.Parasols;
        if (random.Next(4) > 0)
            spot.Put(random.Pick(random.Next(3) == 0 ? rare : usual));
        if (random.Next(3) == 0)
            spot.At(3, random.Range(-0.5f, 1.5f), random.Range(0, 360)).Put(random.Pick(Fixture.Bystanders));
    }

    private void ParkCars(Site kerb, float length)
    {
        const float SpaceLength = 6.5f, TakenShare = 0.25f, CornerClearance = 22, CoachSwing = 36;
        foreach (float x in Street.Along(length - 2 * CornerClearance, SpaceLength))
        {
            var space = kerb.At(x, -1.1f, -90);
            if (random.NextSingle() < TakenShare && IsClearOfTurns(space, CoachSwing))
                space.Put(random.Pick(Fixture.Cars));
        }
    }
}
