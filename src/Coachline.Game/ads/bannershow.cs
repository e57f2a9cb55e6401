using Coachline.Game.Company;
using Tavo_AdsManager;

// The name is all lower case, which the compiler would like to keep for its own words.
#pragma warning disable CS8981

/// <summary>Shows the medium rectangle for as long as its panel is up, once after each departure or return.</summary>
public sealed class bannershow : Component
{
    /// <summary>What the panel shows with the ad, and what it shows without.</summary>
    public required SceneObject AdShowlogo;
    public required SceneObject AdHidelogo;

    protected override void OnStart()
    {
        if (!Mo_Jobs.Adbool)
            return;

        Log.Info("Banner Show");
        QOV_MyAdController.instance.OrNull()?.ShowBigBanner();
        ShowLogos(withAd: true);
    }

    protected override void OnDisable()
    {
        if (!Mo_Jobs.Adbool)
            return;

        Log.Info("Banner Hide");
        QOV_MyAdController.instance.OrNull()?.HideBigBanner();
        ShowLogos(withAd: false);
        Mo_Jobs.Adbool = false;
    }

    private void ShowLogos(bool withAd)
    {
        AdShowlogo.OrNull()?.SetActive(withAd);
        AdHidelogo.OrNull()?.SetActive(!withAd);
    }
}
