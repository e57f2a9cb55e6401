namespace Coachline.Engine.Tweening;

/// <summary>A tween that content describes and rules replay, such as a panel's entrance.</summary>
public sealed class TweenAnimation : Component
{
    private Tween? tween;

    /// <summary>Makes the tween for this object. It is asked once, when the animation first plays.</summary>
    public required Func<SceneObject, Tween> Recipe { get; init; }

    public bool PlaysOnEnable { get; init; }

    public void Restart()
    {
        tween ??= Recipe(Owner);
        tween.Restart();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Restart();
    }

    protected override void OnDisable() => tween?.Stop();
}
