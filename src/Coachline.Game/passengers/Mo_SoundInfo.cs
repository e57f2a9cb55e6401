namespace Coachline.Game.Passengers;

/// <summary>The captain's announcements in one language. Any of them may be absent.</summary>
public sealed class Mo_SoundInfo : Asset
{
    public AudioClip? niceJourney;
    public AudioClip? journeyStarting;
    public AudioClip? journeyEnding;
    public AudioClip? journeyResting;
    public AudioClip? journeyRestEnding;
    public AudioClip? cateringStarting;
    public AudioClip? seatBell;
    public AudioClip? captainInfo;
}
