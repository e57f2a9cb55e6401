namespace Coachline.Game.Vehicles;

/// <summary>Walks a figure over level ground with the steering keys, as far as the nearest obstacle.</summary>
public sealed class Walker : Component
{
    private const float DegreesPerSecond = 130;
    private const float WaistHeight = 1;
    private const float Elbowroom = 0.6f;

    public required Animator animator;

    protected override void OnFrame()
    {
        Transform.Rotate(Vector3.Up * Axes.GetRaw("Horizontal") * DegreesPerSecond * Time.Delta);
        bool isBlocked = PhysicsWorld.Raycast(new Ray(Transform.Position + Vector3.Up * WaistHeight, Transform.Forward), Elbowroom, out _);
        animator.SetBool("walking", Axes.GetRaw("Vertical") > 0 && !isBlocked);
    }
}
