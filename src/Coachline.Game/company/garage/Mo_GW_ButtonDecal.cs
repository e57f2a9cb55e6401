namespace Coachline.Game.Company;

/// <summary>A decal. Its picture says all, and it is had for money only.</summary>
public sealed class Mo_GW_ButtonDecal : CatalogueItem
{
    protected override string Caption => "";

    protected override bool HasAdUnlock => false;

    protected override List<int> OwnedBy(Mo_Player.Vehicle vehicle) => vehicle.decalIDs;

    protected override void Preview(Mo_Player.Vehicle vehicle) => Garage.SetDecal(Entry.id);

    protected override void MakeCurrent(Mo_Player.Vehicle vehicle) => vehicle.decalID = Entry.id;
}
