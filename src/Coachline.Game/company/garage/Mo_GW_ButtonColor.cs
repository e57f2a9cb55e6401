/*
 * Offers one paint, leaving locks, payment and storage to CatalogueItem, which calls Preview on a
 * touch and MakeCurrent when the paint is stored.
 */
namespace Coachline.Game.Company;

/// <summary>A paint. A respray covers the skin and the decal.</summary>
public sealed class Mo_GW_ButtonColor : CatalogueItem
{
    protected override string Caption => $"{Localisation.Text("GarageColor")} {index}";

    public override void Setup(int place, Mo_AssetMainM entry)
    {
        base.Setup(place, entry);
        if (entry is Mo_AssetColor paint)
            image?.Color = paint.spriteTint;
    }

    public void ColorButtonAd() => UnlockByAd();

    protected override List<int> OwnedBy(Mo_Player.Vehicle vehicle) => vehicle.colorIDs;

    protected override void Preview(Mo_Player.Vehicle vehicle)
    {
        Garage.SetColor(Entry.id);
        Garage.SetSkin(0);
        Garage.SetDecal(0);
    }

    /// <summary>
    /// Writes the same ids that Preview shows. The lists of owned skins and decals stay untouched,
    /// so those can be fitted again without paying.
    /// </summary>
    protected override void MakeCurrent(Mo_Player.Vehicle vehicle) => (vehicle.colorID, vehicle.skinID, vehicle.decalID) = (Entry.id, 0, 0);
}
