namespace Coachline.Game.Drive;

/// <summary>A trigger zone, such as a tunnel's mouth, that hides or shows rain and snow the first time the coach drives in.</summary>
public sealed class Mo_GW_TriggerWeatherEffect : Component, ITriggerListener
{
    public bool effectStatus = true;
    public bool triggered;

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player)
            return;

        triggered = true;
        Mo_GameManager.ins?.weatherEffects?.SetActive(effectStatus);
    }
}
