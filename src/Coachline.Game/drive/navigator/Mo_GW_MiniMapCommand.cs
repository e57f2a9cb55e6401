namespace Coachline.Game.Drive;

/// <summary>
/// A junction on the route. The navigator speaks its command as the coach comes within reach of it, and moves its arrow on only once
/// the coach is out of reach again beyond it, so that the arrow names this junction all the way through it. The last command is
/// passed on arrival.
/// </summary>
public sealed class Mo_GW_MiniMapCommand : Component, ITriggerListener, IGuide
{
    private const float GuideSize = 5;

    public Mo_MiniMap.Commands command;
    public bool drawGizmo = true;
    public bool addCollider = true;

    /// <summary>The radius of its zone, which reaches further before a junction that the coach comes to fast.</summary>
    public float reach = 15;
    public int index;
    public bool entered;

    public void OnTriggerEnter(Collider other)
    {
        if (entered || other.Owner.Tag != Tags.Player || Mo_MiniMap.ins is not { started: true } navigator)
            return;

        entered = true;
        navigator.PlaySound(command);
        if (navigator.IsLast(this))
            navigator.NextTarget(this);
    }

    /// <summary>
    /// A coach that backs out of the zone, or turns round in it, has not come to the junction: the arrow stays, and the command is
    /// spoken again when it comes back.
    /// </summary>
    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || Mo_MiniMap.ins is not { started: true } navigator || navigator.IsBehind(this))
            return;

        entered = navigator.HasComeTo(this);
        if (entered)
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
            Owner.Add(new SphereCollider { IsTrigger = true, Radius = reach });
    }
}
