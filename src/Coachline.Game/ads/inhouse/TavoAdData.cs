/// <summary>The panels of the in-house ads, and the products that they show in this run.</summary>
public sealed class TavoAdData : Asset
{
    public required Template PortraitReward;
    public required Template LandscapeReward;
    public required Template PortraitPromo;
    public required Template LandscapePromo;
    public List<TavoProductsAdData> tavoproductsaddata = [];
}
