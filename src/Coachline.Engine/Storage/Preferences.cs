using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Coachline.Engine.Storage;

/// <summary>
/// Numbers and texts that outlive the run. Changes reach the disk with <see cref="Flush"/> and at exit; the writing happens on
/// another thread, and the exit waits for it. A key that holds another kind of value than the one asked for reads as the fallback.
/// Main thread only.
/// </summary>
public static class Preferences
{
    /// <summary>How often a save that the disk refused is tried again, so that it is kept soon after the player makes room.</summary>
    private const float RetrySeconds = 1;

    private static PreferenceFile? file;
    private static Dictionary<string, object?>? values;
    private static bool changed;
    private static float lastFlush;

    static Preferences() => Restart.Resets(() =>
    {
        file?.WaitUntilWritten();
        (file, values, changed, lastFlush) = (null, null, false, 0);
    });

    private static Dictionary<string, object?> Values => values ?? Open();

    /// <summary>Whether the disk refused the last save. Nothing is lost yet, and the next flush tries again.</summary>
    public static bool IsRefused => file?.IsRefused ?? false;

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is long number and >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) switch
    {
        float number => number,
        double number => (float)number,
        long number => number,
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) switch
    {
        string text => text,
        JContainer unquotedByHand => unquotedByHand.ToString(Formatting.None),
        _ => fallback,
    };

    /// <summary>The value as the file writes it, whatever its kind: "5" for a number, "true", or a text in quotes.</summary>
    public static string GetWritten(string key) =>
        Values.TryGetValue(key, out object? value) ? JsonConvert.SerializeObject(value, Formatting.None) : "";

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        changed = true;
    }

    /// <summary>Sends what has changed to the disk. If the disk refuses, that is logged and the next flush tries again.</summary>
    public static void Flush()
    {
        if (file is null || !(changed || file.IsRefused))
            return;

        file.Write(Values);
        (changed, lastFlush) = (false, Time.RealElapsed);
    }

    /// <summary>Once a frame: a save that the disk refused is tried again every so often, whether or not anything has changed since.</summary>
    internal static void RetryRefused()
    {
        if (file is not null && Time.RealElapsed - lastFlush >= RetrySeconds && file.IsRefused)
            Flush();
    }

    /// <summary>Returns once every flush so far has reached the disk or been refused by it.</summary>
    public static void WaitUntilStored() => file?.WaitUntilWritten();

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static Dictionary<string, object?> Open()
    {
        file = new PreferenceFile(Application.DataFolder);
        values = file.Read();
        changed = file.IsDamaged;
        Flush();
        return values;
    }
}
