/*
 * Offers one skin through the steps of CatalogueItem, where Preview paints the coach on display
 * and MakeCurrent writes the matching ids to the player's record.
 */
namespace Coachline.Game.Company;

/// <summary>A livery, which always goes over the first colour.</summary>
public sealed class Mo_GW_ButtonSkin : CatalogueItem
{
    protected override string Caption => $"{Localisation.Text("GarageSkin")} {index}";

    public void SkinButtonAd() => UnlockByAd();

    protected override List<int> OwnedBy(Mo_Player.Vehicle vehicle) => vehicle.skinIDs;

    protected override void Preview(Mo_Player.Vehicle vehicle)
    {
        Garage.SetColor(0);
        Garage.SetSkin(Entry.id);
    }

    /// <summary>
    /// Leaves decalID alone, whereas a paint sets it to 0.
    /// </summary>
    protected override void MakeCurrent(Mo_Player.Vehicle vehicle) => (vehicle.colorID, vehicle.skinID) = (0, Entry.id);
}
