/*
 * Passes messages from the bus on to wired events. Each listener hands its OnCall to the base's
 * generic Register, which adds or removes it under the key, and the delegate type given there fits
 * the message's value. ValueListener fixes that type as Action<T>, so a subclass adds only an
 * event and the call that raises it.
 */
using Vemo.xEventClass;

namespace Vemo.Msn.Listen;

/// <summary>Raises its event for every message without a value under its key.</summary>
public sealed class Mo_MsnListen : Mo_MsnListenBase
{
    public readonly Mo_EventRuvo eventRuvo = new();

    protected override void Register(bool value) => Register<Action>(value, OnCall);

    private void OnCall() => eventRuvo.Invoke();
}

/// <summary>Raises its event with the value of every message under its key.</summary>
public abstract class ValueListener<T> : Mo_MsnListenBase
{
    protected abstract void OnCall(T value);

    /// <summary>
    /// The delegate built for removal equals the one that was added, since both have the same
    /// target and method.
    /// </summary>
    protected sealed override void Register(bool value) => Register<Action<T>>(value, OnCall);
}

public sealed class Mo_MsnListenBool : ValueListener<bool>
{
    public readonly Mo_EventBool eventBool = new();

    protected override void OnCall(bool value) => eventBool.Invoke(value);
}

public sealed class Mo_MsnListenFloat : ValueListener<float>
{
    public readonly Mo_EventFloat eventFloat = new();

    protected override void OnCall(float value) => eventFloat.Invoke(value);
}

public sealed class Mo_MsnListenInt : ValueListener<int>
{
    public readonly Mo_EventInt eventInt = new();

    protected override void OnCall(int value) => eventInt.Invoke(value);
}

public sealed class Mo_MsnListenString : ValueListener<string>
{
    public readonly Mo_EventString eventString = new();

    protected override void OnCall(string value) => eventString.Invoke(value);
}
