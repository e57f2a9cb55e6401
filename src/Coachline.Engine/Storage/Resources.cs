using System.Collections.Concurrent;

namespace Coachline.Engine.Storage;

/// <summary>
/// Assets by path, such as "Cities/Berlin". An asset is either built by registered code or read from the content folder, once, on
/// first use and on any thread.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<Asset>> Built = new();
    private static readonly ConcurrentDictionary<string, Lazy<Asset>> Unlisted = new();
    private static ContentFolder folder = new(ShippedContent);

    static Resources() => Restart.Resets(() =>
    {
        Built.Clear();
        Unlisted.Clear();
        folder = new ContentFolder(ShippedContent);
    });

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The paths of everything that code builds.</summary>
    public static IEnumerable<string> RegisteredPaths => Built.Keys.Order(StringComparer.Ordinal);

    public static void Register(string path, Func<Asset> build) => Built[path] = Once(path, build);

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    /// <summary>The asset at a path; null when there is none of that type.</summary>
    public static T? Load<T>(string path)
        where T : Asset => Load(path, typeof(T)) as T;

    /// <summary>An asset that the game ships with and cannot do without.</summary>
    public static T Require<T>(string path)
        where T : Asset => Load<T>(path) ?? throw new InvalidDataException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Every asset of a type in a folder and the folders below it, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string folderPath)
        where T : Asset
    {
        string prefix = folderPath.TrimEnd('/') + "/";
        return [.. Built.Keys.Union(folder.Paths)
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(Load<T>)
            .OfType<T>()];
    }

    /// <summary>One asset for all who ask by this name during a run, such as a material that many models use.</summary>
    public static T Shared<T>(string name, Func<T> build)
        where T : Asset => (T)Unlisted.GetOrAdd(name, Once, build).Value;

    /// <summary>Frees the meshes and pictures that nothing refers to any more. What was asked for by path or name is kept.</summary>
    public static void UnloadUnused() => GC.Collect();

    internal static Asset? Load(string path, Type type) => Built.TryGetValue(path, out var built) ? built.Value : folder.Read(path, type);

    internal static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static Lazy<Asset> Once(string path, Func<Asset> build) => new(() =>
    {
        var asset = build();
        if (asset.Name.Length == 0)
            asset.Name = NameOf(path);
        return asset;
    });
}
