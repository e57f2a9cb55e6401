using System.Globalization;

namespace Coachline.Game.Company;

/// <summary>The ticker of the company's figures. It spawns, spaces and destroys the lines; each line moves itself.</summary>
public sealed class Mo_GW_TextSlider : Component
{
    private const string Green = "#89BA0AFF";
    private const string Yellow = "#F7D610FF";
    private const string Blue = "#add8e6ff";
    private const string Red = "#FF0000FF";

    private static readonly Func<Mo_Player, string>[] Messages =
    [
        player => Line("TotalMoney", Green, Mo_CurrencyManager.Required.MoneyToStringWithIcon(player.Money))
            + $" - {Localisation.Text("YouCanAddMoneyFromStore")}",
        _ => Line("Calendar", Yellow, Today.ToString("d", CultureInfo.CurrentCulture)),
        player => Line("CompanyLevel", Blue, player.CompanyLevel),
        player => Line("CompanyScore", Blue, player.CompanyPoint.ToInt()),
        player => Line("DrivingLevel", Blue, player.DriverLevel),
        player => Line("VoyageCount", Blue, player.VoyageCount),
        player => Line("VoyageCountDriver", Blue, player.VoyageCountDrivers),
        player => Line("DrivingTime", Yellow, player.TotalDuration.ConvertTimeToHour()),
        player => Line("TotalDistanceTraveled", Yellow, $"{player.TotalDistance} KM"),
        _ => Line("TotalDistanceTraveledDrivers", Yellow, $"{Mo_Player.TotalDriverDistance()} KM"),
        player => Line("DriverCount", Red, player.Drivers.Count),
        player => Line("VehicleCount", Yellow, player.Vehicles.Count),
        _ => Localisation.Text("LoginToCheckRanking"),
    ];

    public required Template textPrefab;
    public float spawnLocation;

    // At a speed of 1: the seconds that a line lives and that part it from the next, and the seconds that two units of its width add.
    public float destroyTime = 4;
    public float spawnTime = 0.4f;
    public float mult = 0.0025f;
    public float speed = 1;

    private float timer;
    private float spawnInterval = 0.2f;
    private int curOrder;

    private static DateTime Today => SkyDome.Instance.OrNull()?.Cycle.DateTime ?? WallClock.Now;

    protected override void OnLateFrame()
    {
        timer += Time.Delta;
        if (timer < spawnInterval)
            return;

        timer = 0;
        Spawn();
    }

    private static string Line(string term, string color, object value) => $"{Localisation.Text(term)}: <color={color}>{value}</color>";

    private void Spawn()
    {
        var line = textPrefab.Spawn(Transform);
        line.Transform.Reset();
        line.Transform.LocalPosition = new Vector3(spawnLocation, 0, 0);

        var label = line.Require<Label>();
        label.Text = Messages[curOrder](Mo_Player.Instance);
        curOrder = (curOrder + 1) % Messages.Length;

        float passing = label.PreferredWidth / 2 * mult;
        line.Destroy((passing + destroyTime) / speed);
        spawnInterval = (passing + spawnTime) / speed;
    }
}
