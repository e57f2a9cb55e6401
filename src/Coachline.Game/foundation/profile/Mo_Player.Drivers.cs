namespace Coachline.Game.Foundation;

// The hired drivers.
public sealed partial class Mo_Player
{
    /// <summary>Returns false when that driver is hired already.</summary>
    public static bool AddDriver(int id)
    {
        if (GetDriver(id) is not null)
            return false;

        Change(player => player.Drivers.Add(new Driver { id = id }));
        return true;
    }

    public static Driver? GetDriver(int id) => Instance.Drivers.Find(driver => driver.id == id);

    public static void UpdateDriver(Driver driver) => Change(_ => GetDriver(driver.id)?.isWorking = driver.isWorking);

    public static void RemoveDriver(int id) => Change(player => player.Drivers.RemoveAll(driver => driver.id == id));

    /// <summary>A hired driver.</summary>
    public sealed class Driver
    {
        /// <summary>The id in the catalogue of drivers.</summary>
        public int id;

        /// <summary>Whether the driver is out on a voyage.</summary>
        public bool isWorking;

        /// <summary>The voyage that the driver is out on, if any.</summary>
        public Voyage? ActiveVoyage() => Instance.Voyages.Find(voyage => voyage.isActive && voyage.driverId == id);
    }
}
