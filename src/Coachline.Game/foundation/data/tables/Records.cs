namespace Vemo.Asset;

/// <summary>What a table needs of its records.</summary>
public interface IAssetRecord
{
    byte id { get; }

    string assetName { get; }
}

/// <summary>A record that is plain data.</summary>
public class Mo_AssetBase : IAssetRecord
{
    public byte id { get; set; }

    public string assetName { get; set; } = "";
}

/// <summary>A record that is a component on a stored object, which may be the item's model as well.</summary>
public class Mo_AssetBaseM : Component, IAssetRecord
{
    public byte id { get; set; }

    public string assetName { get; set; } = "";
}

/// <summary>A record that is a data asset.</summary>
public class Mo_AssetBaseS : Coachline.Engine.Storage.Asset, IAssetRecord
{
    public byte id { get; set; }

    public string assetName { get; set; } = "";
}

public class Mo_AssetMain : Mo_AssetBase;

public class Mo_AssetMainS : Mo_AssetBaseS;

/// <summary>A record that is for sale.</summary>
public class Mo_AssetMainM : Mo_AssetBaseM
{
    public int price;
    public Sprite? sprite;
}
