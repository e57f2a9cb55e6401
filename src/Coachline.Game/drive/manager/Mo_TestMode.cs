namespace Coachline.Game.Drive;

/// <summary>How the driving scene sets itself up when a developer opens it without a mission.</summary>
public sealed class Mo_TestMode : Asset
{
    /// <summary>Whether the game ignores this asset, as it should when it ships.</summary>
    public bool disableOnDevice = true;

    /// <summary>When false, the vehicle that the scene already holds is driven.</summary>
    public bool spawnPlayer = true;

    /// <summary>Whether the proving ground takes the place of roads and traffic.</summary>
    public bool safeMode;

    public bool speedMode;
    public bool sampleVehicle;
    public Template? sampleVehiclePrefab;
    public Mo_AssetVehicle? testVehicle;
    public Mo_AssetCity? cityStart;
    public Mo_AssetCity? cityEnd;
}
