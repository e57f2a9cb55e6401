namespace Coachline.Game.Passengers;

/// <summary>Spares the renderer what nobody can see of a passenger who is on board: the shadow, and the limbs below the windows.</summary>
public sealed class SeatedDetail : Component
{
    public required Renderer[] aboveWindows;
    public required Renderer[] belowWindows;

    /// <summary>How far off the limbs are drawn on the platform, and on board.</summary>
    public float usualDistance, seatedDistance = 7;

    protected override void OnReparent()
    {
        bool isOnBoard = GetInParents<Mo_GW_PassengerSeats>() is not null;
        foreach (var part in aboveWindows.Concat(belowWindows))
            part.CastsShadows = part.ShowsInTargets = !isOnBoard;
        foreach (var limb in belowWindows)
            limb.DrawDistance = isOnBoard ? seatedDistance : usualDistance;
    }

    protected override void OnEnable() => OnReparent();
}
