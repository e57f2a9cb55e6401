namespace Coachline.Game.Foundation;

/// <summary>The next drive: all that the menu hands to the driving scene.</summary>
public sealed class Mo_Mission
{
    public int startHour = 12;

    /// <summary>The seconds on the delivery timer.</summary>
    public int deliveryTime = 600;
    public Mo_AssetCity? cityStart;
    public Mo_AssetCity? cityEnd;

    /// <summary>In a real mission this is the very record in the profile's log, so what the drive books on it is saved.</summary>
    public Mo_Player.Voyage voyage = new();
}
