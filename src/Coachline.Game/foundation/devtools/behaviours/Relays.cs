namespace Coachline.Game.Foundation;

/// <summary>Lets one call raise a whole list of them.</summary>
public sealed class Mo_GW_EventCall : Component
{
    public readonly WiredEvent onCall = new();

    public void OnCall() => onCall.Invoke();
}

/// <summary>Raises one of two events when its collider is pressed.</summary>
public sealed class Mo_OnMouseClick : Component, IPointerPressListener
{
    public readonly WiredEvent onClick = new();
    public readonly WiredEvent onDelete = new();

    private WiredEvent? action;

    public enum ActionType { Click, Delete }

    public void ChangeAction(ActionType type) =>
        action = type switch { ActionType.Click => onClick, ActionType.Delete => onDelete, _ => action };

    public void OnPointerPress() => action?.Invoke();

    protected override void OnStart() => action = onClick;
}

/// <summary>Raises an event and plays an animation when its collider is pressed.</summary>
public sealed class Mo_GW_OnClick : Component, IPointerPressListener
{
    public readonly WiredEvent onClick = new();
    public required Animator animation;
    public string animationName = "";

    public void OnPointerPress()
    {
        onClick.Invoke();
        animation.Play(animationName);
    }
}

/// <summary>Marks the object that carries a camera's effects.</summary>
public sealed class Mo_EffectsDolly : Component;

/// <summary>Marks an object whose animation has states worth hearing of.</summary>
public sealed class Mo_xOnStateMachineEnter : Component;
