namespace Coachline.Game.Drive;

/// <summary>Moves a prop at a steady speed, such as a train or an aeroplane.</summary>
public sealed class Mo_GW_TransformTranslate : Component
{
    public Space space;

    /// <summary>Metres a second.</summary>
    public Vector3 speed;

    public enum Space { World, Self }

    protected override void OnFrame() =>
        Transform.Position += (space == Space.Self ? Transform.TransformDirection(speed) : speed) * Time.Delta;
}
