namespace Coachline.Game.Drive;

/// <summary>A zone on the highway that fades the world's bending out, or brings it back.</summary>
public sealed class Mo_GW_WorldBendTrigger : Component, ITriggerListener
{
    public Trigger trigger;
    public bool triggered;

    public enum Trigger { None, Disabler, Enabler }

    public void OnTriggerEnter(Collider other)
    {
        if (triggered || other.Owner.Tag != Tags.Player)
            return;

        triggered = true;
        if (trigger == Trigger.Disabler)
            Mo_WorldBendAutoValue.ins?.DisableFade();
        else
            Mo_WorldBendAutoValue.ins?.EnableFade();
    }
}
