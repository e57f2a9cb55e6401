using System.Text;
using Newtonsoft.Json;

namespace Coachline.Engine.Storage;

/// <summary>
/// The preferences on disk: one flat JSON object, with the last good copy beside it. Writes go to a thread of their own, so that
/// the disk never holds up a frame; they reach it in the order in which they were asked for, and one that is overtaken by a newer
/// one before it starts is skipped.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    private const string FileName = "preferences.json";

    private static readonly JsonSerializerSettings Json = new()
    {
        DateParseHandling = DateParseHandling.None,
        CheckAdditionalContent = true,
        Formatting = Formatting.Indented,
    };

    /// <summary>Bytes that are not UTF-8 make the file damaged: read leniently, they would be saved back as something else.</summary>
    private static readonly UTF8Encoding StrictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string path = Path.Combine(folder, FileName);
    private readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    private readonly Lock gate = new();

    // Shared with the writing thread, under the gate.
    private Dictionary<string, object?>? waiting;
    private bool running;
    private Task writing = Task.CompletedTask;
    private Exception? refusal;

    /// <summary>Where the damaged file goes when it is first written over; the writing thread's alone once the file has been read.</summary>
    private string? damagedCopy;

    /// <summary>The main thread's note that the refusal has been logged, so that a disk that stays full is logged once.</summary>
    private bool refusalLogged;

    /// <summary>Whether the file on disk could not be read. The next write then sets it aside, and not as the last good copy.</summary>
    public bool IsDamaged { get; private set; }

    /// <summary>Whether the disk refused the last write; what it held before is then untouched.</summary>
    public bool IsRefused
    {
        get
        {
            lock (gate)
                return refusal is not null;
        }
    }

    public Dictionary<string, object?> Read()
    {
        bool obstructed = Directory.Exists(path);
        if (!obstructed && !File.Exists(path))
            return [];
        if (!obstructed && TryRead(path) is { } values)
            return values;

        IsDamaged = true;
        damagedCopy = DataFiles.PathForDamaged(folder, "preferences", ".json");
        Log.Warning($"The preferences are damaged, and will be kept as {damagedCopy}; the last good copy takes their place.");
        return ReadLastGood() ?? [];
    }

    /// <summary>Hands the values to the writing thread. A refusal is logged once it is known, and only once until a write succeeds.</summary>
    public void Write(Dictionary<string, object?> values)
    {
        LogRefusal();

        // The values themselves are numbers and texts that are replaced, never changed, so a shallow copy is a snapshot.
        var snapshot = new Dictionary<string, object?>(values);
        lock (gate)
        {
            waiting = snapshot;
            if (!running)
                (running, writing) = (true, Task.Run(WriteWaiting));
        }
    }

    /// <summary>Returns once everything handed over has been written or refused.</summary>
    public void WaitUntilWritten()
    {
        Task last;
        lock (gate)
            last = writing;
        last.Wait();
        LogRefusal();
    }

    private void LogRefusal()
    {
        Exception? refused;
        lock (gate)
            refused = refusal;

        if (refused is not null && !refusalLogged)
            Log.Error($"The preferences cannot be saved: {refused.Message}");
        refusalLogged = refused is not null;
    }

    private void WriteWaiting()
    {
        while (true)
        {
            Dictionary<string, object?>? values;
            lock (gate)
            {
                (values, waiting) = (waiting, null);
                running = values is not null;
            }

            if (values is null)
                return;

            var outcome = TryWrite(values);
            lock (gate)
                refusal = outcome;
        }
    }

    /// <summary>On the writing thread. Returns what the disk said, if it refused.</summary>
    private Exception? TryWrite(Dictionary<string, object?> values)
    {
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(values, Json));

            // Nothing can be written over a folder, so one that stands in the file's place is set aside as a damaged file would be.
            if (damagedCopy is not null && Directory.Exists(path))
            {
                Directory.Move(path, damagedCopy);
                damagedCopy = null;
            }

            DataFiles.Replace(path, bytes, damagedCopy ?? lastGoodPath);
            damagedCopy = null;
            return null;
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            return exception;
        }
        catch (Exception exception)
        {
            // Anything else would end the writing thread for good, and every later save with it.
            Log.Exception(exception, this);
            return exception;
        }
    }

    /// <summary>A last good copy that is damaged as well is moved aside unchanged, before a save can take its name.</summary>
    private Dictionary<string, object?>? ReadLastGood()
    {
        if (!File.Exists(lastGoodPath))
            return null;
        if (TryRead(lastGoodPath) is { } values)
            return values;

        try
        {
            string aside = DataFiles.PathForDamaged(folder, "preferences.last-good", ".json");
            File.Move(lastGoodPath, aside);
            Log.Warning($"The last good copy of the preferences is damaged too, and has been kept as {aside}.");
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"The damaged last good copy of the preferences cannot be kept aside: {exception.Message}");
        }

        return null;
    }

    private static Dictionary<string, object?>? TryRead(string file)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, object?>>(File.ReadAllText(file, StrictText), Json)
                ?? throw new JsonException("It is empty.");
        }
        catch (Exception exception) when (exception is JsonException or DecoderFallbackException || exception.IsDiskFault())
        {
            Log.Warning($"{Path.GetFileName(file)} cannot be read: {exception.Message}");
            return null;
        }
    }
}
