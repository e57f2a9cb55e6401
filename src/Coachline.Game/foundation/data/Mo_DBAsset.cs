namespace Coachline.Game.Foundation;

/// <summary>Hands out the tables of garage items. A table that the database lacks is null.</summary>
public sealed class Mo_DBAsset : Mo_Singleton<Mo_DBAsset>
{
    public required Mo_DBM1 database;

    public Mo_DBM0? GetColors() => database.GetDB("Color");

    public Mo_DBM0? GetWheels() => database.GetDB("Wheel");

    public Mo_DBM0? GetSkins() => database.GetDB("Skin");

    public Mo_DBM0? GetDecals() => database.GetDB("Decal");

    public Mo_DBM0? GetCustomization() => database.GetDB("Customization");

    public Mo_DBM0? GetLights() => database.GetDB("Light");

    public Mo_DBM0? GetMaps() => database.GetDB("Map");

    public Mo_DBM0? GetAccessory() => database.GetDB("Accessory");
}
