using Coachline.Game.Drive;
using Coachline.Game.Vehicles;

namespace Coachline.Game.Passengers;

/// <summary>Feeds the instruments beside it from the vehicle that they are built into.</summary>
public sealed class Mo_GW_VehicleHudHelper : Component
{
    private Mo_VehicleHud? vehicleHud;
    private Mo_VDX_CarController? vehicleController;
    private Mo_Player.Vehicle? selectedTruck;

    protected override void OnStart()
    {
        vehicleHud = Get<Mo_VehicleHud>();
        vehicleController = GetInParents<Mo_VDX_CarController>();
        selectedTruck = Mo_GameManager.ins?.selectedVehicle;
        if (vehicleHud is null || vehicleController is null)
            return;

        // The dashboard wakes when it is first looked at, and has missed whatever was switched before.
        vehicleHud.SetParkIcon(!vehicleController.engineRunning);
        vehicleHud.SetLightIcon(vehicleController.lowBeamHeadLightsOn || vehicleController.highBeamHeadLightsOn);
        vehicleHud.SetWiperIcon(Mo_UIGame.ins?.uiBottomPanel.wiperStarted ?? false);
    }

    protected override void OnFrame()
    {
        if (vehicleHud is null || !vehicleController.Exists())
            return;

        vehicleHud.SetSpeed(vehicleController.speed);
        vehicleHud.SetRPM(vehicleController.engineRPM);
        if (selectedTruck is not null)
            vehicleHud.SetFuel(selectedTruck.fuel);
    }
}
