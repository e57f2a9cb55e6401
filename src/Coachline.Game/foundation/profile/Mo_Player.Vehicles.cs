namespace Coachline.Game.Foundation;

// The company's coaches.
public sealed partial class Mo_Player
{
    /// <summary>Adds a coach with a full tank, which owns the parts that it is fitted with. Always succeeds.</summary>
    public static bool AddVehicle(int assetId, int colorID, int wheelID, int decalID, int skinID)
    {
        Change(player => player.Vehicles.Add(new Vehicle
        {
            id = player.Vehicles is [.., var last] ? last.id + 1 : vehicleStartId,
            assetId = assetId,
            colorID = colorID,
            colorIDs = [colorID],
            wheelID = wheelID,
            wheelIDs = [wheelID],
            decalID = decalID,
            decalIDs = [decalID],
            skinID = skinID,
            skinIDs = [skinID],
            plateCC = Device.Current.RegionCode,
            plate = "Vehicle",
            fuel = 1,
        }));
        return true;
    }

    /// <summary>Chooses the coach that the player drives. An id that the company does not own changes nothing.</summary>
    public static void SelectVehicle(int id)
    {
        if (GetVehicle(id) is { } chosen)
            Change(player => player.Vehicles.ForEach(coach => coach.selected = coach == chosen));
    }

    public static Vehicle? GetVehicle(int id) => Instance.Vehicles.Find(coach => coach.id == id);

    public static int GetSelectedVehicleID() => Instance.Vehicles.Find(coach => coach.selected)?.id ?? vehicleStartId;

    public static Vehicle? GetSelectedVehicle() => GetVehicle(GetSelectedVehicleID());

    public static int GetVehicleCount(int assetId) => Instance.Vehicles.Count(coach => coach.assetId == assetId);

    /// <summary>Stores a coach's parts, plate, fuel and whether it is out; not its model, selection or cockpit camera.</summary>
    public static void UpdateVehicle(Vehicle truck) => Change(_ => GetVehicle(truck.id)?.TakeConditionOf(truck));

    public static void RemoveVehicle(int id) => Change(player => player.Vehicles.RemoveAll(coach => coach.id == id));

    /// <summary>An owned coach. Of each kind of garage item it has one fitted, and a list of those bought for it.</summary>
    public sealed class Vehicle
    {
        public int id;

        /// <summary>The model.</summary>
        public int assetId;

        /// <summary>Whether the coach is out with a hired driver.</summary>
        public bool isWorking;
        public bool selected;
        public int colorID;
        public List<int> colorIDs = [];
        public int wheelID;
        public List<int> wheelIDs = [];
        public int decalID;
        public List<int> decalIDs = [];
        public int skinID;
        public List<int> skinIDs = [];
        public List<int> customIDs = [];
        public string? plateCC;
        public string? plate;

        /// <summary>From 0 for an empty tank to 1 for a full one.</summary>
        public float fuel;
        public float CameraCockpitZoom;
        public float CameraCockpitHeight;
        public float CameraCockpitRotation;

        public bool HasMultimedia() => customIDs.Exists(extra => Mo_DBAsset.Required.GetCustomization()?.GetByID(extra)
            is Mo_AssetCustomization { type: Mo_AssetCustomization.Type.Tv or Mo_AssetCustomization.Type.WiFi });

        internal void TakeConditionOf(Vehicle other)
        {
            (colorID, colorIDs) = (other.colorID, other.colorIDs);
            (wheelID, wheelIDs) = (other.wheelID, other.wheelIDs);
            (decalID, decalIDs) = (other.decalID, other.decalIDs);
            (skinID, skinIDs) = (other.skinID, other.skinIDs);
            (plateCC, plate) = (other.plateCC, other.plate);
            customIDs = other.customIDs;
            fuel = other.fuel;
            isWorking = other.isWorking;
        }
    }
}
