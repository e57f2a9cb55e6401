namespace Vemo.Asset;

/// <summary>A paint for the body.</summary>
public sealed class Mo_AssetColor : Mo_AssetMainM
{
    /// <summary>Tints the picture on the garage's button.</summary>
    public Color spriteTint;
    public Color color;
}

/// <summary>A set of wheels. The record's own object is the model for the front axle.</summary>
public sealed class Mo_AssetWheel : Mo_AssetMainM
{
    public required Template backWheel;
}

/// <summary>A livery. Each model of coach has its own texture for it, found by the record's id.</summary>
public sealed class Mo_AssetSkin : Mo_AssetMainM;

/// <summary>A decal, known to the coach by the record's id.</summary>
public sealed class Mo_AssetDecal : Mo_AssetMainM
{
    public Color bodyColor;
    public Material[] decals = [];
}

/// <summary>An extra. The record's own object is its model.</summary>
public sealed class Mo_AssetCustomization : Mo_AssetMainM
{
    /// <summary>Where it is mounted.</summary>
    public Type type;

    public enum Type { LedScreen_Bottom, LedScreen_Top, Tv, WiFi, Plate }
}
