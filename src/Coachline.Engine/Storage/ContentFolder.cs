/*
 * Maps resource paths to files and turns each file into an asset on first request, after which the
 * same instance is handed out. Read looks in the cache, then picks a reader by extension. JSON
 * goes through ReadData, whose converter asks Resources.Load for the assets it refers to, and Keep
 * names and caches whatever was made.
 */
using Newtonsoft.Json;

namespace Coachline.Engine.Storage;

/// <summary>The asset files on disk. Only files found there at the start can be read, so no path leads out of the folder.</summary>
internal sealed class ContentFolder(string root)
{
    /// <summary>
    /// An unknown key in a data file is an error, and a list in the file replaces a member's
    /// default list instead of being appended to it.
    /// </summary>
    private static readonly JsonSerializerSettings Json = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new AssetPathConverter() },
    };

    private readonly Dictionary<string, string> files = List(root);
    private readonly Dictionary<string, Asset> read = [];
    private readonly Lock gate = new();

    public IEnumerable<string> Paths => files.Keys;

    public Asset? Read(string path, Type type)
    {
        // Held for the whole load, so no other thread gets a half-filled asset or makes a second
        // instance. The same thread may enter again.
        lock (gate)
        {
            // The cache ignores the type asked for, so a caller must check what it gets.
            if (read.TryGetValue(path, out var known))
                return known;
            if (!files.TryGetValue(path, out string? file))
                return null;

            return Path.GetExtension(file) switch
            {
                ".json" when !type.IsAbstract && type.GetConstructor([]) is not null => ReadData(path, file, type),
                ".txt" or ".xml" => Keep(path, new TextAsset(File.ReadAllText(file))),
                ".ogg" => Keep(path, AudioClip.FromOgg(File.ReadAllBytes(file))),
                _ => null,
            };
        }
    }

    /// <summary>
    /// The key drops the extension: "a/b.json" becomes "a/b". ToDictionary throws on equal keys, so
    /// "a/b.txt" cannot stand beside it.
    /// </summary>
    private static Dictionary<string, string> List(string root) =>
        (Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
        .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'));

    private Asset ReadData(string path, string file, Type type)
    {
        // Kept before it is filled, so that two assets may refer to each other.
        var asset = Keep(path, (Asset)Activator.CreateInstance(type)!);
        try
        {
            JsonConvert.PopulateObject(File.ReadAllText(file), asset, Json);
            return asset;
        }
        catch (JsonException exception)
        {
            // Forgotten again, or the next Read would return the half-filled asset as if it were
            // whole.
            read.Remove(path);
            throw new InvalidDataException($"content/{path}.json: {exception.Message}", exception);
        }
    }

    private Asset Keep(string path, Asset asset)
    {
        asset.Name = Resources.NameOf(path);
        return read[path] = asset;
    }

    /// <summary>In a data file, one asset refers to another by its resource path.</summary>
    private sealed class AssetPathConverter : JsonConverter
    {
        public override bool CanWrite => false;

        public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(Asset));

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
                return null;

            // A token that is not a string leaves this null and ends in the exception below.
            var asset = reader.Value is string path ? Resources.Load(path, objectType) : null;
            return objectType.IsInstanceOfType(asset)
                ? asset
                : throw new JsonSerializationException($"'{reader.Path}' names no {objectType.Name}: \"{reader.Value}\".");
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();
    }
}
