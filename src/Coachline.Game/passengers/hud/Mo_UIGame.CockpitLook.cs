/*
 * Turns the driver's head in the cockpit view: each look button hands angles and a lean to Look,
 * which animates the pivot of the camera rig. One sequence is held at a time, in cameraSequence,
 * and defaultNCP keeps the camera's own near clip while the closer leaning one is in force.
 * BtnCameraNormal brings the head back and then restores that clip, while StopLooking restores it
 * at once.
 */
using Coachline.Game.Vehicles;

namespace Coachline.Game.Passengers;

// Turning the driver's head. None of it does anything outside the cockpit view.
public sealed partial class Mo_UIGame
{
    private const int RightMirror = 1;
    private const float LeaningNearClip = 0.1f;
    private const float StraightenSeconds = 0.1f;
    private const float LookSeconds = 1;
    private const float LeftYaw = -75;
    private const float RightYaw = 55;
    private const float UpPitch = -20;
    private const float DownPitch = 15;

    private static readonly Vector3 LeanLeft = new(-0.1f, 0, 0.4f);
    private static readonly Vector3 LeanRight = new(0.1f, 0, 0.4f);

    /// <summary>Whether the player has switched the right mirror on for good.</summary>
    public bool rightMirrorUi;

    private Tween? cameraSequence;
    /// <summary>
    /// Null unless Look has replaced the near clip, so it doubles as the sign that there is
    /// something to restore.
    /// </summary>
    private float? defaultNCP;

    private static Mo_VDX_Camera? CockpitRig => Drive.carCamera is { cameraMode: Mo_VDX_Camera.CameraMode.FPS } rig ? rig : null;

    public void BtnCameraLeft()
    {
        if (CockpitRig is { } rig)
            Look(rig, new Vector3(0, LeftYaw, PitchOf(rig)), LeanLeft);
    }

    public void BtnCameraRight()
    {
        if (CockpitRig is not { } rig)
            return;

        Drive.vehicleBody?.SetMirror(RightMirror, true);
        Look(rig, new Vector3(0, RightYaw, -PitchOf(rig)), LeanRight);
    }

    public void BtnCameraUpDown(bool up)
    {
        // The current position is passed as the lean, so a head that already leans to one side
        // stays there while its yaw and roll go back to zero.
        if (CockpitRig is { } rig)
            Look(rig, new Vector3(up ? UpPitch : DownPitch, 0, 0), rig.pivot.Transform.LocalPosition);
    }

    public void BtnCameraNormal()
    {
        if (CockpitRig is not { } rig)
            return;

        var head = rig.pivot.Transform;
        cameraSequence?.Stop();
        cameraSequence = new Sequence(head)
            .Pause(StraightenSeconds)
            .Append(head.TweenLocalPosition(Vector3.Zero, LookSeconds))
            .Join(head.TweenLocalRotation(Vector3.Zero, LookSeconds))
            .Call(() => RestoreNearClip(rig.cam));
        if (!rightMirrorUi)
            Drive.vehicleBody?.SetMirror(RightMirror, false);
    }

    public void SetRightMirrorEnable() => SetRightMirror(true);

    public void SetRightMirrorDisable() => SetRightMirror(false);

    /// <summary>Ends a look that is under way, which would otherwise go on turning the next view.</summary>
    public void StopLooking()
    {
        cameraSequence?.Stop();
        // Takes carCamera rather than CockpitRig, since the view may have left FPS already and the
        // clip still has to be put back.
        if (defaultNCP is null || Drive.carCamera is not { } rig)
            return;

        RestoreNearClip(rig.cam);
        Drive.vehicleBody?.SetMirror(RightMirror, rightMirrorUi);
    }

    /// <summary>
    /// Adds the rig's tilt to its parent's and folds the sum to the nearest turn, so 350 degrees
    /// counts as -10 and the roll made from it stays small.
    /// </summary>
    private static float PitchOf(Mo_VDX_Camera rig) =>
        Maths.DeltaAngle(0, rig.Transform.LocalEulerAngles.X + (rig.Transform.Parent?.LocalEulerAngles.X ?? 0));

    private void Look(Mo_VDX_Camera rig, Vector3 angles, Vector3 lean)
    {
        // Saved by the first look only: one that begins while leaning would otherwise store 0.1 as
        // the default.
        defaultNCP ??= rig.cam.NearClip;
        rig.cam.NearClip = LeaningNearClip;

        var head = rig.pivot.Transform;
        cameraSequence?.Stop();
        cameraSequence = new Sequence(head)
            .Append(head.TweenLocalRotation(Vector3.Zero, StraightenSeconds))
            .Append(head.TweenLocalRotation(angles, LookSeconds))
            .Join(head.TweenLocalPosition(lean, LookSeconds));
    }

    private void RestoreNearClip(Camera camera)
    {
        camera.NearClip = defaultNCP ?? camera.NearClip;
        defaultNCP = null;
    }

    private void SetRightMirror(bool on)
    {
        rightMirrorUi = on;
        Drive.vehicleBody?.SetMirror(RightMirror, on);
    }
}
