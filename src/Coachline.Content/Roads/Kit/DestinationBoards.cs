/*
 * Makes the boards that name cities. Register supplies a painted background for each country and
 * has to run before a board is dressed, because Face requires the "DE" one. Dress draws the panel
 * and arrow and returns the text lines without any names in them. Paintwork hands the road manager
 * the texture folder and the same Face material that the panels wear.
 */
namespace Coachline.Content.Roads;

/// <summary>Which way a sign points, in degrees clockwise from straight on.</summary>
public enum Arrow { Ahead = 0, Exit = 45 }

/// <summary>The boards that name cities, in the colours of the destination's country.</summary>
public static class DestinationBoards
{
    private const string Folder = "Textures/Tabela/";
    private const float Width = 9.5f;
    private const float LineHeight = 1.25f;

    /// <summary>
    /// Each key completes a resource name after Folder. "DE" must stay, as Face starts out with it.
    /// </summary>
    private static readonly Dictionary<string, uint> ColorByCountry = new()
    {
        ["DE"] = 0x1B56A8,
        ["FR"] = 0x1E4B9E,
        ["ES"] = 0x1763B8,
        ["IT"] = 0x12794A,
        ["GR"] = 0x14713F,
        ["TR"] = 0x0F7D4D,
    };

    /// <summary>What the road manager paints for each voyage.</summary>
    public static Mo_RoadManager.TextureByCity Paintwork => new() { resourcePath = Folder, material = Face };

    private static Material Face => Resources.Shared("Roads/Board", () =>
    {
        var texture = Resources.Require<Texture>(Folder + "DE");
        return new Material { Texture = texture }.LitAtNight(texture);
    });

    public static void Register()
    {
        foreach (var (country, color) in ColorByCountry)
            Resources.Register(Folder + country, () => Paint(color));
    }

    /// <summary>Makes an object into a board that is read looking along its +z.</summary>
    public static Mo_GW_Road.RoadSign Dress(SceneObject board, int lines, Arrow arrow)
    {
        // One line gets the same board as two, 2 * 1.25 + 0.7 = 3.2 m high; three lines make it
        // 4.45 m.
        var size = new Vector2(Width, MathF.Max(lines, 2) * LineHeight + 0.7f);
        // The model is shared by its key, so whatever changes the mesh has to be part of the key.
        board.Show(Model.Shared($"Board/{lines}/{arrow}", mesh =>
        {
            mesh.Box(RoadSurfaces.Steel, Vector3.Forward * 0.1f, new Vector3(size, 0.12f));
            mesh.Panel(Face, Vector3.Zero, size);
            // The enum's value is the angle itself. The arrow sits 1.3 m in from the left edge and
            // slightly in front of the panel.
            using (mesh.At(new Vector3(1.3f - Width / 2, 0, -0.06f), Vector3.Back * (int)arrow))
                mesh.Polygon(Surface.Unlit(0xF2F2F2), [.. RoadSigns.ArrowOutline.Select(point => new Vector3(point, 0))]);
        }));

        return new Mo_GW_Road.RoadSign { cityNames = [.. Enumerable.Range(0, lines).Select(Line)] };

        // Centres the lines on the board: three of them stand at 1.25, 0 and -1.25.
        WorldText Line(int line) => board.AddChild("City", new Vector3(1, ((lines - 1) / 2f - line) * LineHeight, -0.06f))
            .Add(new WorldText { Size = 1, MaxWidth = 6.6f, Glow = 0.8f });
    }

    private static Texture Paint(uint color) => Picture.Draw(256, 128, picture =>
    {
        picture.Fill(color);
        picture.Rectangle(Ink.Pen(Color.White, 2.5f), 4, 4, 248, 120, radius: 7);
    });
}
