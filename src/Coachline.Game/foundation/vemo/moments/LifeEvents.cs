/*
 * Forwards engine callbacks to wired events: the shared base owns the event, and each sealed
 * component overrides one callback that invokes it. The base overrides no callback itself, so a
 * further moment needs a subclass of its own.
 */
using Vemo.xEventClass;

namespace Vemo.OnEvent;

/// <summary>Turns one moment of an object's life into a wired event. Each component below is named after its moment.</summary>
public abstract class MomentRelay : Component
{
    public readonly Mo_EventRuvo eventRuvo = new();
}

public sealed class Mo_OnAwake_ : MomentRelay
{
    protected override void OnCreate() => eventRuvo.Invoke();
}

public sealed class Mo_OnStart_ : MomentRelay
{
    protected override void OnStart() => eventRuvo.Invoke();
}

public sealed class Mo_OnEnable_ : MomentRelay
{
    protected override void OnEnable() => eventRuvo.Invoke();
}

public sealed class Mo_OnDisable_ : MomentRelay
{
    protected override void OnDisable() => eventRuvo.Invoke();
}

public sealed class Mo_OnDestroy_ : MomentRelay
{
    protected override void OnDestroy() => eventRuvo.Invoke();
}

public sealed class Mo_xFixedUpdate : MomentRelay
{
    /// <summary>
    /// Repeats with the physics steps, so whatever is wired here must bear being run again and
    /// again.
    /// </summary>
    protected override void OnPhysicsStep() => eventRuvo.Invoke();
}

public sealed class Mo_xLateUpdate : MomentRelay
{
    protected override void OnLateFrame() => eventRuvo.Invoke();
}
