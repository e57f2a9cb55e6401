namespace Coachline.Engine.Animation;

/// <summary>A component beside an animator that corrects each pose, usually through <see cref="Animator.Reach"/>.</summary>
public interface IIkPass
{
    void OnIkPass(Animator animator);
}

/// <summary>A component beside an animator that hears the markers of its states.</summary>
public interface IMarkerListener
{
    void OnAnimationMarker(string text);
}
