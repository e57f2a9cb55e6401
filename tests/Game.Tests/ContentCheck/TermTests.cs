/*
 * Holds each language's terms to the English ones. One test compares the languages with English
 * key by key and in both directions, which is why the checks on city names, wheel names and terms
 * used in the code need only look in English. Two tests go to disk instead of the running game:
 * one reads the JSON files of each language folder, the other the C# sources.
 */
using System.Text.RegularExpressions;
using Coachline.Testing;
using Newtonsoft.Json.Linq;

namespace Coachline.Game.Tests.ContentCheck;

/// <summary>No player is shown a raw term.</summary>
public sealed partial class TermTests
{
    /// <summary>
    /// Sees only a literal that is followed at once by a comma or a closing bracket:
    /// Localisation.Text("Warning") yields Warning, while a term joined from pieces is passed over.
    /// </summary>
    [GeneratedRegex(@"(?:Localisation\.Text|Localisation\.Format|Menus\.Tell)\(""(?<term>[^""]+)""[,)]")]
    private static partial Regex TermInCode { get; }

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }

    private static IReadOnlyDictionary<string, string> English => Localisation.TermsOf(Localisation.English);

    [Theory]
    [InlineData(SystemLanguage.Turkish, "tr", "Uyarı")]
    [InlineData(SystemLanguage.Japanese, "en", "Warning")]
    public void The_language_follows_the_device_and_falls_back_to_English(SystemLanguage device, string code, string warning)
    {
        using var host = new GameHost(new() { Device = new() { Language = device } });

        Assert.Equal((code, warning), (Localisation.LanguageCode, Localisation.Text("Warning")));
    }

    [Fact]
    public void Every_term_is_in_every_language_with_the_same_placeholders()
    {
        foreach (var terms in Localisation.Languages.Select(Localisation.TermsOf))
        {
            // Must come first, because the lookup English[term.Key] below would throw on a key
            // that English lacks.
            Assert.Empty(English.Keys.Except(terms.Keys).Concat(terms.Keys.Except(English.Keys)));
            Assert.DoesNotContain(terms, term => term.Value.Length == 0 || PlaceholdersIn(term.Value) != PlaceholdersIn(English[term.Key]));
        }
    }

    [Fact]
    public void Every_city_and_wheel_has_a_name_to_show_in_every_language()
    {
        using var host = new GameHost();
        host.OpenWithManagers();

        var wheels = Mo_DBAsset.Required.GetWheels()?.asset ?? [];
        Assert.NotEmpty(wheels);
        var names = Mo_RM.GetCities().Select(city => city.assetName).Concat(wheels.Select(wheel => Mo_GW_ButtonWheel.TermOf(wheel.assetName)));
        Assert.Empty(names.Except(English.Keys));
    }

    [Fact]
    public void No_term_is_written_twice()
    {
        foreach (string language in Directory.GetDirectories(Path.Combine(Resources.ShippedContent, "Languages")))
        {
            var terms = Directory.GetFiles(language).SelectMany(file => JObject.Parse(File.ReadAllText(file)).Properties());
            Assert.Empty(terms.CountBy(term => term.Name).Where(term => term.Value > 1).Select(term => term.Key));
        }
    }

    [Fact]
    public void Every_term_that_the_code_names_exists()
    {
        var named = Directory.GetFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => TermInCode.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["term"].Value)
            .ToList();

        // With nothing found, the next check would pass without having compared a single term.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(English.Keys));
    }

    /// <summary>
    /// Sorted, so a translation may change the word order, though a repeated placeholder still
    /// counts. "{1} of {0:N0}" gives "{0{1", since the pattern stops after the digits and ignores
    /// the format.
    /// </summary>
    private static string PlaceholdersIn(string text) => string.Concat(Placeholder.Matches(text).Select(match => match.Value).Order());

    private static string SourceFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the build output; the root folder has no parent, which ends the search with
        // the exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Coachline.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(folder.FullName, "src");
    }
}
