using System.Globalization;
using Newtonsoft.Json;

namespace Vemo;

/// <summary>Starts the push service, and schedules notifications to this device.</summary>
public sealed class Mo_MnOneSignal : Mo_Singleton<Mo_MnOneSignal>
{
    private const string Posted = "Notification posted successful! Delayed by about 30 secounds to give you time to press the home button "
        + "to see a notification vs an in-app alert.";

    private const string NotPosted = "Notification failed to post:";

    /// <summary>Empty until the service has reported it.</summary>
    public static string userId = "";

    /// <summary>How the last post went.</summary>
    public static string oneSignalDebugMessage = "";

    public required PushService service;

    static Mo_MnOneSignal() => Restart.Resets(() => userId = oneSignalDebugMessage = "");

    // Showing a notification is the service's work, and the game has nothing to add.
    public static void HandleOpened(string result) { }

    public static void OnReceived(string notification) { }

    public string GetUserId() => userId;

    public void PushNotification(string message, double delaySeconds) =>
        Post("contents", new Dictionary<string, string> { ["en"] = message }, delaySeconds);

    /// <summary>While the game is in English, the text for the player's language is the one that counts.</summary>
    public void PushNotificationByLanguage(string messageEN, string messageLanguage, double delaySeconds)
    {
        var texts = new Dictionary<string, string> { ["en"] = messageEN, [Localisation.LanguageCode] = messageLanguage };
        Post("contents", texts, delaySeconds);
    }

    public void PushNotificationTemplate(string template_id, double delaySeconds) => Post("template_id", template_id, delaySeconds);

    protected override void OnStart()
    {
        string? appId = Mo_MnIdPlatform.GetIdPlatform("OneSignal-idApp");
        string? senderId = Mo_MnIdPlatform.GetIdPlatform("OneSignal-idSender");
        Log.Info($"OneSignal AppId: {appId} SenderId: {senderId}");
        service.Start(appId, senderId, OnReceived, HandleOpened);
        service.ReportIds(IdsAvailable);
    }

    // Whoever has the token can push to this device, so it stays out of the log.
    private static void IdsAvailable(string userID, string pushToken)
    {
        userId = userID;
        Log.Info($"Onesignal userID: {userID}");
    }

    private static void Report(string outcome, Dictionary<string, object> response) =>
        Log.Info(oneSignalDebugMessage = $"{outcome}\n{JsonConvert.SerializeObject(response)}");

    private void Post(string field, object content, double delaySeconds)
    {
        var fields = new Dictionary<string, object>
        {
            [field] = content,
            ["include_player_ids"] = new List<string> { userId },
            ["send_after"] = WallClock.UtcNow.AddSeconds(delaySeconds).ToString(PushService.TimeFormat, CultureInfo.InvariantCulture),
        };
        service.Post(fields, response => Report(Posted, response), response => Report(NotPosted, response));
    }
}
