namespace Coachline.Engine.Rendering;

/// <summary>Where one copy of an instanced mesh stands, in its renderer's own space. Yaw is in degrees.</summary>
public readonly record struct Placement(Vector3 Position, float Yaw = 0, float Scale = 1)
{
    /// <summary>Multiplied into the mesh's colours.</summary>
    public Color32 Tint { get; init; } = Color.White;
}
