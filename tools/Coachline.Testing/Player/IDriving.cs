namespace Coachline.Testing.Player;

/// <summary>A driver at the wheel, frame by frame, and what it tells of its own intentions for measuring.</summary>
public interface IDriving
{
    /// <summary>How far the middle of the coach has come along the itinerary.</summary>
    float Progress { get; }

    /// <summary>How far the coach is to the side of the line that it means to take.</summary>
    float Straying { get; }

    /// <summary>What the coach last slowed down for.</summary>
    Collider? Obstacle { get; }

    /// <summary>Whether the driver means to move on now, rather than waiting on purpose or for a signal.</summary>
    bool WantsToGo { get; }

    /// <summary>Whether the driver holds the pedal that moves the coach the way it wants to go.</summary>
    bool IsPressing { get; }

    /// <summary>How far the coach has come, in metres, by whatever the driver is doing now.</summary>
    float Advance { get; }

    /// <summary>What the driver is busy with, for a report on trouble.</summary>
    string Doing { get; }

    /// <summary>Works the keys for one frame, meaning to stop that far along the itinerary.</summary>
    void Drive(float stopAt);

    void LetGo();
}
