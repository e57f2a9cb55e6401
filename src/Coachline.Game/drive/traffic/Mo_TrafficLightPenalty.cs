using Coachline.Game.Drive;

namespace Vemo.OnEvent;

/// <summary>The stretch behind a red light. Driving into it is fined, once.</summary>
public sealed class Mo_TrafficLightPenalty : Component, ITriggerListener
{
    private const float ArmingSeconds = 0.25f;

    public bool triggered;

    private float armedAt;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player || IsExcused(other))
            return;

        triggered = true;
        Mo_GameManager.Required.OnTrafficPenalty();
        Owner.SetActive(false);
    }

    protected override void OnEnable() => armedAt = Time.Elapsed + ArmingSeconds;

    /// <summary>
    /// A long coach may still be clearing the line when the light changes, or swing over it while turning out of the other road.
    /// </summary>
    private bool IsExcused(Collider coach) => Time.Elapsed < armedAt || !Transform.IsSameDirection(coach.Transform);
}
