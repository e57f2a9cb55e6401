namespace Coachline.Services;

/// <summary>The shop that other apps come from. A desktop has no package manager to ask, so settings say what is installed.</summary>
public static class AppStore
{
    public static string OwnPackage => ServiceSettings.Text("packageId");

    public static bool IsInstalled(string package) =>
        ServiceSettings.Text("installedPackages").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Contains(package);

    public static void OpenDetails(string package)
    {
        string details = ServiceSettings.Text("storeDetails");
        Web.OpenPage($"{details}{(details.Contains('?') ? '&' : '?')}id={Uri.EscapeDataString(package)}");
    }
}
