using System.Reflection;

namespace Coachline.Services;

/// <summary>This copy of the game.</summary>
public static class Installation
{
    private const string IdKey = "InstallationId";

    public static string Version { get; } =
        typeof(Installation).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    /// <summary>Made up on first use, so it says nothing about the machine, and forgotten with the preferences.</summary>
    public static string Id
    {
        get
        {
            if (!Preferences.Has(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }
}
