namespace Coachline.Game.Drive;

/// <summary>A terminal's gate: it opens for the coach, and closes a good while after the whole of it has gone.</summary>
public sealed class Mo_GW_Barrier : Component, ITriggerListener
{
    private const float SwingSeconds = 1;
    private const float CloseDelay = 15;

    public required Transform rotateObject;
    public BoxCollider? stopCollider;
    public BoxCollider? otherCollider;
    public float waitTime = 1;

    /// <summary>The arm's angles about x and y.</summary>
    public Vector2 openRotate;

    /// <inheritdoc cref="openRotate"/>
    public Vector2 closeRotate;

    public bool opened;

    // A coach is several colliders, and the first of them to leave may be its nose while the rest still stands under the arm.
    private readonly List<Collider> coachInside = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        if (!coachInside.Contains(other))
            coachInside.Add(other);
        if (!opened)
            Swing(open: true, after: waitTime);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Tags.Player)
            return;
        coachInside.Remove(other);
        if (opened && coachInside.Count == 0)
            Swing(open: false, after: CloseDelay);
    }

    protected override void OnStart()
    {
        stopCollider = rotateObject.Get<BoxCollider>();
        rotateObject.LocalEulerAngles = new Vector3(closeRotate, 0);
    }

    private void Swing(bool open, float after)
    {
        opened = open;

        // Calling off a pending close is what keeps the arm from coming down on a coach that has come back.
        Tween.StopAll(this);
        new Sequence(this)
            .Pause(after)
            .Call(() => SetBlocking(!open))
            .Append(rotateObject.TweenLocalRotation(new Vector3(open ? openRotate : closeRotate, 0), SwingSeconds));
    }

    private void SetBlocking(bool blocking)
    {
        stopCollider?.Enabled = blocking;
        otherCollider?.Enabled = blocking;
    }
}
