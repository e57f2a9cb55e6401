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

    private readonly List<Running> running = [];
    private Figures told;
    private float timer;
    private float spawnInterval = 0.2f;
    private int curOrder;

    private static DateTime Today => SkyDome.Instance.OrNull()?.Cycle.DateTime ?? WallClock.Now;

    /// <summary>How fast the template moves, for the spacing to come out as the timing intends.</summary>
    private float UnitsPerSecond => 2 / mult * speed;

    protected override void OnEnable() => Localisation.Changed.AddListener(Retell);

    protected override void OnDisable() => Localisation.Changed.RemoveListener(Retell);

    protected override void OnLateFrame()
    {
        Age(Time.Delta);

        // A reward or a purchase on the menu changes the figures while their lines are on show, which would tell the old ones.
        var figures = Figures.Of(Mo_Player.Instance);
        if (figures != told)
        {
            told = figures;
            Retell();
        }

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
        float passing = label.PreferredWidth / 2 * mult;
        running.Add(new Running(label, curOrder, (passing + destroyTime) / speed));
        curOrder = (curOrder + 1) % Messages.Length;
        spawnInterval = (passing + spawnTime) / speed;
    }

    private void Age(float seconds)
    {
        for (int index = running.Count - 1; index >= 0; index--)
        {
            var line = running[index] with { Life = running[index].Life - seconds };
            running[index] = line;
            if (line.Life > 0 && line.Label.Exists())
                continue;

            line.Label.OrNull()?.Owner.Destroy();
            running.RemoveAt(index);
        }
    }

    // The lines on show are written again, in the new language or with the new figures. One that grew pushes those behind it
    // back, so that they stay apart, and each lives as much longer as it was pushed.
    private void Retell()
    {
        var player = Mo_Player.Instance;
        float gap = 2 * spawnTime / mult;
        float reach = float.MinValue;
        for (int index = 0; index < running.Count; index++)
        {
            var line = running[index];
            line.Label.Text = Messages[line.Order](player);
            var place = line.Label.Transform.LocalPosition;
            if (place.X < reach)
            {
                running[index] = line with { Life = line.Life + (reach - place.X) / UnitsPerSecond };
                line.Label.Transform.LocalPosition = place with { X = reach };
            }

            reach = line.Label.Transform.LocalPosition.X + line.Label.PreferredWidth + gap;
        }

        if (running.Count == 0)
            return;

        var last = running[^1].Label;
        spawnInterval = (last.PreferredWidth / 2 * mult + spawnTime) / speed;
        timer = (spawnLocation - last.Transform.LocalPosition.X) / UnitsPerSecond;
    }

    private readonly record struct Running(Label Label, int Order, float Life);

    /// <summary>The figures of the company that change while the ticker runs.</summary>
    private readonly record struct Figures(int Money, int Drivers, int Coaches)
    {
        public static Figures Of(Mo_Player player) => new(player.Money, player.Drivers.Count, player.Vehicles.Count);
    }
}
