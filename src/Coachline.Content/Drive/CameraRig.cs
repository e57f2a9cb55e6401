namespace Coachline.Content.Drive;

/// <summary>The cameras of the driving scene: the rig that the player looks through, and the two that it may ride on.</summary>
public static class CameraRig
{
    /// <summary>How far behind its pivot the camera rests, which is how far a wall can push it in.</summary>
    private const float RestDistance = 3;

    /// <summary>The chase view aims at the coach's floor. Lifting the gaze by so many degrees shows more of the road ahead.</summary>
    private const float ChaseLift = 10;

    public static Mo_VDX_Camera AddTo(Scene scene)
    {
        var root = scene.Add("Camera Rig");
        var pivot = root.AddChild("Pivot");
        pivot.Add(new OrbitCamera { Enabled = false, Offset = Vector3.Up * 1.4f, MinVertical = 4, MaxDistance = 26 });

        var eye = pivot.AddChild("Camera", Vector3.Back * RestDistance);
        eye.Add(new Camera { NearClip = 0.2f, FarClip = 900, Layers = LayerMask.AllBut("MiniMap") });
        eye.Add(new CameraEffects());
        eye.Add(new AudioListener());

        var roadside = scene.Add("Roadside Camera");
        roadside.Add(new Mo_VDX_FixedCamera());
        var cinematic = AddCinematicCamera(scene);
        root.Tag = roadside.Tag = cinematic.Tag = Tags.FloatOrigin;

        // The probe is wider than the corners of the near plane are far from the eye, so that no wall ever cuts into the picture.
        root.Add(new Mo_VDX_ProtectCameraFromWallClip
        {
            returnTime = 0.4f,
            closestDistance = 0.2f,
            sphereCastRadius = 0.45f,
        });
        var rig = root.Add(new Mo_VDX_Camera
        {
            pivot = pivot,
            useCinematicCameraMode = true,
            useTopCameraMode = true,
            useOrbitCameraMode = true,
            useOrthoForTopCamera = false,
            topCameraAngle = new Vector3(55, 30, 0),
            minimumOrtSize = 22,
            maximumOrtSize = 36,
        });
        rig.OnEnableFPS.Add(Level);
        rig.OnDisableFPS.Add(Level);
        return rig;

        void Level() => eye.Transform.LocalEulerAngles = Vector3.Left * (rig.cameraMode == Mo_VDX_Camera.CameraMode.TPS ? ChaseLift : 0);
    }

    private static SceneObject AddCinematicCamera(Scene scene)
    {
        const float SweepSeconds = 9;
        var cinematic = scene.Add("Cinematic Camera");
        var boom = cinematic.AddChild("Boom", eulerAngles: new Vector3(0, -28, 0));
        var pivot = boom.AddChild("Pivot", new Vector3(-2, 2.6f, -9), new Vector3(2, 22, 0));
        var zoom = pivot.Add(new Mo_VDX_FOVForCinematicCamera { FOV = 34 });
        cinematic.Add(new Mo_VDX_CinematicCamera { pivot = pivot });

        // The boom swings slowly across the coach's nose, closing in as it goes.
        cinematic.Add(new TweenAnimation
        {
            PlaysOnEnable = true,
            Recipe = own => new Sequence(own)
                .Append(boom.Transform.TweenLocalRotation(new Vector3(3, 6, 0), SweepSeconds).Eased(Ease.InOutSine))
                .Join(Tween.To(zoom, () => zoom.FOV, value => zoom.FOV = value, 28, SweepSeconds).Eased(Ease.InOutSine))
                .Looping(yoyo: true),
        });
        return cinematic;
    }
}
