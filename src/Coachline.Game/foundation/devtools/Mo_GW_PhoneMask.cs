/*
 * Copies its public fields onto the preview's objects every frame, so a value changed while the
 * game runs shows at once. One field turns the mask and the reference background, the flags switch
 * the layers, and a width sizes both margins. The object can also be kept when the scene changes.
 */
namespace Coachline.Game.Foundation;

/// <summary>Previews over the interface what a notched phone's outline and system bars would cover.</summary>
public sealed class Mo_GW_PhoneMask : Component
{
    public bool dontDestroy;
    public Device device;
    public ScreenOrientation orientation = ScreenOrientation.LandscapeLeft;
    public float marginSize;
    public bool showMask, showZones, showHomeBar, showReferenceZone, showMargins;
    public required SceneObject homeBar, statusBarZone, homeBarZone, safeZone, margins, maskZone, referenceZone;
    public required Pane mask, referenceZoneBackground, leftMargin, rightMargin;

    public enum Device { IPHONE_X }

    public enum ScreenOrientation { Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight }

    public void UpdateOrientation()
    {
        // Portrait takes the default of 0 degrees, and the two landscapes turn opposite ways, 90
        // and -90.
        float roll = orientation switch
        {
            ScreenOrientation.PortraitUpsideDown => 180,
            ScreenOrientation.LandscapeLeft => 90,
            ScreenOrientation.LandscapeRight => -90,
            _ => 0,
        };
        // Both panes get the same roll, so that the outline and the reference zone stay aligned.
        mask.Transform.LocalEulerAngles = referenceZoneBackground.Transform.LocalEulerAngles = new Vector3(0, 0, roll);
    }

    protected override void OnStart()
    {
        if (dontDestroy)
            Stage.KeepAcrossScenes(Owner);
    }

    protected override void OnFrame()
    {
        UpdateOrientation();
        maskZone.SetActive(showMask);
        // One flag drives the status bar, safe and home bar zones together.
        statusBarZone.SetActive(showZones);
        safeZone.SetActive(showZones);
        homeBarZone.SetActive(showZones);
        margins.SetActive(showMargins);
        referenceZone.SetActive(showReferenceZone);
        homeBar.SetActive(showHomeBar);
        leftMargin.Size = rightMargin.Size = new Vector2(marginSize, 0);
    }
}
