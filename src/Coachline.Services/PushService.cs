using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace Coachline.Services;

/// <summary>
/// Push notifications without a server: what is posted to this device is kept in the data folder, and shown when it falls due or,
/// if the game is closed then, when it next runs.
/// </summary>
public sealed class PushService : Component
{
    /// <summary>The format of "send_after", in the invariant culture.</summary>
    public const string TimeFormat = "U";

    [NotCopied]
    private Mailbox? mailbox;

    private Action<string>? received;
    private Action<string>? opened;
    private string shown = "";

    /// <summary>Wired to whatever puts a notification's text before the player.</summary>
    public WiredEvent<string> Show { get; } = new();

    private static string FilePath => Path.Combine(Application.DataFolder, "notifications.json");

    /// <summary>The two ids name the app to a server, and there is none.</summary>
    public void Start(string? appId, string? senderId, Action<string> onReceived, Action<string> onOpened) =>
        (mailbox, received, opened) = (Read(), onReceived, onOpened);

    /// <summary>Calls back in the next frame with the device's user id and its push token, which is a secret.</summary>
    public void ReportIds(Action<string, string> report) =>
        MainThread.Post(() => report(mailbox?.UserId ?? "", Guid.NewGuid().ToString("N")));

    /// <summary>Takes "contents" or "template_id" (a term), "include_player_ids" and "send_after".</summary>
    public void Post(
        Dictionary<string, object> fields, Action<Dictionary<string, object>> succeeded, Action<Dictionary<string, object>> failed)
    {
        if (mailbox is null || fields.GetValueOrDefault("include_player_ids") is not IEnumerable<string> to || !to.Contains(mailbox.UserId))
        {
            failed(new() { ["errors"] = "The notification is not for this device." });
        }
        else if (TextOf(fields) is not { } text || DueOf(fields) is not { } due)
        {
            failed(new() { ["errors"] = "The notification lacks its text or its time." });
        }
        else
        {
            mailbox.Waiting.Add(new Notification(text, due));
            Save();
            succeeded(new() { ["recipients"] = 1 });
        }
    }

    /// <summary>The player has clicked the notification on show.</summary>
    public void Open() => opened?.Invoke(shown);

    protected override void OnFrame()
    {
        if (mailbox?.Waiting.Find(static waiting => waiting.Due <= WallClock.UtcNow) is not { } due)
            return;

        mailbox.Waiting.Remove(due);
        Save();
        Show.Invoke(shown = due.Text);
        received?.Invoke(shown);
    }

    private static string? TextOf(Dictionary<string, object> fields) => fields.GetValueOrDefault("contents") switch
    {
        Dictionary<string, string> texts => texts.GetValueOrDefault(Localisation.LanguageCode) ?? texts.GetValueOrDefault("en"),
        _ => fields.GetValueOrDefault("template_id") is string term && Localisation.Has(term) ? Localisation.Text(term) : null,
    };

    private static DateTime? DueOf(Dictionary<string, object> fields)
    {
        string? text = fields.GetValueOrDefault("send_after") as string;
        bool isTime = DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var due);
        return isTime ? due : null;
    }

    private static Mailbox Read()
    {
        try
        {
            if (File.Exists(FilePath) && JsonConvert.DeserializeObject<Mailbox>(File.ReadAllText(FilePath)) is { Waiting: not null } kept)
                return kept;
        }
        catch (Exception exception) when (exception is JsonException || exception.IsDiskFault())
        {
            Log.Warning($"The waiting notifications cannot be read: {exception.Message}");
        }

        return new Mailbox(Guid.NewGuid().ToString(), []);
    }

    private void Save()
    {
        try
        {
            DataFiles.Replace(FilePath, Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(mailbox)));
        }
        catch (Exception exception) when (exception.IsDiskFault())
        {
            Log.Warning($"The waiting notifications cannot be stored: {exception.Message}");
        }
    }

    private sealed record Notification(string Text, DateTime Due);

    private sealed record Mailbox(string UserId, List<Notification> Waiting);
}
