/*
 * Supplies the drivers for hire, from the preferences if a usable catalogue is stored there and
 * otherwise by inventing one. GetDriversData decides between the two, and UpdateDriverSalary then
 * works out the pay and stores the whole list. Age, speed bonus and pay rise with a driver's place
 * in the list, so the order of drivers matters. GetDriver relies on the list not being empty.
 */
using Newtonsoft.Json;

namespace Coachline.Game.Company;

// Everyone who can be hired: invented once, and kept in the preferences. Those further down are older, faster and dearer.
public sealed partial class Mo_Drivers
{
    private const string CatalogueKey = "Drivers";
    private const string CreatedKey = "DriversCreated";

    /// <summary>Whether a stored catalogue gets its pay worked out again at every load.</summary>
    public bool updateDrivers;

    public required TextAsset txtFemaleNames;
    public required TextAsset txtMaleNames;
    public int createdDriverCount = 200;
    public int minSalary = 2500;
    public int maxSalary = 10000;
    public int minComission = 2500;
    public int maxComission = 50000;
    public int minSpeedBonus = 5;
    public int maxSpeedBonus = 50;
    public int minAge = 25;
    public int maxAge = 50;

    public List<Mo_AssetDriver> drivers = [];

    public List<Mo_AssetDriver> GetDrivers() => drivers;

    /// <summary>A driver whom the catalogue does not know is stood in for by its first, so that their voyage can still be paid.</summary>
    public Mo_AssetDriver GetDriver(int id) => drivers.Find(driver => driver.id == id) ?? drivers[0];

    private static List<Mo_AssetDriver>? ReadCatalogue()
    {
        try
        {
            var stored = JsonConvert.DeserializeObject<List<Mo_AssetDriver?>>(Preferences.GetString(CatalogueKey, ""));
            // A missing entry reads as an empty text, which yields null rather than an exception.
            // Null, an empty list and a list with even one null in it are all refused, and the
            // catalogue is invented again.
            return stored is [_, ..] && !stored.Contains(null) ? [.. stored.OfType<Mo_AssetDriver>()] : null;
        }
        catch (JsonException exception)
        {
            Log.Warning($"The stored drivers cannot be read, and are invented again: {exception.Message}");
            return null;
        }
    }

    private void GetDriversData()
    {
        var stored = Preferences.GetInt(CreatedKey, 0) != 0 ? ReadCatalogue() : null;
        drivers = stored ?? InventDrivers();
        // Invented drivers have no pay yet, so they pass through here whatever updateDrivers says;
        // this is also what saves them.
        if (stored is null || updateDrivers)
            UpdateDriverSalary();
    }

    private List<Mo_AssetDriver> InventDrivers()
    {
        // Names are picked by id, which starts at 1, so both lists need an entry at every index up
        // to createdDriverCount.
        var (femaleNames, maleNames) = (txtFemaleNames.ReadFromText(), txtMaleNames.ReadFromText());
        return [.. Enumerable.Range(1, createdDriverCount).Select(Invent)];

        Mo_AssetDriver Invent(int id)
        {
            bool female = Chance.Range(0, 3) == 2;
            var gender = female ? Mo_AssetDriver.Gender.Female : Mo_AssetDriver.Gender.Male;
            int age = Between(minAge, maxAge, id);
            return new Mo_AssetDriver
            {
                id = id,
                gender = gender,
                driverName = (female ? femaleNames : maleNames)[id],
                photoIndex = Mo_AvatarManager.Required.GetRandomAvatarIndex((int)gender),
                age = age,
                experience = age - Chance.Range(20, 25),
                education = Mo_EnumExtensions.RandomEnumValue<Mo_AssetDriver.Education>(),
                speedBonus = Between(minSpeedBonus, maxSpeedBonus, id),
            };
        }

        // With ages from 25 to 50 and 200 drivers, position 40 gives 0.125 * 40 + 25 = 30 and
        // position 200 gives 50. Without the cast to float, 25 / 200 would be 0 and everyone would
        // be 25.
        int Between(int min, int max, int position) => ((float)(max - min) / createdDriverCount * position + min).ToInt();
    }

    private void UpdateDriverSalary()
    {
        foreach (var (index, driver) in drivers.Index())
        {
            // Drawn once for each driver, so salary and commission are shifted the same way, by
            // about a tenth of a step.
            int wobble = Chance.Range(0, 2) == 0 ? 10 : -10;
            driver.salary = Pay(minSalary, maxSalary);
            driver.comission = Pay(minComission, maxComission);

            int Pay(int min, int max)
            {
                // Whole-number division: (10000 - 2500) / 200 gives 37. The first driver gets 2500
                // + 37 + 3 = 2540, or 2534 cut to 2530 if the wobble is negative; the last ends at
                // 9900 or 9890, a little under the maximum.
                int step = (max - min) / createdDriverCount;
                return (min + step * (index + 1) + step / wobble).FloorTo(10);
            }
        }

        // The list is written before the mark that says it exists, as GetDriversData reads the
        // list only where the mark is set.
        Preferences.SetString(CatalogueKey, JsonConvert.SerializeObject(drivers));
        Preferences.SetInt(CreatedKey, 1);
    }
}
