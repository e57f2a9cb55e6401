/*
 * Turns the shapes of moving traffic into solid scenery that stands still. CarPark paints the
 * spaces and calls Park for the occupied ones; Park places one vehicle on the piece's site, with a
 * model from InOnePiece, and lists it among the piece's luxuries. Positions and yaws are the
 * piece's own until Park converts them.
 */
namespace Coachline.Content.Roads;

/// <summary>Cars and lorries that stand about as scenery.</summary>
public static class ParkedVehicles
{
    private const float DrawDistance = 200;

    private static readonly uint[] Paints = [0xE8E9EA, 0x9AA0A6, 0x22262B, 0x2B4E86, 0xA3262A, 0x4C6B57];

    extension(RoadPiece piece)
    {
        public void Park(Traffic.VehicleShape shape, Vector3 position, float yaw = 0, uint? paint = null)
        {
            var vehicle = piece.Site.AddChild(shape.Name, piece.Placed(position), Vector3.Up * piece.Facing(yaw));
            // A colour is drawn only when none is given, so passing one also changes what the
            // piece's Random yields afterwards.
            vehicle.Show(InOnePiece(shape, paint ?? piece.Random.Pick(Paints))).DrawDistance = DrawDistance;
            vehicle.Add(new BoxCollider { Center = shape.Bounds.Center, Size = shape.Bounds.Size });
            piece.Luxuries.Add(vehicle);
        }

        /// <summary>A row of marked spaces along +z, with cars nosed towards +x in some of them.</summary>
        public void CarPark(Vector3 first, int spaces)
        {
            const float SpaceWidth = 3, Occupancy = 0.45f;
            var cars = Traffic.VehicleShapes.All.Where(shape => !shape.IsHeavy).ToList();
            // One pass more than there are spaces, since the last only paints the closing line: 4
            // spaces from z = 0 have lines at -1.5 to 10.5 and cars at 0 to 9.
            for (int space = 0; space <= spaces; space++)
            {
                var middle = first + Vector3.Forward * SpaceWidth * space;
                piece.Markings.Floor(RoadSurfaces.Paint(), middle + new Vector3(0, 0.02f, -SpaceWidth / 2), new Vector2(5, 0.12f));
                if (space < spaces && piece.Random.NextSingle() < Occupancy)
                    piece.Park(piece.Random.Pick(cars), middle, 90);
            }
        }
    }

    /// <summary>Wheels that never turn need no draws of their own.</summary>
    private static Model InOnePiece(Traffic.VehicleShape shape, uint paint) => Model.Shared($"Parked/{shape.Name}/{paint}", mesh =>
    {
        // Built only to be copied from: its body and axles are stamped into the one mesh. Only
        // their local positions are carried over, not any rotation.
        var vehicle = new Traffic.VehicleModel(new SceneObject(shape.Name), shape, Color.Hex(paint));
        foreach (var part in vehicle.Axles.Select(axle => axle.Owner.Require<MeshRenderer>()).Append(vehicle.Body))
        {
            using var frame = mesh.At(part.Transform.LocalPosition);
            if (part.Mesh is { } shell)
                mesh.Stamp(new Model(shell, part.Materials));
        }
    });
}
