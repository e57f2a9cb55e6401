using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Tavo_AdsManager;

// The list of products that the in-house ads promote.
public sealed partial class QOV_MyRemoteSetup
{
    private const float SecondsBeforeProducts = 2;
    private const float SecondsBetweenProducts = 0.01f;

    public required TavoAdData AdData;
    public TavoProducts TavoProductsAds = new();
    public int productsnum;

    /// <summary>The products have been counted.</summary>
    public bool nowLoad;
    public JObject? snapshot;

    private bool productsAskedFor;

    /// <summary>Loads the product list, once in a run.</summary>
    public void GetDataBase()
    {
        if (productsAskedFor)
            return;

        productsAskedFor = true;
        ProductDatabase.Read(Uri, Identity, "products", products =>
        {
            if (products is null)
            {
                Log.Warning("The product list cannot be read, so there are no in-house ads.");
                return;
            }

            (snapshot, productsnum, nowLoad) = (products, products.Count, true);
            StartRoutine(ReadProducts(products));
        });
    }

    private static string? TextOf(JObject? product, string key) => (string?)(product?[key] as JValue);

    private static int? NumberOf(JObject? product, string key) =>
        int.TryParse(TextOf(product, key) ?? "0", CultureInfo.InvariantCulture, out int number) ? number : null;

    private static bool IsWorthPromoting(TavoProductsAdData product, List<TavoProductsAdData> earlier)
    {
        string package = product.s_productpackagename;
        if (package == AppStore.OwnPackage || AppStore.IsInstalled(package))
        {
            Log.Info($"This Game Installed: {package}");
            return false;
        }

        bool usable = ProductNames.IsSafe(product.s_productname)
            && !earlier.Exists(other => other.s_productname.Equals(product.s_productname, StringComparison.OrdinalIgnoreCase));
        if (!usable)
            Log.Warning($"A product is skipped, since its name cannot be used: {JsonText(product.s_productname)}");
        return usable;

        static string JsonText(string text) => Newtonsoft.Json.JsonConvert.ToString(text);
    }

    private IEnumerable<Wait> ReadProducts(JObject products)
    {
        yield return Wait.Seconds(SecondsBeforeProducts);
        for (int number = 1; number <= productsnum; number++)
        {
            var product = products[number.ToString(CultureInfo.InvariantCulture)] as JObject;
            if (NumberOf(product, "4_probability") is not { } weight || NumberOf(product, "5_videonum") is not { } version)
            {
                Log.Warning($"Product {number} has a weight or version that is no whole number, so there are no in-house ads.");
                yield break;
            }

            TavoProductsAds.Add(TextOf(product, "1_name"), TextOf(product, "2_packagename"), TextOf(product, "3_video"), weight, version);
            yield return Wait.Seconds(SecondsBetweenProducts);
        }

        ListProducts();
        TavoManager.Instance.OrNull()?.InitTavo();
    }

    private void ListProducts()
    {
        var listed = AdData.tavoproductsaddata;
        listed.Clear();

        // The priority names a place in the database, and follows that product to its place in the shorter list.
        long favourite = prioritynum;
        (prioritynum, favouredProduct) = (0, TavoAdBackend.None);
        foreach (var (position, product) in TavoProductsAds.Rows().Index())
        {
            if (!IsWorthPromoting(product, listed))
                continue;

            if (position == favourite && favourite != 0)
                prioritynum = favouredProduct = listed.Count;
            listed.Add(product);
        }
    }
}
