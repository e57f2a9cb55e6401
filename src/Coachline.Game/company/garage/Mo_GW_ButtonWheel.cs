namespace Coachline.Game.Company;

/// <summary>A set of wheels.</summary>
public sealed class Mo_GW_ButtonWheel : CatalogueItem
{
    protected override string Caption => Localisation.Text(TermOf(Entry.assetName));

    /// <summary>The term that names a set of wheels to the player; the asset's own name stays its key.</summary>
    public static string TermOf(string wheelName) => $"Wheel{wheelName}";

    public void WheelButtonAd() => UnlockByAd();

    protected override List<int> OwnedBy(Mo_Player.Vehicle vehicle) => vehicle.wheelIDs;

    protected override void Preview(Mo_Player.Vehicle vehicle) => Garage.SetWheel(Entry.id);

    protected override void MakeCurrent(Mo_Player.Vehicle vehicle) => vehicle.wheelID = Entry.id;
}
