using System.Net.NetworkInformation;

namespace Coachline.Services;

/// <summary>
/// Whether the device is online. A game that uses no server always is. With a remote configuration on another machine, the operating
/// system decides; with a "reachability" address, whether that server answers.
/// </summary>
public static class Reachability
{
    public const string AddressSetting = "reachability";

    private const float SecondsBetweenChecks = 2;

    private static bool reachable = true;
    private static float nextCheck;

    static Reachability() => Restart.Resets(() => (reachable, nextCheck, Override) = (true, 0, null));

    /// <summary>Takes the place of the real answer while it is set.</summary>
    public static bool? Override { get; set; }

    /// <summary>The last known state. It is cheap to ask every frame: checks run in the background.</summary>
    public static bool IsOnline
    {
        get
        {
            if (Time.RealElapsed >= nextCheck)
                Check();
            return Override ?? reachable;
        }
    }

    private static void Check()
    {
        nextCheck = float.PositiveInfinity;
        if (ServiceSettings.Address(AddressSetting) is { } probe)
            Web.Get(probe.AbsoluteUri, new WebOptions(), request => Report(request.Status is not null));
        else if (ServiceSettings.Address(RemoteConfiguration.AddressSetting) is { IsLoopback: false })
            MainThread.WhenDone(Task.Run(NetworkInterface.GetIsNetworkAvailable), asked => Report(asked.IsFaulted || asked.Result));
    }

    private static void Report(bool online) => (reachable, nextCheck) = (online, Time.RealElapsed + SecondsBetweenChecks);
}
