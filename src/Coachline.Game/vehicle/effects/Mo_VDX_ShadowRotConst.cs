namespace Coachline.Game.Vehicles;

/// <summary>Keeps a painted shadow on the same side in the world when the vehicle turns round. Desktops have real shadows.</summary>
public sealed class Mo_VDX_ShadowRotConst : Component
{
    public Vector3 startLocalPos;
    public float backShadowX = -1;

    public void ShadowDirection()
    {
        startLocalPos = Transform.LocalPosition;
        backShadowX = -startLocalPos.X;
        if (Transform.EulerAngles.Y > 90)
            Transform.LocalPosition = startLocalPos with { X = backShadowX };
    }

    public void ShadowDirectionLerp()
    {
        var target = Transform.EulerAngles.Y is > 90 and < 270 ? Transform.LocalPosition with { X = backShadowX } : startLocalPos;
        Transform.LocalPosition = Vector3.LerpClamped(Transform.LocalPosition, target, Time.Delta);
    }

    protected override void OnStart()
    {
        if (Mo_ProjectType.ins?.Type == Mo_ProjectType.Build.PC)
            Owner.SetActive(false);
        ShadowDirection();
    }

    protected override void OnLateFrame() => ShadowDirectionLerp();
}
