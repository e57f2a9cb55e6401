namespace Coachline.Services;

/// <summary>Where this copy of the game came from, as its installer noted in the service settings.</summary>
public static class InstallReferrer
{
    /// <summary>Calls back in the next frame, with null when nothing is known.</summary>
    public static void Ask(Action<string?> answer) =>
        MainThread.Post(() => answer(ServiceSettings.Text("installReferrer") is { Length: > 0 } referrer ? referrer : null));
}
