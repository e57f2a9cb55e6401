/*
 * Turns ids, names and codes into resource paths and loads what lies there, so folder layout and
 * file naming are kept in one place. Nothing is cached in this class: each call goes back to
 * Resources. Renaming a folder or file means changing its path here as well.
 */
using Coachline.Game.Drive;
using Coachline.Game.Passengers;

namespace Coachline.Game.Foundation;

/// <summary>Knows the resource path of everything that the rules load. What is not there is null, or an empty array.</summary>
public static class Mo_RM
{
    /// <summary>
    /// Sorted by id, so the order does not depend on how the folder is read.
    /// </summary>
    public static Mo_AssetVehicle[] GetAllVehicles() =>
        [.. Resources.LoadAll<Mo_AssetVehicle>("Vehicles/Vehicle").OrderBy(model => model.id)];

    /// <summary>
    /// Loads and sorts the whole folder on each call, so keep the result rather than asking in
    /// every frame. An unknown id gives null.
    /// </summary>
    public static Mo_AssetVehicle? GetVehicle(int assetId) => Array.Find(GetAllVehicles(), model => model.id == assetId);

    public static Template? GetVehiclePrefab(Mo_AssetVehicle vehicle) =>
        Resources.Load<Template>($"Vehicles/VehiclePrefabs/{vehicle.resourceName}");

    /// <summary>
    /// The folder's name is also the start of the file's name: folder "A" and id 3 give
    /// "Vehicles/VehicleSkinTextures/A/A3".
    /// </summary>
    public static Texture? GetSkinTexture(string folderName, int id) =>
        Resources.Load<Texture>($"Vehicles/VehicleSkinTextures/{folderName}/{folderName}{id}");

    /// <summary>
    /// The road databases go through Require and are not nullable, unlike the prefabs, which a
    /// caller must check for null.
    /// </summary>
    public static Mo_DBRoad GetRoadDB() => Resources.Require<Mo_DBRoad>("Roads/RoadDBs/RoadDB");

    public static Mo_DBRoadX GetRoadXDB() => Resources.Require<Mo_DBRoadX>("Roads/RoadDBs/RoadXDB");

    public static Mo_DBConnectionPoint GetConnectionPointDB() =>
        Resources.Require<Mo_DBConnectionPoint>("Roads/RoadDBs/ConnectionPointDB");

    public static Mo_DBHighwayConnection GetHighwayConnectionDB() =>
        Resources.Require<Mo_DBHighwayConnection>("Roads/RoadDBs/HighwayConnectionDB");

    public static Template? GetRoadPrefab(string name) => Resources.Load<Template>($"Roads/RoadPrefabs/_Roads/{name}");

    public static Template? GetRoadXPrefab(string name) => Resources.Load<Template>($"Roads/RoadPrefabs/_xRoads/{name}");

    public static Template? GetHighwayConnectionPrefab(string name) =>
        Resources.Load<Template>($"Roads/RoadPrefabs/_HighwayConnections/{name}");

    public static Template? GetConnectionPointPrefab(string name) =>
        Resources.Load<Template>($"Roads/RoadPrefabs/_ConnectionPoints/{name}");

    public static Mo_AssetCountry[] GetCountries() => Resources.LoadAll<Mo_AssetCountry>("Countries");

    public static Mo_AssetCity[] GetCities() => Resources.LoadAll<Mo_AssetCity>("Cities");

    public static Mo_AssetCurrency[] GetCurrencies() => Resources.LoadAll<Mo_AssetCurrency>("Currencies");

    public static Sprite? GetFlag(string countryCode) => Resources.Load<Sprite>($"Textures/Flag/{countryCode}");

    /// <summary>
    /// The two parts are joined with nothing between them, so resourcePath must bring its own
    /// slash: "Textures/Flag/" and "TR" give "Textures/Flag/TR".
    /// </summary>
    public static Texture? GetTexture(string countryCode, string resourcePath) => Resources.Load<Texture>(resourcePath + countryCode);

    public static Mo_SoundInfo? GetSoundInfo(string language) => Resources.Load<Mo_SoundInfo>($"Sounds/Info-{language}");

    public static Mo_SoundMiniMap? GetSoundMiniMap(string language) => Resources.Load<Mo_SoundMiniMap>($"Sounds/MiniMap-{language}");
}
