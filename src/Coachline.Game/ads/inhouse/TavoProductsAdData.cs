/// <summary>One promoted product: its name, its package in the store, and the address, weight and version of its video.</summary>
public sealed record TavoProductsAdData(
    string s_productname, string s_productpackagename, string s_productvideo, int s_productprobability, int s_productvideonum);
