namespace Coachline.Game.Drive;

/// <summary>A place on the route where the navigator speaks, once, and moves its arrow on.</summary>
public sealed class Mo_GW_MiniMapCommand : Component, ITriggerListener, IGuide
{
    private const float Reach = 15;
    private const float GuideSize = 5;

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

    public void DrawGuide(GuidePen pen)
    {
        var color = command == Mo_MiniMap.Commands.ForDistance ? Color.Gray(0.5f) : new Color(1, 0, 1);
        if (drawGizmo)
            pen.Box(Transform.Position, Quaternion.Identity, new Vector3(GuideSize), color);
    }

    protected override void OnStart()
    {
        if (addCollider)
            Owner.Add(new SphereCollider { IsTrigger = true, Radius = Reach });
    }
}
