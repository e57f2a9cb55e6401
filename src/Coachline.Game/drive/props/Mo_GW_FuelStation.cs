namespace Coachline.Game.Drive;

/// <summary>Shows pumps to a diesel coach and chargers to an electric one.</summary>
public sealed class Mo_GW_FuelStation : Component
{
    public required SceneObject fuelObject;
    public required SceneObject chargeObject;

    protected override void OnStart()
    {
        bool electric = Mo_GameManager.ins?.assetVehicle is { isFuel: false };
        fuelObject.SetActive(!electric);
        chargeObject.SetActive(electric);
    }
}
