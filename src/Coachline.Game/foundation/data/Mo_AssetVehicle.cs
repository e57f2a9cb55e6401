namespace Coachline.Game.Foundation;

/// <summary>A model of coach.</summary>
public sealed class Mo_AssetVehicle : Mo_AssetResource
{
    public string skinFolderName = "";
    public int price;
    public Sprite? sprite;
    public int passengerCapacity = 32;
    public int comfort;
    public bool isCustomizable = true;

    /// <summary>False for a coach that is charged instead.</summary>
    public bool isFuel = true;
    public float fuelLiterPerKM = 0.25f;
    public float speedMeterMultiplier = 1;

    /// <summary>The size of the bays that this coach parks in.</summary>
    public float areaSize;

    // The garage parts that a new coach comes with.
    public int wheelID;
    public int colorID;
    public int decalID;
    public int skinID;
}
