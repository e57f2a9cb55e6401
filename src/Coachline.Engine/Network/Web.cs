using System.ComponentModel;
using System.Diagnostics;

namespace Coachline.Engine.Network;

/// <summary>The game's way to the web. It goes to http and https addresses and nowhere else.</summary>
public static class Web
{
    private const string EmbeddedScheme = "embedded:";

    internal static Action<Uri> Browser { get; set; } = OpenInSystemBrowser;

    /// <summary>Null for anything but a whole http or https address.</summary>
    public static Uri? ParseAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// Fetches in the background. <paramref name="done"/> is called on the main thread in a later frame, however it went.
    /// </summary>
    public static WebRequest Get(string address, WebOptions options, Action<WebRequest>? done = null) =>
        new(ParseAddress(address), options, done);

    /// <summary>Whether an address names one of the game's own resources, which stands in for a server: "embedded:" and its path.</summary>
    public static bool IsEmbedded(string address) => address.StartsWith(EmbeddedScheme, StringComparison.Ordinal);

    /// <summary>Fetches a text or binary resource as if from a server. The address must not be one that a server has sent.</summary>
    public static WebRequest GetEmbedded(string address) => new(address[EmbeddedScheme.Length..]);

    /// <summary>Shows a page in the player's browser.</summary>
    public static void OpenPage(string address)
    {
        if (ParseAddress(address) is { } page)
            Browser(page);
        else
            Log.Warning("A web page was asked for that has no http or https address.");
    }

    internal static void OpenInSystemBrowser(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning("There is no browser to show a web page in.");
        }
    }
}
