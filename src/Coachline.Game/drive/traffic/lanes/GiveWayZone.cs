namespace Coachline.Game.Drive;

/// <summary>Holds traffic at some stop lines for as long as the coach is in a crossing, or on its way up to one.</summary>
public sealed class GiveWayZone : Component, ITriggerListener
{
    public required SceneObject stopLines;

    public void OnTriggerEnter(Collider other) => Hold(other, true);

    public void OnTriggerExit(Collider other) => Hold(other, false);

    protected override void OnEnable() => stopLines.SetActive(false);

    private void Hold(Collider other, bool holds)
    {
        if (other.Owner.Tag == Tags.Player && !other.IsTrigger)
            stopLines.SetActive(holds);
    }
}
