namespace Coachline.Game.Foundation;

/// <summary>The seconds that tickets stay on sale, by the number of voyages that the company has made.</summary>
public sealed class Mo_WaitTimes : Asset
{
    public List<Time> times = [];

    public sealed class Time
    {
        public int minVoyage;
        public int maxVoyage;
        public int time;
    }
}
