namespace Coachline.Services;

public enum AdFormat { Banner, MediumRectangle, Interstitial, AppOpen }

/// <summary>An ad network that needs no server: its ads are the game's own cards, one <see cref="AdUnit"/> to a format.</summary>
public sealed class AdNetwork : Component
{
    public required AdUnit[] Units { get; init; }

    public WiredEvent Initialised { get; } = new();

    public WiredEvent<string> InitialisationFailed { get; } = new();

    /// <summary>An ad has been shown.</summary>
    public WiredEvent<AdUnit> Impression { get; } = new();

    /// <summary>What is wrong with the way the network was set up, if anything.</summary>
    public string? ValidateIntegration() => Units.Length == 0 ? "The network has no ad units." : null;

    /// <param name="key">The publisher's key. House cards are for anybody, so any will do.</param>
    public void Initialise(string key)
    {
        if (ValidateIntegration() is { } fault)
            InitialisationFailed.Invoke(fault);
        else
            Initialised.Invoke();
    }

    /// <summary>The unit of a format, set up under the name by which the game knows it.</summary>
    public AdUnit Create(AdFormat format, string id)
    {
        var unit = Units.First(candidate => candidate.Format == format);
        (unit.Network, unit.Id) = (this, id);
        return unit;
    }
}
