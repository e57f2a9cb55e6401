namespace Coachline.Game.Drive;

/// <summary>
/// Holds traffic at some stop lines for as long as the coach is in a crossing, or on its way up to one. A coach that stands there for
/// long is going nowhere, and the others stop waiting for it and find their own way past.
/// </summary>
public sealed class GiveWayZone : Component, ITriggerListener
{
    /// <summary>How long the coach may stand in the zone and still be given way, and the speed below which it stands.</summary>
    private const float LongestWait = 12, StandingSpeed = 0.3f;

    public required SceneObject stopLines;

    private float coachMovedAt;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsCoach(other))
            return;

        coachMovedAt = Time.Elapsed;
        stopLines.SetActive(true);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!IsCoach(other))
            return;

        if (other.Body is not { } coach || coach.Velocity.Length() > StandingSpeed)
            coachMovedAt = Time.Elapsed;
        stopLines.SetActive(Time.Elapsed - coachMovedAt < LongestWait);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsCoach(other))
            stopLines.SetActive(false);
    }

    protected override void OnEnable() => stopLines.SetActive(false);

    private static bool IsCoach(Collider other) => other.Owner.Tag == Tags.Player && !other.IsTrigger;
}
