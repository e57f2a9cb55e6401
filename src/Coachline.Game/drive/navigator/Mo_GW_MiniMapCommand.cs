namespace Coachline.Game.Drive;

/// <summary>A place on the route where the navigator speaks, once, and moves its arrow on.</summary>
public sealed class Mo_GW_MiniMapCommand : Component, ITriggerListener
{
    private const float Reach = 15;

    public Mo_MiniMap.Commands command;
    public bool drawGizmo = true;
    public bool addCollider = true;
    public int index;
    public bool entered;

    public void OnTriggerEnter(Collider other)
    {
        if (entered || other.Owner.Tag != Tags.Player || Mo_MiniMap.ins is not { started: true } navigator)
            return;

        entered = true;
        navigator.PlaySound(command);
        navigator.NextTarget(this);
    }

    protected override void OnStart()
    {
        if (addCollider)
            Owner.Add(new SphereCollider { IsTrigger = true, Radius = Reach });
    }
}
