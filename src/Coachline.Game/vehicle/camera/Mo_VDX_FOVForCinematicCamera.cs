namespace Coachline.Game.Vehicles;

/// <summary>Hands an animated field of view to the cinematic camera above it.</summary>
public sealed class Mo_VDX_FOVForCinematicCamera : Component
{
    public float FOV = 30;

    private Mo_VDX_CinematicCamera? cinematicCamera;

    protected override void OnCreate() => cinematicCamera = GetInParents<Mo_VDX_CinematicCamera>();

    protected override void OnFrame() => cinematicCamera?.targetFOV = FOV;
}
