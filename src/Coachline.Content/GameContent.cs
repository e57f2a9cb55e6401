namespace Coachline.Content;

/// <summary>Everything that the game is made of, by resource path and scene name.</summary>
public static class GameContent
{
    public static void Register()
    {
        ShellContent.Register();
        Coaches.CoachContent.Register();
        Sound.Register();
        Drive.Bays.Register();
        Downloads.GrandTourPack.Register();
        Ads.AdServices.Register();
        VehicleContent.Register();
        People.Travellers.Register();
        RoadContent.Register();
        Traffic.TrafficRig.Register();
        ProvingGround.TestTrack.Register();
        Towns.TownMaps.Register();
    }
}
