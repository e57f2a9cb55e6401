namespace Coachline.Engine.Physics;

/// <summary>The moment at which two solid colliders meet, as one of them feels it.</summary>
/// <param name="Points">Where they touch, in the world.</param>
/// <param name="Normal">Away from the other collider.</param>
/// <param name="RelativeVelocity">How the other was moving, seen from this one, just before.</param>
public sealed record Contact(Collider Other, Vector3[] Points, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The collider of this party that was touched, when the contact came from the physics world.</summary>
    public Collider? Own { get; init; }

    /// <summary>The other party as a whole: its body's object, or without a body its own.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;
}
