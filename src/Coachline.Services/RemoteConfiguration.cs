using System.Globalization;
using System.Net;
using Newtonsoft.Json;
using WebRequest = Coachline.Engine.Network.WebRequest;

namespace Coachline.Services;

public enum FetchStatus
{
    Success,

    /// <summary>The server was still silent when the time was up.</summary>
    Pending,

    /// <summary>The server wants to be asked less often.</summary>
    Throttled,

    Error,
}

/// <summary>
/// Values that can be changed without a new build: one flat JSON object, from a server if one is set and otherwise as shipped.
/// A key that is missing, or is not of the kind asked for, reads as 0, false or empty.
/// </summary>
public sealed class RemoteConfiguration
{
    public const string AddressSetting = "remoteConfiguration";

    private Dictionary<string, string?> values = [];

    private RemoteConfiguration()
    {
    }

    public FetchStatus Status { get; private init; }

    public DateTime FetchTime { get; } = WallClock.Now;

    public DateTime ThrottledUntil { get; private init; }

    /// <summary>Asks afresh, and calls back on the main thread within a few seconds.</summary>
    public static void Fetch(ProjectIdentity identity, Action<RemoteConfiguration> done)
    {
        if (ServiceSettings.Text(AddressSetting) is { Length: > 0 } address)
            Web.Get(address, identity.RequestOptions, request => done(From(request)));
        else
            MainThread.Post(() => done(Shipped()));
    }

    public string GetText(string key) => values.GetValueOrDefault(key) ?? "";

    public long GetNumber(string key) => long.TryParse(GetText(key), CultureInfo.InvariantCulture, out long number) ? number : 0;

    public bool GetFlag(string key) => bool.TryParse(GetText(key), out bool flag) ? flag : GetNumber(key) == 1;

    private static RemoteConfiguration Shipped()
    {
        string file = Path.Combine(Resources.ShippedContent, "Services", "RemoteConfiguration.json");
        return Parse(File.Exists(file) ? File.ReadAllText(file) : "{}");
    }

    private static RemoteConfiguration From(WebRequest request) => request switch
    {
        { Succeeded: true } => Parse(request.Text),
        { Outcome: WebOutcome.TimedOut } => new() { Status = FetchStatus.Pending },
        { Status: HttpStatusCode.TooManyRequests } =>
            new() { Status = FetchStatus.Throttled, ThrottledUntil = WallClock.Now + request.RetryAfter },
        _ => new() { Status = FetchStatus.Error },
    };

    private static RemoteConfiguration Parse(string json)
    {
        try
        {
            return JsonConvert.DeserializeObject<Dictionary<string, string?>>(json) is { } parsed
                ? new() { Status = FetchStatus.Success, values = parsed }
                : new() { Status = FetchStatus.Error };
        }
        catch (JsonException)
        {
            return new() { Status = FetchStatus.Error };
        }
    }
}
