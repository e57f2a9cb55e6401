using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Coachline.Desktop.Windowing;

/// <summary>
/// Keeps the window's place in a file of its own, apart from the game's preferences, since it belongs to this computer's screens.
/// Whatever the file holds, reading it gives a sound state or none.
/// </summary>
public static class WindowStateFile
{
    public const string Name = "window.json";

    /// <summary>Far more than the few numbers that it holds; a larger file is not ours.</summary>
    private const int LargestFile = 4096;

    /// <summary>Beyond any desktop made of real screens.</summary>
    private const int FarthestPosition = 1 << 20, LargestSize = 1 << 15;

    private static readonly JsonLoadSettings Loading = new()
    {
        CommentHandling = CommentHandling.Ignore,
        DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error,
    };

    public static WindowState? Read(string folder)
    {
        string path = Path.Combine(folder, Name);
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                return null;
            if (file.Length > LargestFile)
                throw new InvalidDataException("It is too large.");
            return Parse(File.ReadAllText(path)) ?? throw new InvalidDataException("It does not describe a window.");
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsDiskFault())
        {
            Log.Warning($"{Name} cannot be read, and the window opens in its usual place: {exception.Message}");
            return null;
        }
    }

    /// <summary>Writes beside the file and moves over it. Returns false when the disk refuses.</summary>
    public static bool TryWrite(string folder, WindowState state)
    {
        try
        {
            DataFiles.Replace(Path.Combine(folder, Name), Encoding.UTF8.GetBytes(Format(state)));
            return true;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"The window's place cannot be kept: {exception.Message}");
            return false;
        }
    }

    public static string Format(WindowState state) => new JObject
    {
        ["x"] = state.Bounds.X,
        ["y"] = state.Bounds.Y,
        ["width"] = state.Bounds.Width,
        ["height"] = state.Bounds.Height,
        ["maximised"] = state.IsMaximised,
        ["fullscreen"] = state.IsFullscreen,
    }.ToString(Formatting.Indented);

    /// <summary>The state that <paramref name="text"/> describes, or null when it is not one in every part.</summary>
    public static WindowState? Parse(string text)
    {
        JObject root;
        try
        {
            root = JObject.Parse(text, Loading);
        }
        catch (JsonException)
        {
            return null;
        }

        if (Whole(root, "x", FarthestPosition) is not { } x || Whole(root, "y", FarthestPosition) is not { } y
            || Whole(root, "width", LargestSize) is not { } width || Whole(root, "height", LargestSize) is not { } height
            || width < 1 || height < 1)
        {
            return null;
        }

        return new WindowState(new WindowBounds(x, y, width, height), Flag(root, "maximised"), Flag(root, "fullscreen"));
    }

    private static int? Whole(JObject root, string name, int limit) =>
        root[name] is JValue { Type: JTokenType.Integer, Value: long value } && value >= -limit && value <= limit ? (int)value : null;

    /// <summary>A missing or odd flag is taken as off, which is the way a window usually opens.</summary>
    private static bool Flag(JObject root, string name) => root[name] is JValue { Type: JTokenType.Boolean, Value: true };
}
