/*
 * Draws the steel of two kinds of bridge along a span of a piece's main road. Truss and Bows each
 * cut the span into equal parts, walk it once and add beams to the piece's Structures on both
 * hands. They place their points through At, which measures from the road's own course, so the
 * steel follows its climbs and bends.
 */
namespace Coachline.Content.Roads;

/// <summary>The steelwork that shows a bridge for what it is to someone who drives over it.</summary>
public static class Spans
{
    private const float Clearance = 9;

    /// <summary>A lattice girder on each side, tied together overhead.</summary>
    public static void Truss(SideRoad piece, Stretch span)
    {
        const int Bays = 10;
        var (steel, mesh) = (Surface.Satin(0x3F7F6A), piece.Structures);
        for (int bay = 0; bay < Bays; bay++)
        {
            foreach (int hand in (int[])[-1, 1])
            {
                mesh.Beam(steel, Joint(bay, hand, 0), Joint(bay + 0.5f, hand, Clearance), 0.4f, 0.4f);
                mesh.Beam(steel, Joint(bay + 1, hand, 0), Joint(bay + 0.5f, hand, Clearance), 0.4f, 0.4f);
                mesh.Beam(steel, Joint(bay, hand, -0.3f), Joint(bay + 1, hand, -0.3f), 1.6f, 0.6f);
                // The first peak has none before it to join, so ten bays take nine lengths of top
                // chord on each side.
                if (bay > 0)
                    mesh.Beam(steel, Joint(bay - 0.5f, hand, Clearance), Joint(bay + 0.5f, hand, Clearance), 0.55f, 0.55f);
            }

            mesh.Beam(steel, Joint(bay + 0.5f, -1, Clearance), Joint(bay + 0.5f, 1, Clearance), 0.35f, 0.35f);
        }

        Vector3 Joint(float bay, int hand, float up) => At(piece, span, bay / Bays, hand, up);
    }

    /// <summary>A bow on each side, from which the deck hangs.</summary>
    public static void Bows(SideRoad piece, Stretch span)
    {
        const int Hangers = 16;
        const float Rise = 22;
        var (paint, mesh) = (Surface.Satin(0xD2482F), piece.Structures);
        for (int hanger = 1; hanger <= Hangers; hanger++)
        {
            foreach (int hand in (int[])[-1, 1])
            {
                mesh.Beam(paint, Bow(hanger - 1, hand), Bow(hanger, hand), 0.9f, 1.2f);
                mesh.Beam(paint, Deck(hanger - 1, hand), Deck(hanger, hand), 1.6f, 0.6f);
                if (hanger < Hangers)
                    mesh.Cylinder(RoadSurfaces.White, Deck(hanger, hand), Bow(hanger, hand), 0.08f, sides: 3, capped: false);
            }

            // Ties go only where the bow is high enough to pass under: hanger 2 stands 88 * 0.125
            // * 0.875 = 9.6 above the deck beam and gets one, hanger 16 stands at 0 and gets none.
            if (hanger % 2 == 0 && Bow(hanger, 1).Y - Deck(hanger, 1).Y > Clearance)
                mesh.Beam(paint, Bow(hanger, -1), Bow(hanger, 1), 0.6f, 0.6f);
        }

        Vector3 Deck(float hanger, int hand) => At(piece, span, hanger / Hangers, hand, -0.3f);

        // A parabola, 0 at both ends and Rise at hanger 8: 22 * 4 * 0.5 * 0.5 = 22. The parameter
        // is a float because whole numbers would divide to 0.
        Vector3 Bow(float hanger, int hand) => Deck(hanger, hand) + Vector3.Up * Rise * 4 * hanger / Hangers * (1 - hanger / Hangers);
    }

    private static Vector3 At(SideRoad piece, Stretch span, float share, int hand, float up) =>
        piece.Main.Way.At(span.From + span.Length * share, hand * (piece.Main.RightEdge + 1.4f), up);
}
