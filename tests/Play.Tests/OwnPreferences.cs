using Newtonsoft.Json.Linq;

namespace Coachline.Play.Tests;

internal static class OwnPreferences
{
    /// <summary>Fails if the play has written a key that a promoted product, which is stored under its name, could overwrite.</summary>
    public static void AssertClosedToProducts()
    {
        Preferences.Flush();
        Preferences.WaitUntilStored();
        var stored = JObject.Parse(File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.json")));
        Assert.DoesNotContain(stored.Properties().Select(key => key.Name), ProductNames.IsSafe);
    }
}
