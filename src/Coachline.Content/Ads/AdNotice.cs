namespace Coachline.Content.Ads;

/// <summary>The notice that an advert is coming. It says so only when the network has one to show, and otherwise stays blank.</summary>
internal sealed class AdNotice : Component
{
    public required AdUnit Interstitial { get; init; }

    public required SceneObject Words { get; init; }

    protected override void OnEnable() => Words.SetActive(Interstitial.IsReady);

    protected override void OnLateFrame() => Words.SetActive(Interstitial.IsReady);
}
