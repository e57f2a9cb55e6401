namespace Coachline.Game.Drive;

/// <summary>A merge: vehicles in one lane signal for <see cref="waitTime"/> seconds and move to another.</summary>
public sealed class Mo_TrafficLaneChange
{
    public int fromLaneId = 1;
    public int toLaneId = 1;
    public int waitTime = 1;
}
