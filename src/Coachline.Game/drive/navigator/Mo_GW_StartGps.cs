namespace Coachline.Game.Drive;

/// <summary>A zone that starts guidance when the coach drives into it.</summary>
public sealed class Mo_GW_StartGps : Component, ITriggerListener
{
    public bool trigerred;

    public void OnTriggerEnter(Collider other)
    {
        if (trigerred || other.Owner.Tag != Tags.Player)
            return;
        trigerred = true;
        Mo_GameManager.Required.StartGps();
    }
}
