namespace Coachline.Game.Company;

/// <summary>A screen of the menu. Its view calls <see cref="Enable"/> and <see cref="Disable"/>, which frame the coach for it.</summary>
public abstract class Mo_BaseScreen<T> : Mo_Singleton<T>
    where T : Mo_BaseScreen<T>
{
    public bool cameraRotate;
    public float cameraHorizontal = 90;
    public float cameraVertical;

    /// <summary>Whether <see cref="cameraOffset"/> takes the place of the menu's usual offset.</summary>
    public bool changeCameraOffset;

    public Vector3 cameraOffset;

    protected static OrbitCamera cameraOrbit => Mo_UIManager.Required.cameraOrbit;

    protected static Mo_Player Player => Mo_Player.Instance;

    public virtual void Enable()
    {
        var manager = Mo_UIManager.Required;
        cameraOrbit.AutoRotate = cameraRotate;
        manager.SetCamera(changeCameraOffset ? cameraOffset : manager.startCameraOffset, cameraHorizontal, cameraVertical);
    }

    public virtual void Disable()
    {
        Mo_UIManager.Required.SetCameraStart();
        cameraOrbit.AutoRotate = true;
    }
}
