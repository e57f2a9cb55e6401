using System.Text;
using Newtonsoft.Json;

namespace Coachline.Engine.Storage;

/// <summary>The preferences on disk: one flat JSON object, with the last good copy beside it.</summary>
internal sealed class PreferenceFile(string folder)
{
    private static readonly JsonSerializerSettings Json = new()
    {
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
        Formatting = Formatting.Indented,
    };

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private bool failing;

    /// <summary>Whether the file on disk could not be read. The next write then sets it aside, and not as the last good copy.</summary>
    public bool IsDamaged { get; private set; }

    public Dictionary<string, object?> Read()
    {
        if (!File.Exists(path))
            return [];
        if (TryRead(path) is { } values)
            return values;

        IsDamaged = true;
        return (File.Exists(lastGoodPath) ? TryRead(lastGoodPath) : null) ?? [];
    }

    /// <summary>Returns false when the disk refuses; what it held before is then untouched.</summary>
    public bool TryWrite(Dictionary<string, object?> values)
    {
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Json));
            DataFiles.Replace(path, bytes, IsDamaged ? DataFiles.PathForDamaged("preferences") : lastGoodPath);
            IsDamaged = failing = false;
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            if (!failing)
                Log.Error($"The preferences cannot be saved: {exception.Message}");
            failing = true;
            return false;
        }
    }

    private static Dictionary<string, object?>? TryRead(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, object?>>(File.ReadAllText(file), Json)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFault())
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be read: {exception.Message}");
            return null;
        }
    }
}
