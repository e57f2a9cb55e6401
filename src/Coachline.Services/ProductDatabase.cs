using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Coachline.Services;

/// <summary>A tree of values that the game only reads: one JSON document, from a server if one is set and otherwise as shipped.</summary>
public static class ProductDatabase
{
    private static string ShippedFile => Path.Combine(Resources.ShippedContent, "Services", "ProductDatabase.json");

    /// <summary>Calls back on the main thread with one node at the top of the tree, or with null if it cannot be had.</summary>
    public static void Read(Uri? address, ProjectIdentity identity, string node, Action<JObject?> done)
    {
        if (address is null)
            MainThread.Post(() => done(Find(node, File.ReadAllText(ShippedFile))));
        else
            Web.Get(address.AbsoluteUri, identity.RequestOptions, request => done(request.Succeeded ? Find(node, request.Text) : null));
    }

    private static JObject? Find(string node, string json)
    {
        try
        {
            return JObject.Parse(json)[node] as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
