using Coachline.Game.Drive;
using Coachline.Game.Vehicles;

namespace Coachline.Game.Passengers;

/// <summary>
/// While switched on, holds the accelerator down whenever the coach is no faster than the set speed. The brake or the
/// handbrake switches it off, as in any coach: held against them, the floored accelerator would keep the coach from
/// stopping and from reversing away from whatever it ran into.
/// </summary>
public sealed class Mo_GW_UICruiseControl : Component
{
    private const float HighestSpeed = 100;

    public required SceneObject panel;
    public required SceneObject imgOn;
    public required SceneObject btnOn;
    public required Label txtSpeed;
    public TweenAnimation? panelAnimation;
    public int startSpeed = 60;

    public bool isOn;
    public float currentSpeed;

    /// <summary>Shows or hides the panel.</summary>
    public void OnClickOnOff()
    {
        panel.SetActive(!panel.ActiveSelf);
        if (panel.ActiveSelf)
            panelAnimation?.Restart();
    }

    public void OnClickCruiseOnOff()
    {
        if (isOn)
            CruiseOff();
        else
            Switch(on: true);
    }

    public void CruiseOff()
    {
        Switch(on: false);
        SetSpeed(startSpeed);
    }

    public void BtnAddSpeed(float value)
    {
        if (currentSpeed + value is >= 0 and <= HighestSpeed)
            SetSpeed(currentSpeed + value);
    }

    protected override void OnStart()
    {
        SetSpeed(startSpeed);
        if (!Mo_VDX_Settings.Required.runEngineAtAwake)
            Owner.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (Mo_GameManager.ins?.carController is not { } controller)
            return;

        if (isOn && controller.canControl && DriverBrakes(controller))
            CruiseOff();
        controller.permanentGas = isOn && controller.speed <= currentSpeed;
    }

    private static bool DriverBrakes(Mo_VDX_CarController controller) =>
        controller.brakeInput >= Mo_VDX_CarController.Pressed || controller.handbrakeInput >= Mo_VDX_CarController.Pressed;

    private void Switch(bool on)
    {
        isOn = on;
        btnOn.SetActive(on);
        imgOn.SetActive(on);
    }

    private void SetSpeed(float speed)
    {
        currentSpeed = speed;
        txtSpeed.Text = $"{speed:0}";
    }
}
