namespace Coachline.Game.Drive;

/// <summary>A toll booth's arm and its two lamps. It opens for the coach and for traffic, and closes only behind traffic.</summary>
public sealed class Mo_GW_Toll : Component, ITriggerListener
{
    private const float SwingSeconds = 1;
    private const float CloseDelay = 1;

    /// <summary>The lamp that is lit while closed, then the one that is lit while open.</summary>
    public required SceneObject[] lights;

    public required Transform rotateObject;
    public SceneObject? stopCollider;
    public float waitTime = 1;

    /// <summary>Takes the place of <see cref="waitTime"/> once the player has come.</summary>
    public float playerWaitTime = 1;

    public float openRotate;
    public float closeRotate = -90;
    public bool opened;

    public void OnTriggerEnter(Collider other)
    {
        bool player = other.Owner.Tag == Tags.Player;
        if (opened || !(player || other.Owner.Name == Tags.TrafficCar))
            return;

        opened = true;
        waitTime = player ? playerWaitTime : waitTime;
        Tween.StopAll(this);
        new Sequence(this)
            .Append(Swing(closeRotate))
            .Call(() => ShowOpen(false))
            .Pause(waitTime)
            .Call(() => ShowOpen(true))
            .Append(Swing(openRotate));
    }

    public void OnTriggerExit(Collider other)
    {
        if (!opened || other.Owner.Name != Tags.TrafficCar)
            return;

        opened = false;
        Tween.StopAll(this);
        new Sequence(this).Pause(CloseDelay).Call(() => ShowOpen(false)).Append(Swing(closeRotate));
    }

    protected override void OnStart()
    {
        ShowOpen(false);
        rotateObject.LocalEulerAngles = Vector3.Right * closeRotate;
        stopCollider?.SetActive(false);
    }

    private Tween Swing(float angle) => rotateObject.TweenLocalRotation(Vector3.Right * angle, SwingSeconds);

    private void ShowOpen(bool open)
    {
        lights[0].SetActive(!open);
        lights[1].SetActive(open);
    }
}
