/*
 * Puts up the name boards and marks the rivals' parking places, then hands all of them to one
 * Mo_GW_MapCompanies component on the parent. AddCompanies makes the player's board itself and
 * calls AddRival for each of RivalPlaces; both get their text and logo from AddBoard. The bays
 * here must agree with those that BuildRivalBays paints.
 */
using Coachline.Content.Coaches;

namespace Coachline.Content.Towns;

internal sealed partial class Terminal
{
    /// <summary>From the forecourt's kerb to the middle of a rival's coach.</summary>
    private const float RivalReach = 9;

    /// <summary>The boards of the player's company and of the rivals, blank until the drive fills them in.</summary>
    public Mo_GW_MapCompanies AddCompanies(SceneObject parent)
    {
        const float BoardHeight = 4.4f;
        // No yaw is given, so the board faces -z, towards a coach that drives in along +z.
        var stand = Paved.At(PlatformEdge + 5.6f, 22);
        // The posts end at 3.9 m, inside the board, whose lower edge is at 3.6 m.
        var post = new Vector3(0.2f, BoardHeight - 0.5f, 0.2f);
        stand.Draw(mesh => mesh.BothSides(() => mesh.Block(Steel, Vector3.Right * 3, post)));
        foreach (float side in (float[])[-3, 3])
            stand.At(side, 0).Solid(post);
        var (name, logo) = AddBoard(parent, stand.At(Vector3.Up * BoardHeight));
        return parent.Add(new Mo_GW_MapCompanies
        {
            myCompany = name,
            spriteMyCompany = logo,
            vehicles = CompanyCoaches.Templates,
            companies = [.. RivalPlaces.Select((z, bay) => AddRival(parent, z, hasCoach: bay % 3 != 1))],
        });
    }

    private Mo_GW_MapCompanies.Company AddRival(SceneObject parent, float z, bool hasCoach)
    {
        // At x = -23 the board hangs just clear of the canopy's steel edge at -23.25.
        var (name, logo) = AddBoard(parent, Paved.At(new Vector3(ForecourtEdge + 1, CanopyHeight + 0.6f, z), -90));
        // Bays 1 and 4 get no coach, as 1 % 3 and 4 % 3 are both 1. Their place stays null, so
        // they have a board and a company but no collider, and their vehiclePosition is null.
        var place = hasCoach ? site.At(ForecourtEdge, z, RivalYaw).At(0, RivalReach).Mark(parent, "RivalCoach") : null;
        place?.Add(new BoxCollider { Center = Vector3.Up * 1.8f, Size = new Vector3(2.5f, 3.6f, 10.5f) });
        return new Mo_GW_MapCompanies.Company { companyNameText = name, spriteCompanyLogo = logo, vehiclePosition = place?.Transform };
    }

    private (WorldText Name, SpriteRenderer Logo) AddBoard(SceneObject parent, Site center)
    {
        // The dark field is 0.3 m thick, so its face is at z = -0.15 and the name and logo at
        // -0.17 lie just before it. The logo ends at x = -2.28, and a name of the full 5.4 m about
        // its centre begins at -2.05.
        center.Draw(mesh =>
        {
            mesh.Box(Steel, Vector3.Zero, new Vector3(7.4f, 1.6f, 0.24f));
            mesh.Box(Surface.Matt(0x1B2430), Vector3.Zero, new Vector3(7.2f, 1.4f, 0.3f));
        });
        var board = center.Mark(parent, "CompanyBoard");
        return (
            board.AddChild("Name", new Vector3(0.65f, 0, -0.17f)).Add(new WorldText { Size = 0.8f, MaxWidth = 5.4f, Glow = 0.9f }),
            board.AddChild("Logo", new Vector3(-2.85f, 0, -0.17f)).Add(new SpriteRenderer { Size = new Vector2(1.15f) }));
    }
}
