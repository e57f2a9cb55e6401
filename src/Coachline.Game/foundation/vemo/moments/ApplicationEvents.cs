using Vemo.xEventClass;

namespace Vemo.OnEvent;

/// <summary>Passes on a yes-or-no notice of the application: first with its value, then as one of two plain events.</summary>
public abstract class NoticeRelay : Component
{
    public readonly Mo_EventBool eventBool = new();
    public readonly Mo_EventRuvo eventTrue = new();
    public readonly Mo_EventRuvo eventFalse = new();

    protected abstract WiredEvent<bool> Notice { get; }

    protected override void OnEnable() => Notice.AddListener(Relay);

    protected override void OnDisable() => Notice.RemoveListener(Relay);

    private void Relay(bool value)
    {
        eventBool.Invoke(value);
        (value ? eventTrue : eventFalse).Invoke();
    }
}

public sealed class Mo_OnApplicationFocus_ : NoticeRelay
{
    protected override WiredEvent<bool> Notice => Application.FocusChanged;
}

public sealed class Mo_xOnApplicationPause : NoticeRelay
{
    protected override WiredEvent<bool> Notice => Application.PauseChanged;
}
