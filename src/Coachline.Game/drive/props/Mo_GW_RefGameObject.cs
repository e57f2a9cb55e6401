namespace Coachline.Game.Drive;

/// <summary>Switches other objects along with itself, and some the opposite way.</summary>
public sealed class Mo_GW_RefGameObject : Component
{
    public SceneObject[] targets = [];
    public SceneObject[] targetsInverse = [];

    public void SetActived(bool value)
    {
        foreach (var target in targetsInverse)
            target.SetActive(!value);
        foreach (var target in targets)
            target.SetActive(value);
    }

    protected override void OnEnable() => SetActived(true);

    protected override void OnDisable() => SetActived(false);
}
