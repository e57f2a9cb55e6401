using Vemo.OnEvent;

namespace Vemo.EventBehavior;

/// <summary>Raises its event when the object's animation passes a marker with its key.</summary>
public sealed class Mo_OnAnimationString_ : MomentRelay, IMarkerListener
{
    public required string key;

    public void OnAnimationString(string value)
    {
        if (value == key)
            eventRuvo.Invoke();
    }

    void IMarkerListener.OnAnimationMarker(string text) => OnAnimationString(text);
}
