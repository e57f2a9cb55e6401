/*
 * Each late frame sets the local pose afresh from the one stored at start, so offsets never build
 * up.
 */
namespace Coachline.Game.Drive;

/// <summary>Makes a boat or a buoy bob and pitch, each at a rate of its own.</summary>
public sealed class Mo_GW_Buoyancy : Component
{
    public float posAmount = 0.5f;
    public float rotAmount = 2.5f;
    public float randomF;

    private Vector3 startPosition;
    private Vector3 startAngles;

    protected override void OnStart()
    {
        (startPosition, startAngles) = (Transform.LocalPosition, Transform.LocalEulerAngles);
        posAmount = Chance.Range(0.3f, 0.7f);
        rotAmount = Chance.Range(2f, 3f);
        randomF = Chance.Range(0.5f, 1.5f);
    }

    protected override void OnLateFrame()
    {
        // One sine drives both: at its peak of 1, with amounts 0.5 and 2.5, the object is 0.5 up
        // and its X angle 2.5 lower.
        float swell = MathF.Sin(Time.Elapsed * randomF);
        Transform.LocalPosition = startPosition + Vector3.Up * swell * posAmount;
        Transform.LocalEulerAngles = startAngles - Vector3.Right * swell * rotAmount;
    }
}
