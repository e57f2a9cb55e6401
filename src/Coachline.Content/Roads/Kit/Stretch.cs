namespace Coachline.Content.Roads;

/// <summary>A part of a way, between two distances along it.</summary>
public readonly record struct Stretch(float From, float To)
{
    public static Stretch All => new(float.MinValue, float.MaxValue);

    public float Length => To - From;

    public bool Contains(float distance) => distance >= From && distance <= To;
}
