namespace Coachline.Testing;

/// <summary>A player's walk through the garage: buying a second coach, and making it their own.</summary>
public static class GarageTour
{
    private const float SettleSeconds = 1.2f;

    private static readonly (string Screen, string[] Clicks)[] Stops =
    [
        ("choice", ["MenuGarage"]),
        ("gallery", ["GarageGallery", "ChevronRight", "ChevronRight", "ChevronRight"]),
        ("owned", ["GarageBuy", "OK", "Back", "GarageMyVehicles"]),
        ("customise", ["2 - Kestrane Sovereign"]),
        ("colours", ["GarageColors", "Sunflower"]),
        ("skins", ["Back", "GarageSkins", "Riviera", "Buy"]),
        ("wheels", ["Back", "GarageWheels", "Crown", "Buy"]),
        ("decals", ["Back", "GarageDecals", "Stars5", "Buy"]),
        ("extras", ["Back", "GarageExtras", "ExtraLedTop", "Buy", "ExtraTv"]),
        ("plate", ["ExtraLedTop", "ExtraPlate"]),
        ("headquarters", ["Back", "GarageSelect"]),
    ];

    /// <summary>Stops on each screen, once it has come to rest, and says its name.</summary>
    public static IEnumerable<string> Screens(GameHost host)
    {
        host.Enter(SceneNames.Menu);
        host.Run(SettleSeconds);
        host.FoundCompany();
        host.BackToMainMenu();
        Mo_Player.AddMoney(900_000);
        foreach (var (screen, clicks) in Stops)
        {
            foreach (string control in clicks)
            {
                host.Click(control);
                host.Run(SettleSeconds);
            }

            yield return screen;
        }
    }
}
