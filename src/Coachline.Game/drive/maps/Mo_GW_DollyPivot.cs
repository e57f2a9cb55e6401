namespace Coachline.Game.Drive;

/// <summary>Marks the place in a terminal where the departure bay goes.</summary>
public sealed class Mo_GW_DollyPivot : Component;
