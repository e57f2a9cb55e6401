using Newtonsoft.Json;

namespace Coachline.Services;

/// <summary>
/// Where the outside services are: the shipped services.json, overridden key by key by one in the data folder. A service without an
/// address runs on its embedded default. The values may be secrets, so they are never logged.
/// </summary>
public static class ServiceSettings
{
    private const string FileName = "services.json";

    private static Dictionary<string, string?>? values;

    static ServiceSettings() => Restart.Resets(() => values = null);

    private static Dictionary<string, string?> Values => values ??= Read();

    /// <summary>The setting, or an empty text.</summary>
    public static string Text(string key) => Values.GetValueOrDefault(key) ?? "";

    /// <summary>The setting, if it is a web address.</summary>
    public static Uri? Address(string key) => Web.ParseAddress(Text(key));

    /// <summary>Overrides a setting for the rest of this run.</summary>
    public static void Set(string key, string value) => Values[key] = value;

    private static Dictionary<string, string?> Read()
    {
        Dictionary<string, string?> merged = [];
        string[] files = [Path.Combine(Resources.ShippedContent, FileName), Path.Combine(Application.DataFolder, FileName)];
        foreach (string file in files.Where(File.Exists))
        {
            try
            {
                foreach (var (key, value) in JsonConvert.DeserializeObject<Dictionary<string, string?>>(File.ReadAllText(file)) ?? [])
                    merged[key] = value;
            }
            catch (Exception exception) when (exception is JsonException || exception.IsDiskFault())
            {
                // The parser's own message may quote the file.
                Log.Warning($"{file} is ignored: it cannot be read as a JSON object of texts.");
            }
        }

        return merged;
    }
}
