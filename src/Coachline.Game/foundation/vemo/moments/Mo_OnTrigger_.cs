using Vemo.xEventClass;

namespace Vemo.OnEvent;

/// <summary>Raises one event in its life, when the first collider with a listed name or tag comes or goes. Empty lists admit any.</summary>
public sealed class Mo_OnTrigger_ : Component, ITriggerListener
{
    public string[] otherName = [];
    public string[] otherTag = [];
    public readonly Mo_EventRuvo eventRuvoEnter = new();
    public readonly Mo_EventRuvo eventRuvoExit = new();

    private bool isInvoked;

    public void OnTriggerEnter(Collider other) => Raise(eventRuvoEnter, other.Owner);

    public void OnTriggerExit(Collider other) => Raise(eventRuvoExit, other.Owner);

    private void Raise(Mo_EventRuvo moment, SceneObject other)
    {
        bool admitsAny = otherName.Length == 0 && otherTag.Length == 0;
        if (isInvoked || !(admitsAny || otherName.Contains(other.Name) || otherTag.Contains(other.Tag)))
            return;

        isInvoked = true;
        moment.Invoke();
    }
}
