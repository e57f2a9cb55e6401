namespace Vemo.libAdvert.xEmptyAds;

/// <summary>A provider without a network: always loaded, and closed as soon as shown.</summary>
public sealed class Mo_AdvertEmpty : Mo_AdvertBase
{
    protected override void Load() => SetLoadedBase(true);

    protected override void Show() => OnCloseBase();
}
