/*
 * Hangs a balloon that may or may not appear, in one of four pairs of colours. The shape is a
 * shared model, and a component swaps its cloth, so the balloons need no mesh for each colouring.
 */
namespace Coachline.Content.Roads;

/// <summary>Hot-air balloons over the open country.</summary>
public static class Balloons
{
    private static readonly (uint, uint)[] Stripes =
        [(0xE2412F, 0xFBD44A), (0x2468B8, 0xF4F4F0), (0x2F9E6B, 0xFBD44A), (0x8A3FA8, 0xF58A2C)];

    /// <summary>One that is out on most days, and never in the same colours for long.</summary>
    public static void Balloon(this SideRoad piece, Vector3 position)
    {
        var spot = piece.Luxury("Balloon", position);
        var balloon = spot.AddChild("Envelope");
        // Starts hidden so that the chance of 0.7 decides; that component sits on the spot, which
        // stays active.
        balloon.SetActive(false);
        balloon.Show(Model.Shared("Balloon", Draw)).CastsShadows = false;
        balloon.Add(new Mo_GW_RandomTexture { array = Array.ConvertAll(Stripes, Cloth) });
        balloon.Add(new Mo_GW_Buoyancy());
        spot.Add(new Mo_GW_ActivateChance { myObject = balloon, activateChance = 0.7f });
    }

    private static void Draw(MeshBuilder mesh)
    {
        Vector2[] envelope = [new(1.2f, 3), new(4, 7), new(7.3f, 12), new(8.2f, 16), new(7, 20), new(4, 22.6f), new(0, 23.5f)];
        // Six repeats of a two-coloured cloth make twelve stripes, one for each of the twelve
        // sides.
        mesh.Lathe(new Material { Texture = Cloth(Stripes[0]), Tiling = new Vector2(6, 1) }, envelope, sides: 12);
        mesh.Block(Surface.Matt(0x8A6238), Vector3.Zero, new Vector3(1.7f, 1.2f, 1.7f));
        mesh.BothSides(() => mesh.Beam(RoadSurfaces.DarkSteel, new Vector3(0.8f, 1.2f, 0), new Vector3(1.2f, 3, 0), 0.12f, 0.12f));
    }

    /// <summary>
    /// The colour pair is part of the key, so each pair is computed once and then shared.
    /// </summary>
    private static Texture Cloth((uint One, uint Other) stripes) =>
        Resources.Shared($"Balloon/{stripes}", () =>
            Picture.Compute(16, 2, (u, _) => Color.Hex(u < 0.5f ? stripes.One : stripes.Other), repeats: true));
}
