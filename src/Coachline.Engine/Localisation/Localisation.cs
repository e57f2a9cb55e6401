using System.Globalization;
using Newtonsoft.Json;

namespace Coachline.Engine.Languages;

/// <summary>
/// The text of a term in the player's language. The terms of a language are all the files of its folder under content/Languages,
/// each one JSON object of term to text.
/// </summary>
public static class Localisation
{
    public const string English = "ENGLISH";
    public const string Turkish = "TURKISH";

    private static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Shipped = new(ReadLanguages);
    private static string? chosen;

    static Localisation() => Restart.Resets(() =>
    {
        chosen = null;
        Changed = new WiredEvent();
    });

    /// <summary>Another language has been chosen.</summary>
    public static WiredEvent Changed { get; private set; } = new();

    public static IEnumerable<string> Languages => Shipped.Value.Keys;

    /// <summary>The language's English name in capitals. It follows the device until it is set; one without texts gives English.</summary>
    public static string Language
    {
        get => chosen ??= OrEnglish(Device.Current.Language.ToString());
        set
        {
            string before = Language;
            chosen = OrEnglish(value);
            if (chosen != before)
                Changed.Invoke();
        }
    }

    /// <summary>Two small letters, such as "en".</summary>
    public static string LanguageCode => SystemLanguages.CodeOf(Enum.Parse<SystemLanguage>(Language, ignoreCase: true));

    /// <summary>The text in the current language, or else in English, or else the term itself.</summary>
    public static string Text(string term) => Find(Language, term) ?? Find(English, term) ?? term;

    /// <summary>The text with its "{0}", "{1}" and so on filled in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Text(term), values);

    public static bool Has(string term) => (Find(Language, term) ?? Find(English, term)) is not null;

    /// <summary>What parts the thousands of a number in the current language: "5,263" in English, "5.263" in Turkish.</summary>
    public static string ThousandsSeparator => Language == Turkish ? "." : ",";

    /// <summary>Capitals by the rules of the current language: Turkish keeps the dot on its i.</summary>
    public static string ToUpper(string text) =>
        (Language == Turkish ? text.Replace('i', 'İ') : text).Replace('ı', 'I').ToUpperInvariant();

    /// <summary>Everything that is shipped in a language.</summary>
    public static IReadOnlyDictionary<string, string> TermsOf(string language) => Shipped.Value.GetValueOrDefault(language) ?? [];

    private static string? Find(string language, string term) => Shipped.Value.GetValueOrDefault(language)?.GetValueOrDefault(term);

    private static string OrEnglish(string language) =>
        Languages.FirstOrDefault(known => known.Equals(language, StringComparison.OrdinalIgnoreCase)) ?? English;

    private static Dictionary<string, Dictionary<string, string>> ReadLanguages()
    {
        var root = new DirectoryInfo(Path.Combine(Resources.ShippedContent, "Languages"));
        return (root.Exists ? root.GetDirectories() : []).ToDictionary(folder => folder.Name.ToUpperInvariant(), ReadTerms);
    }

    private static Dictionary<string, string> ReadTerms(DirectoryInfo folder)
    {
        Dictionary<string, string> terms = [];
        foreach (var file in folder.GetFiles("*.json").OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            try
            {
                JsonConvert.PopulateObject(File.ReadAllText(file.FullName), terms);
            }
            catch (JsonException exception)
            {
                Log.Error($"content/Languages/{folder.Name}/{file.Name}: {exception.Message}");
            }
        }

        return terms;
    }
}
